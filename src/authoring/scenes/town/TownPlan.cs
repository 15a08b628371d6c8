using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Scenes.Town.Land;

namespace AnglerBay.Authoring.Scenes.Town;

/// <summary>
/// Where everything is. Positions lie on the ground (or the deck) in world space, so an upright capsule is to be
/// lifted by half its height. A building or a person faces its pose's heading.
/// </summary>
public static class TownPlan
{
    public const float WaterLevel = -0.7f;

    /// <summary>The top of cobbles and flagstones, where people's feet are.</summary>
    public const float PavingLevel = 0.04f;

    // The part of the world that the transport map's drawing shows, north up.
    public const float MapWest = -130;
    public const float MapEast = 130;
    public const float MapSouth = -92;
    public const float MapNorth = 103;

    // Above a player who stands on a deck, below one on anything taller.
    private const float HighestAngler = 2;

    public static readonly Pose PlayerStart = At(5, 6, 274);

    /// <summary>In the order of their ids.</summary>
    public static readonly IReadOnlyList<StopPlan> Stops =
    [
        new(0, "Market", Shelter: At(10, 8.4f, 0), Exit: At(5, 7.5f, 188)),
        new(1, "Lake", Shelter: At(17.2f, 48.5f, 270), Exit: At(17.4f, 40.3f, 60)),
        new(2, "Home", Shelter: At(-58.2f, 54, 90), Exit: At(-56, 48, 270)),
        new(3, "Restaurant", Shelter: At(54.2f, -0.5f, 270), Exit: At(54, -5.5f, 140)),
        new(4, "River", Shelter: At(9, -49, 0), Exit: At(0.5f, -51, 212)),
        new(5, "Pawn shop", Shelter: At(-50.2f, -29, 90), Exit: At(-48, -23.5f, 277)),
    ];

    public static readonly Pose Stand = At(5, -7, 0);
    public static readonly Zone NearStand = new(At(5, -7, 0), new(12, 5, 11));

    /// <summary>The ground that the largest stand covers.</summary>
    public static readonly Zone StandPlot = new(At(5, -8, 0), new(6.8f, 4, 3.8f));
    public static readonly Pose FishCrate = At(0.6f, -6.4f, 15);
    public static readonly Pose UpgradePlan = At(9.5f, -6.4f, -20);
    public static readonly Pose TutorialRod = At(2.6f, -5.2f, 140);

    public static readonly IReadOnlyList<Pose> Litter = [At(2.8f, -4.6f, 20), At(5.3f, -3.9f, 140), At(7.4f, -5, 250)];

    public static readonly IReadOnlyList<Pose> Queue =
    [
        At(5, -5.2f, 180),
        At(5.5f, -3.9f, 180),
        At(4.7f, -2.6f, 180),
        At(5.4f, -1.3f, 180),
    ];

    public static readonly IReadOnlyList<Pose> ClientSpawns = [At(-19, 11, 90), At(19, 11, 270), At(-6, -18, 0)];
    public static readonly Pose ClientLeave = At(-6, -21, 180);

    /// <summary>The square and the mouths of its streets. What stands on it is in the way of clients.</summary>
    public static readonly Zone MarketWalk = new(At(0, -3.5f, 0), new(42, 4, 39));

    public static readonly Pose Fountain = At(-6, -1, 0);
    public static readonly Pose RodShop = At(-17, -3, 90);
    public static readonly Pose RodShopOwner = At(-15.7f, -3, 90);

    public static readonly Pose Restaurant = At(66, -21, 0);
    public static readonly Pose Cook = At(61.5f, -16.8f, 0);

    public static readonly Pose PawnShop = At(-61, -22, 90);
    public static readonly Pose PawnShopOwner = At(-59.7f, -22, 90);
    public static readonly Zone PawnShopZone = new(At(-56.5f, -22, 0), new(11, 5, 12));

    /// <summary>The middle of the front wall.</summary>
    public static readonly Pose House = new(new(-69, 0, 48), 90);

    /// <summary>Where each of these leaves the land.</summary>
    public static readonly Pose Jetty = new(new(23, 0, 43.5f), 60);
    public static readonly Pose Boardwalk = new(new(-6, 0, Landform.QuayEdge), 180);
    public static readonly Pose Bridge = new(new(50, 0, -50), 180);

    public static readonly FishingPlan LakeFishing = new(
        new(Jetty.Ahead(12), new(10, 5, 9)),
        HighestAngler,
        Spot: Jetty.Ahead(14.5f)
    );

    public static readonly FishingPlan RiverFishing = new(
        new(Boardwalk.Ahead(2.75f), new(17, 5, 4.5f)),
        HighestAngler,
        Spot: Boardwalk.Ahead(3.2f)
    );

    /// <summary>Round the market, past the restaurant, the quay and the pawn shop.</summary>
    public static readonly Road RingRoad = Road.Through(
        5.4f,
        "0,13 34,13 50,13 50,-3 50,-28 50,-44 34,-44 -30,-44 -46,-44 -46,-28 -46,-3 -46,13 -30,13 0,13"
    );

    /// <summary>Past home and the lake.</summary>
    public static readonly Road NorthLoop = Road.Through(
        5,
        "-38,13 -38,26 -54,34 -54,44 -54,58 -42,68 -12,68 8,64 13,54 13,44 13,35 27,29 27,13"
    );

    public static readonly IReadOnlyList<Road> Roads =
    [
        RingRoad,
        NorthLoop,
        Road.Through(4.4f, "47,-39 50,-45 50,-51"), // to the bridge
        Road.Through(3, "-46,0 -56,2 -64,10 -76,12"), // to the farm
        Road.Through(2.2f, "-6,18 -6,30 -6,36"), // to the town hall
        Road.Through(2.2f, "13,38 18,40.6 22.6,43.3"), // to the jetty
        Road.Through(2.2f, "52,6 62,12 74,11 86,12"), // along the lake
    ];

    public static float GroundHeight(float x, float z) => Landform.Height(x, z);

    /// <summary>Where a place lies on the map's drawing, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 OnMap(Vector3 place) =>
        new((place.X - MapWest) / (MapEast - MapWest), (place.Z - MapSouth) / (MapNorth - MapSouth));

    private static Pose At(float x, float z, float yaw) => new(new(x, PavingLevel, z), yaw);
}

/// <param name="Exit">Where a passenger is set down.</param>
public sealed record StopPlan(int Id, string Name, Pose Shelter, Pose Exit);

/// <param name="MaxHeight">The highest that the middle of a fishing player may be.</param>
/// <param name="Spot">A good place to stand, facing open water.</param>
public sealed record FishingPlan(Zone Area, float MaxHeight, Pose Spot);
