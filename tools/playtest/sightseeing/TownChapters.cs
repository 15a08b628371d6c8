/*
 * Builds the chapters that picture the town: a daytime round, a sunset, a night that ends in bed,
 * and one chapter for each level of the stand. Each chapter pairs a save with a method that Tour
 * later calls with a Visit. The methods move the player first and then take the picture, since a
 * view shows whatever the player faces at that moment. LookFrom does the moving for views that
 * need a chosen spot.
 */
using AnglerBay.Authoring.Models.Town;
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Sightseeing;

/// <summary>The six places by day and by night, and every level of the stand and the house.</summary>
internal static class TownChapters
{
    private const float Dusk = 19.2f;
    private const float EyeLevel = 1.7f;

    private static readonly Vector3 BesideTheQueue = new(-2, 0, 6);

    /// <summary>Each place's second view, after the one on arrival: where to stand and what to look at.</summary>
    private static readonly (Stop Stop, Pose From, Pose Towards)[] Places =
    [
        (Stop.Lake, TownPlan.LakeFishing.Spot, TownPlan.Stops[(int)Stop.Lake].Exit),
        (Stop.Home, TownPlan.House.Ahead(3), TownPlan.Fountain),
        (Stop.Restaurant, TownPlan.Cook.Ahead(4), TownPlan.Cook),
        (Stop.River, TownPlan.RiverFishing.Spot, TownPlan.Bridge.Ahead(20)),
        (Stop.PawnShop, TownPlan.PawnShopOwner.Ahead(4), TownPlan.PawnShopOwner),
        (Stop.Market, TownPlan.Fountain.Ahead(6), TownPlan.RodShop),
    ];

    /// <summary>
    /// Levels count from 0, so the last chapter is for StandModel.Levels - 1.
    /// </summary>
    public static IEnumerable<Chapter> All =>
        [
            new("day", Saves.Established with { Bag = Saves.OnSale(4) }, VisitEveryPlace),
            new("dusk", Saves.Established.At(Stop.Lake) with { Hour = Dusk }, WatchTheSunSet),
            new("night", Saves.Established.AtNight(), VisitEveryPlaceAndSleep),
            .. Enumerable.Range(0, StandModel.Levels).Select(BuildingsAt),
        ];

    private static void VisitEveryPlace(Visit visit)
    {
        foreach (var (stop, from, towards) in Places)
        {
            var name = stop.ToString().ToLowerInvariant();
            // The ride comes before the walk, so LookFrom only has to cover ground near the stop.
            // The lake gives "lake-arrival" and then "lake", and the six places give twelve views.
            visit.Player.RideTo(stop);
            visit.SeeTheView($"{name}-arrival");
            visit.LookFrom(from, towards);
            visit.SeeTheView(name);
        }
    }

    private static void VisitEveryPlaceAndSleep(Visit visit)
    {
        VisitEveryPlace(visit);
        // The round ends at the market, so the player has to ride home before walking to the bed.
        visit.Player.RideTo(Stop.Home);
        var bed = World.All<PlayerHouseObject>().Single().Owner;
        visit.Player.Approach(bed);
        visit.SeeTheView("bed");
        visit.Player.Tap();
        visit.See("sleep", after: 2);
        // The overlay pictured as "sleep" must be over before "dawn" is taken.
        visit.Player.SitOutOverlay();
        visit.See("dawn");
    }

    /// <summary>
    /// Needs no ride, as the save already puts the player at the lake's exit.
    /// </summary>
    private static void WatchTheSunSet(Visit visit)
    {
        visit.See("lake-arrival");
        visit.LookFrom(TownPlan.LakeFishing.Spot, TownPlan.Jetty.Ahead(80));
        visit.SeeTheView("lake");
        visit.LookFrom(TownPlan.LakeFishing.Spot, TownPlan.House);
        visit.SeeTheView("town");
    }

    /// <summary>
    /// The bag grows with the stand: level 0 has 2 fish on sale, level 2 has 6. The house level is
    /// capped at its own highest.
    /// </summary>
    private static Chapter BuildingsAt(int level) =>
        new(
            $"level{level}",
            Saves.Established with
            {
                StandLevel = level,
                HouseLevel = Math.Min(level, HouseModel.Levels - 1),
                Bag = Saves.OnSale(2 * (level + 1)),
            },
            visit =>
            {
                visit.LookFrom(new(TownPlan.Stand.Position + BesideTheQueue), TownPlan.Stand);
                visit.SeeTheView("stand");
                // Past the last house level the save holds the same house as before, so only the
                // stand is worth a picture.
                if (level >= HouseModel.Levels)
                    return;
                visit.Player.RideTo(Stop.Home);
                // The aim rises half a unit a level, on top of the eye level that LookFrom adds:
                // at level 2 it is 1 + 1.7 = 2.7 units above the house's position.
                visit.LookFrom(TownPlan.House.Ahead(8), new(TownPlan.House.Position + Vector3.UnitY * level / 2));
                visit.SeeTheView("house");
            }
        );

    /// <summary>
    /// Uses only the positions of both poses. The player may stop up to one unit short, so the look
    /// comes after the walk.
    /// </summary>
    private static void LookFrom(this Visit visit, Pose from, Pose towards)
    {
        visit.Player.WalkTo(from.Position, within: 1);
        visit.Player.LookAt(towards.Position + Vector3.UnitY * EyeLevel);
    }
}
