using AnglerBay.Authoring.Screens;
using AnglerBay.Authoring.Screens.Hud;
using Tackleworks.Example;
using Tackleworks.Fishing;
using Tackleworks.Fishing.BaitData;

namespace AnglerBay.Authoring.Scenes.Demo;

/// <summary>The fishing on its own, away from the town. It has no save system, so nothing is loaded or kept.</summary>
public static class DemoScene
{
    private const string Name = "DemoScene";

    public static void Start()
    {
        GameSetup.RegisterContent();
        AssetLibrary.Register(Name, Build);
        SceneLoader.LoadAlone(Name);
    }

    private static SceneObject Build()
    {
        var texts = new LocalizationSystem();
        texts.InitializeLocalization(Platform.Language, setIndex: true);
        var scene = new SceneObject(Name);
        AddManagers(scene.AddChild(new SceneObject("Managers")), texts);

        var daylight = scene.AddChild(new SceneObject("Sun") { LocalRotation = Rotations.FromAngles(48, 35, 0) });
        var (sun, sky) = (daylight.Add(new SunLight()), daylight.Add(new Sky()));
        var mark = DemoProps.InteractionMark();
        var (character, angler, orbitCamera) = DemoCharacter.Build(new(0, DemoIsland.Height, 3), mark);
        var water = DemoIsland.Water();
        FishingGrounds.Stock(water, "lake");

        SceneObject[] parts =
        [
            DemoIsland.Ground(),
            water,
            DemoProps.BaitBucket(
                new(2.6f, DemoIsland.Height, 5.4f),
                character,
                texts,
                () => Bait(angler._fishingSystem)
            ),
            DemoProps.Lantern(new(-2.6f, DemoIsland.Height, 5.4f), character, texts, () => SwapDayAndNight(sun, sky)),
            character.Owner,
            orbitCamera,
            mark,
            DemoHud.Build(character, angler),
            NotificationsBar.Build(),
        ];
        foreach (var part in parts)
            scene.AddChild(part);
        return scene;
    }

    private static void AddManagers(SceneObject managers, LocalizationSystem texts)
    {
        managers.Host(new ResourcesSystem());
        managers.Host(new NotificationManager { _maxActiveNotificationsCount = 3 });
        // Disabled, these answer calls but never have the first frame on which they would turn to the save.
        Component[] saveless = [managers.Host(texts), Managers.AddGameManager(managers), Managers.AddSound(managers)];
        foreach (var manager in saveless)
            manager.IsEnabled = false;
    }

    private static void Bait(FishingSystem fishing)
    {
        if (fishing._bait is null)
            fishing.AddBait(new FishingBaitData { _baitTier = BaitTier.Legendary });
        DemoFishing.Announce("ui_demo_baited");
    }

    private static void SwapDayAndNight(SunLight sun, Sky sky)
    {
        sky.SetValue(Sky.BlendValue, 1 - sky.Blend);
        sun.Intensity = SunLight.FullIntensity * (1 - sky.Blend);
    }
}
