/*
 * Plays two chapters of dealings in town and pictures each screen on the way. Trade takes a quest,
 * haggles with a client, accepts the cook's order and pawns an item, in one unbroken visit. Travel
 * goes by bus and then by taxi. The steps depend on each other: each click needs the screen that
 * the step before it opened, and each ride starts where the last one ended.
 */
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Sightseeing;

/// <summary>Haggling, orders, pawning, quests and rides.</summary>
internal static class TradeChapters
{
    private const float ChatSeconds = 4.5f;
    private const float LongestWaitForQuest = 30;
    private const float Hopeless = 1;
    private const float QueueSeconds = 15;

    private static readonly Vector3 BesideTheQueue = new(-3, 0, 1);

    public static IEnumerable<Chapter> All =>
        [
            new("trade", Saves.Established with { Bag = [.. Saves.OnSale(6), new(Id: 5, Kilograms: 3)] }, Trade),
            new("travel", Saves.Established, Travel),
        ];

    private static void Trade(Visit visit)
    {
        var player = visit.Player;
        // The offer is answered before anything else, with up to 30 seconds allowed for it to
        // appear.
        player.WaitUntil(() => Sight.Shows("QuestAccept"), LongestWaitForQuest);
        visit.See("quest-offer");
        player.Click("QuestAccept");

        player.WalkTo(TownPlan.Queue[^1].Position + BesideTheQueue, within: 1);
        player.LookAt(TownPlan.Stand.Position + Vector3.UnitY * 1.5f);
        // The wait comes before the picture, so the queue has 15 seconds to fill and there is a
        // client to talk to next.
        visit.See("queue", QueueSeconds);
        player.TalkToClient();
        visit.See("client", ChatSeconds);
        visit.ClickAndSee("Negotiate", "counter-offer");
        // Leaves the counter-offer before the hopeless offer is made, whose answer is the next
        // picture.
        player.Click("OfferBack");
        player.MakeOffer(Hopeless);
        visit.See("answer", ChatSeconds);
        visit.ClickAndSee("Haggle/Accept", "great-job");
        player.ExpectGone("GreatJobPopup/Elements");

        player.RideTo(Stop.Restaurant);
        player.WalkTo(TownPlan.Cook.Ahead(2).Position);
        player.TalkToCook();
        visit.See("cook", ChatSeconds);
        player.AcceptDeal();
        // The deal is already accepted, so this second talk brings the reminder instead of the
        // offer.
        player.TalkToCook();
        visit.See("order-reminder");

        player.RideTo(Stop.PawnShop);
        player.Use(World.All<PawnShopBuilding>().Single().Keeper!.Owner);
        visit.See("pawn");
        visit.ClickAndSee("Bag/Item/Action", "reward");
    }

    private static void Travel(Visit visit)
    {
        var player = visit.Player;
        // The number of a Stop serves as the id of the bus stop, as the index into TownPlan.Stops
        // and as part of the map button's name, so all three must keep the same order.
        var shelter = EnvironmentManager.Instance.GetBusStopById((int)Stop.Market)!.Owner;
        player.WalkTo(TownPlan.Stops[(int)Stop.Market].Shelter.Ahead(3.8f).Position);
        player.LookAt(shelter);
        visit.See("bus-stop");
        player.Tap();
        visit.See("bus-map");
        visit.ClickAndSee($"Stop{(int)Stop.Restaurant}", "bus-ticket");
        player.Click("Ride");
        player.SitOutOverlay();

        // The taxi is called from the restaurant, where the bus ride ended.
        visit.ClickAndSee("TaxiButton", "taxi-map");
        visit.ClickAndSee($"Stop{(int)Stop.PawnShop}", "taxi-ticket");
        visit.ClickAndSee("RideByVideo", "test-ad");
        player.WatchAd();
    }
}
