/*
 * Puts the usable places of the town into the scene and wires their game components to marks,
 * triggers and character templates at the poses of TownPlan. RegisterModels and Build belong
 * together: the first stores a factory under a key for each level of the stand and the house, and
 * the second gives the buildings only those keys. The factories must therefore be registered
 * before a key is looked up. Build returns the root along with the components that other code
 * needs.
 */
using AnglerBay.Authoring.Models.Town;
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Authoring.Scenes;

/// <summary>The places that the player uses: the stand, the house, the shops, the restaurant and the bus stops.</summary>
/// <param name="BusStops">In the order of their ids.</param>
public sealed record Businesses(
    SceneObject Root,
    FishStandBuilding Stand,
    PlayerHouseBuilding House,
    RestaurantBuilding Restaurant,
    PawnShopBuilding PawnShop,
    List<BusStop> BusStops
)
{
    /// <summary>
    /// Levels count from zero, and these lists drive both the registration and the upgrade data, so
    /// the two cover the same levels.
    /// </summary>
    private static readonly int[] StandLevels = [.. Enumerable.Range(0, StandModel.Levels)];
    private static readonly int[] HouseLevels = [.. Enumerable.Range(0, HouseModel.Levels)];

    public static void RegisterModels()
    {
        // Each pass captures its own level, and the model is made only when the factory is called.
        foreach (var level in StandLevels)
            AssetLibrary.Register(StandKey(level), () => StandAtLevel(level));
        foreach (var level in HouseLevels)
            AssetLibrary.Register(HouseKey(level), () => HouseAtLevel(level));
    }

    public static Businesses Build()
    {
        var root = new SceneObject("Businesses");
        // The crate, the plan and the rod shop are not part of the result and live only in the
        // scene under the root.
        root.AddChild(StandProps.FishCrate()).PlacedAt(TownPlan.FishCrate).Usable(new FishContainerObject());
        root.AddChild(StandProps.UpgradePlan()).PlacedAt(TownPlan.UpgradePlan).Usable(new UpgradePlanObject());
        root.Host(
            new FishingRodShopBuilding
            {
                _fishingShopOwnerNpcReference = Templates.RodShopOwner,
                _fishingShopOwnerSpawnpoint = root.Mark("RodShopCounter", TownPlan.RodShopOwner),
            }
        );

        var house = root.Mark("House", TownPlan.House)
            .Add(
                new PlayerHouseBuilding
                {
                    _houseUpgradeDatas =
                    [
                        .. HouseLevels.Select(level => new PlayerHouseBuilding.PlayerHouseUpgradeData(
                            HouseKey(level),
                            level
                        )),
                    ],
                }
            );
        var restaurant = root.Host(
            new RestaurantBuilding
            {
                _cookNpcReference = Templates.Cook,
                _cookNpcSpawnpoint = root.Mark("CooksPlace", TownPlan.Cook),
                _restaurantBuildingId = 0,
                _restaurantTasksRarityDatas =
                [
                    new(DifficultyType.Hard, 15),
                    new(DifficultyType.Medium, 50),
                    new(DifficultyType.Easy, 100),
                ],
            }
        );
        var pawnShop = root.Host(
            new PawnShopBuilding
            {
                _pawnShopOwnerNpcReference = Templates.PawnShopOwner,
                _pawnShopOwnerSpawnPoint = root.Mark("PawnShopCounter", TownPlan.PawnShopOwner),
                _playerChecker = root.Trigger("AtPawnShop", TownPlan.PawnShopZone, new PlayerChecker()),
            }
        );
        // The stops are made in the order of TownPlan.Stops, so that list must be sorted by id for
        // BusStops to keep its promise.
        return new(
            root,
            AddStand(root),
            house,
            restaurant,
            pawnShop,
            [.. TownPlan.Stops.Select(stop => AddBusStop(root, stop))]
        );
    }

    /// <summary>
    /// Used both to register and to refer to a model, so that the two sides cannot drift apart.
    /// Level 2 gives "stand/level_2".
    /// </summary>
    private static AssetKey StandKey(int level) => $"stand/level_{level}";

    private static AssetKey HouseKey(int level) => $"house/level_{level}";

    /// <summary>
    /// The exit is raised by half the avatar's height, because an avatar is placed by its middle
    /// and would otherwise arrive sunk in the ground.
    /// </summary>
    private static BusStop AddBusStop(SceneObject root, StopPlan stop) =>
        root.AddChild(BusShelter.Create())
            .PlacedAt(stop.Shelter)
            .Usable(
                new BusStop
                {
                    BusStopId = stop.Id,
                    _busExitTransform = root.Mark($"{stop.Name} exit", Avatar.StandingAt(stop.Exit)),
                }
            );

    private static FishStandBuilding AddStand(SceneObject root)
    {
        // The sign and the paper hang from the stand itself and not from a level's model, so they
        // do not depend on which model is present. The lists below give their place for each level
        // instead.
        var stand = root.Mark("Stand", TownPlan.Stand);
        var sign = stand.Host(new SignText { Size = StandModel.NameSize, Color = Theme.Ink });
        var paper = stand.AddChild(StandProps.BillsPaper());
        // The renderers are collected here, once, so the paper has to be complete by now; a model
        // added to it later would not blink.
        paper.Add(
            new MaterialBlinkTween
            {
                _meshRenderers = [.. paper.AllBelow<Model>()],
                _blinkColor = Color.Hex("#FFB3A8"),
                TweenDuration = 0.8f,
            }
        );
        // The sign is switched off through its owner, as SignText is only a component. The paper
        // is a scene object and is switched off directly.
        sign.Owner.IsOn = paper.IsOn = false;
        // Name and paper positions are in the stand's space, while the queue, spawn and exit marks
        // hang from the root and use town poses. A queue place's id is its index in
        // TownPlan.Queue, so reordering that list renumbers the places.
        return stand.Add(
            new FishStandBuilding
            {
                _fishStandUpgradesDatas =
                [
                    .. StandLevels.Select(level => new FishStandBuilding.FishStandUpgradeData(StandKey(level), level)),
                ],
                _playerChecker = root.Trigger("NearStand", TownPlan.NearStand, new PlayerChecker()),
                _fishStandNameText = sign,
                _fishStandNamePositionDatas =
                [
                    .. StandLevels.Select(level => new FishStandBuilding.FishStandNamePositionData(
                        StandModel.NameSign(level).Position,
                        Vector3.Zero,
                        [level]
                    )),
                ],
                _payBillsPaper = paper,
                _payBillsPaperPositionDatas =
                [
                    .. StandLevels.Select(level => new FishStandBuilding.PayBillsPaperPositionData(
                        StandModel.BillsPaper(level).Position,
                        Vector3.Zero,
                        [level]
                    )),
                ],
                _queuePositions =
                [
                    .. TownPlan.Queue.Select(
                        (place, id) =>
                            new FishStandBuilding.QueuePosition
                            {
                                _positionTransform = root.Mark("QueuePlace", place),
                                _positionId = id,
                            }
                    ),
                ],
                clientSpawnpoints = [.. TownPlan.ClientSpawns.Select(start => root.Mark("ClientSpawn", start))],
                _clientLeaveAreaPoint = root.Mark("ClientExit", TownPlan.ClientLeave),
            }
        );
    }

    private static SceneObject StandAtLevel(int level)
    {
        // The slots come from the model, and their order sets the container ids: the first slot is
        // 0. Changing the order in StandModel changes which container an id means.
        var (root, slots) = StandModel.Create(level);
        root.Add(
            new FishStandObject
            {
                _fishContainers =
                [
                    .. slots.Select(
                        (slot, id) => new FishContainer { _containerFishPositionTransform = slot, _containerId = id }
                    ),
                ],
            }
        );
        return root;
    }

    private static SceneObject HouseAtLevel(int level)
    {
        // The bed is what the player uses, so each level's model gets its own PlayerHouseObject
        // there, while the PlayerHouseBuilding stays on the mark made in Build.
        var (root, bed) = HouseModel.Create(level);
        bed.Usable(new PlayerHouseObject());
        return root;
    }
}
