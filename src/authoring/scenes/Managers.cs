/*
 * Adds the main scene's managers, each on a child object of its own through Host. AddFoundation
 * needs nothing but the parent, while AddTownLife takes the scenery, businesses and avatar and so
 * runs after these are built. The order of calls is the order of children, which counts for
 * loading. Where one manager's initialiser hosts another component, the inner one is evaluated
 * first and becomes the earlier child.
 */
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Authoring.Screens.Hud;

namespace AnglerBay.Authoring.Scenes;

/// <summary>The managers of the main scene, and their tuning.</summary>
public static class Managers
{
    /// <summary>
    /// Seconds in an hour, so the clock's times below are seconds since midnight: 5 * Hour is 18000
    /// and 22 * Hour is 79200.
    /// </summary>
    private const float Hour = 3600;

    public static void AddFoundation(SceneObject managers)
    {
        AddGameManager(managers);
        managers.Host(new GameDataSystem { _enableAutoSave = true, _autoSaveTimeout = 30 });
        managers.Host(new ResourcesSystem());
        managers.Host(new LocalizationSystem());
        managers.Host(new PlayerInputSystem());
        managers.Host(new MemoryCleanupSystem());
        managers.Host(new GameQualitySystem());
        managers.Host(new DevicePerformanceBenchmark());
        AddSound(managers);
    }

    /// <summary>
    /// Returns the hosted component, so a scene that needs this manager alone can have it without
    /// the rest of AddFoundation.
    /// </summary>
    public static GameManager AddGameManager(SceneObject managers) =>
        managers.Host(new GameManager { _gameData = AssetLibrary.ReadTable<GameDataSO>("ScriptableObjects/GameData") });

    /// <summary>
    /// The music player starts silent, at volume 0, and is hosted before the SoundSystem that holds
    /// it.
    /// </summary>
    public static SoundSystem AddSound(SceneObject managers) =>
        managers.Host(
            new SoundSystem
            {
                _musicAudioSource = managers.Host(new SoundPlayer { Loops = true, Volume = 0 }),
                _sfxGroup = new MixerGroup(),
                _ambientGroup = new MixerGroup(),
                _rccControllerGroup = new MixerGroup(),
            }
        );

    public static void AddTownLife(SceneObject managers, TownScenery scenery, Businesses businesses, Avatar avatar)
    {
        managers.Host(new PlayerManager { _playerObject = avatar.Player });
        // The default safe place is an empty child marked at the player's start, so moving
        // PlayerStart in the plan moves it too.
        managers.Host(
            new RespawnManager
            {
                checkSafePositionInterval = 3,
                defaultSafePosition = managers.Mark("SafePlace", Avatar.StandingAt(TownPlan.PlayerStart)),
            }
        );
        managers.Host(new OutlinesManager());
        managers.Host(new FishingAreasManager());
        managers.Host(new NotificationManager { _maxActiveNotificationsCount = NotificationsBar.MostShown });
        managers.Host(new TasksManager { _taskArrowPointerObject = avatar.TaskArrow });
        managers.Host(new EnvironmentManager { _busStops = businesses.BusStops });
        managers.Host(new EffectsManager { confettiEffect = managers.Host(new Confetti()) });
        // These are keys, not objects, so Templates.RegisterPeople must have registered them
        // before a client is spawned.
        managers.Host(new NpcManager { _npcObjects = Templates.Clients });
        managers.Host(new NegotiationsManager());
        managers.Host(new FishOrdersManager { fishOrdersDatabase = managers.Host(new FishOrdersDatabase()) });

        // Before the clock, whose first morning then reminds the player of unpaid bills.
        managers.Host(new BillsManager());
        managers.Host(
            new GameTimeManager
            {
                _timeMultiplier = 72,
                _dayStartTime = 5 * Hour,
                _nightChangeTime = 18 * Hour,
                _dayEndTime = 22 * Hour,
                _dayLightTemperature = 5500,
                _nightLightTemperature = 8000,
                _sceneLight = scenery.Sun,
                _skyboxMaterial = scenery.Sky,
            }
        );

        // The places come from TownPlan and not from the built objects, so a stand or fishing spot
        // moved anywhere but in the plan would leave these positions behind.
        managers.Host(
            new QuestSpotsManager
            {
                fishingSpots = [TownPlan.LakeFishing.Spot.Position, TownPlan.RiverFishing.Spot.Position],
                stall = TownPlan.Stand.Position,
                pawnshop = TownPlan.PawnShopOwner.Position,
            }
        );
        managers.Host(
            new QuestsManager
            {
                showQuestProposalOnStartDelay = 12,
                drawNextQuestMinTime = 45,
                drawNextQuestMaxTime = 90,
                questsData = AssetLibrary.ReadTable<QuestsData>("ScriptableObjects/QuestsData"),
                questsDatabase = managers.Host(new QuestsDatabase()),
                questHelpArrow = avatar.QuestArrow,
            }
        );
    }
}
