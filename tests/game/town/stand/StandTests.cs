/*
 * Checks the fish stand: how clients come, queue, haggle, buy, lose patience and leave, and which
 * fish may be put on sale. StartSelling loads a save with equal fish already priced and in their
 * slots, AwaitQueueOf waits for the clients to reach their places, and TalkTo opens the haggling
 * window, in that order. Results are read from Money, Premium, Items and the clients themselves.
 * Prices are chosen around the fish's worth of 32, which rests on Kilograms, so changing that
 * weight upsets the expected numbers.
 */
using AnglerBay.Authoring.Scenes;
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Town.Stand;

public sealed class StandTests : FlowTest
{
    private const float Kilograms = 2;

    /// <summary>
    /// Reads the first item, so the bag must not be empty.
    /// </summary>
    private static int Worth => Items[0].GetFishableItemPriceValue();
    /// <summary>
    /// Leaves out clients on their way off and sorts by queue place, so index 0 is the one to be
    /// served next.
    /// </summary>
    private static List<FishStandClientNpc> Queue =>
        [
            .. World
                .All<FishStandClientNpc>()
                .Where(client => !client.IsLeaving)
                .OrderBy(client => client.ClientQueuePositionId),
        ];

    [Fact]
    public void AFairlyPricedFishIsSoldOnceAndATenthIsBilled()
    {
        StartSelling(25);
        TalkTo(AwaitQueueOf(1)[0]);
        Player.Find("Accept");
        Assert.False(Sight.Shows("Negotiate"));
        Player.Click("Accept");
        Player.ExpectText("Great job");
        Player.WaitUntil(() => !World.All<FishStandClientNpc>().Any(), 40);

        Run.Kill();
        Run.Start();
        // A tenth of 25 is 2.5 and the bill holds 2, so the half is not rounded up. The run was
        // killed, not quit, so the sale had to be saved by then.
        Assert.Equal((125, 2), (Money, IncomeBill.AmountToAddThisWeek));
        Assert.Empty(Items);
    }

    [Fact]
    public void ThreeHopelessOffersCostPremiumAndLoseTheClientButNotTheFish()
    {
        StartSelling(200);
        var client = AwaitQueueOf(1)[0];
        TalkTo(client);
        for (var i = 0; i < 3; i++)
            Offer(200);

        Player.WaitUntil(() => client.IsLeaving);
        // Three offers at the top cost of 15 take 45 premium, which leaves 55 of 100.
        Assert.Equal((100, 55), (Money, Premium));
        Assert.True(Stand.HasFishOnSale());
    }

    [Fact]
    public void TheChanceFallsAndTheCostRisesAlongTheSlider()
    {
        StartSelling(137);
        var client = AwaitQueueOf(1)[0];
        // The result is not used; the call is made for its effect on the client before the range
        // is read.
        client.GetNegotiatableOffer();
        Assert.Equal((32, (37, 137)), (Worth, client.GetNegotiationsMinMaxValue()));

        (int Offer, int Chance, int Cost)[] table =
        [
            (37, 100, 0),
            (57, 80, 0),
            (58, 79, 3),
            (67, 70, 4),
            (87, 50, 8),
            (107, 30, 10),
            (137, 0, 15),
            (500, 0, 15),
        ];
        // The chance falls in a straight line from 100% at 37 to 0% at 137: 67 lies 30 of 100
        // along, which leaves 70%. The cost stays 0 down to an 80% chance and starts at 3 with
        // 79%. An offer of 500 gets the same values as the maximum.
        Assert.Equal(
            table,
            table.Select(row =>
                (
                    row.Offer,
                    client.GetOfferSuccessPercentage(row.Offer),
                    client.GetProposedOfferNegotiationPrice(row.Offer)
                )
            )
        );
    }

    [Fact]
    public void AClientMayOfferMoreThanWasAskedAndTheSliderStillWorks()
    {
        StartSelling(33);
        TalkTo(AwaitQueueOf(1)[0]);
        Player.Click("Negotiate");
        Assert.Equal(("37", "100%"), (Player.Read("Offer"), Player.Read("Chance")));
        // The range is turned round here, from the client's 37 down to the 33 asked, and 35 lies
        // halfway, hence 50%. Going back and accepting pays the client's 37, not the 35 last shown
        // on the slider.
        Player.Slide("OfferSlider", 35);
        Assert.Equal(("35", "50%"), (Player.Read("Offer"), Player.Read("Chance")));

        Player.Click("OfferBack");
        Player.Click("Accept");
        Player.WaitUntil(() => Money == 137);
    }

    [Fact]
    public void ClientsQueueAndMoveUpWhenTheFirstIsTurnedDown()
    {
        StartSelling(30, 30, 30);
        var clients = AwaitQueueOf(3);
        TalkTo(clients[0]);
        Player.Click("Decline");
        Player.WaitUntil(() => clients[0].IsLeaving);
        Player.Wait(5);

        for (var place = 0; place < 2; place++)
            Assert.True(
                Vector3.Distance(clients[place + 1].Owner.Position.Level(), TownPlan.Queue[place].Position.Level())
                    < 0.5f
            );
    }

    [Fact]
    public void AnIgnoredClientLosesPatience()
    {
        StartSelling(30);
        var client = AwaitQueueOf(1)[0];
        var patience = GameManager.Instance.GetGameData().GetClientTimeBeforeLeaveTimeout();
        // Checks two seconds before the limit and two after it, which leaves room for the timing
        // of frames.
        Player.Wait(patience - 2);
        Assert.False(client.IsLeaving);
        Player.Wait(4);
        Assert.True(client.IsLeaving);
    }

    [Fact]
    public void AcceptPaysNothingForAFishNoLongerOnSale()
    {
        StartSelling(30);
        TalkTo(AwaitQueueOf(1)[0]);
        // The fish is withdrawn while the window is open, so Accept has to look again whether it
        // is still for sale.
        Stand.RemoveFishFromSale(Items[0]);
        Player.Click("Accept");
        Player.ExpectGone("Haggle");

        Assert.Equal((100, 1), (Money, Bag.GetAmountOfItemsInInventory()));
    }

    [Fact]
    public void AfterAnUpgradeAFishStillHasOneClientAndIsSoldOnce()
    {
        StartSelling(30);
        var client = AwaitQueueOf(1)[0];
        Stand.UpgradeBuilding();
        Player.Wait(30);
        Assert.Equal([client], Queue);

        TalkTo(client);
        Player.Click("Accept");
        Player.Wait(30);
        Assert.Equal(130, Money);
        Assert.False(Stand.HasFishOnSale());
    }

    [Fact]
    public void AClientWhoFailsToSpawnFreesTheFishAndTheQueuePlace()
    {
        Start(new SavedGame { Bag = [new(Perch, Kilograms)] });
        Stand.PutFishOnSale(Items[0], 30);
        foreach (var look in Templates.Clients)
            AssetLibrary.Register(look, () => throw new InvalidOperationException("broken template"));
        Run.Errors.Expect("broken template");
        Player.Wait(15);

        Templates.RegisterPeople();
        Time.HandleNextDay();
        // A fish still reserved for the failed client would draw nobody, and a queue place still
        // held would put the new client at 1 instead of 0.
        Assert.Equal(0, AwaitQueueOf(1)[0].ClientQueuePositionId);
    }

    [Fact]
    public void OnlyAFishThatIsNotOnSaleCanBePutOnSale()
    {
        Start(new SavedGame { Bag = [new(Perch, 1), new(1, 0.1f)] });
        var (fish, treasure) = (Bag.GetItemsWithId(Perch)[0], Bag.GetItemsWithId(1)[0]);
        // The calls run from left to right, so the second finds the fish already on sale. It must
        // fail without changing the price of 10 or using up a slot.
        Assert.Equal(
            (true, false, false),
            (Stand.PutFishOnSale(fish, 10), Stand.PutFishOnSale(fish, 20), Stand.PutFishOnSale(treasure, 30))
        );
        Assert.Equal(10, fish.ItemSaleValue);
        Assert.True(Stand.HasSpaceForFish());
    }

    [Fact]
    public void TheNameComesBackOnTheSignExactlyAsTyped()
    {
        // Quotes, a letter outside ASCII and a sprite tag would each show a fault in saving or in
        // drawing the text.
        const string name = "\"Ö\" <sprite index='0'>";
        Start();
        Stand.ChangeFishStandName(name);
        Run.Relaunch();

        var sign = Stand.Owner.FindBelow<SignText>()!;
        Assert.Equal((name, true), (sign.Text, sign.IsRunning));
    }

    /// <summary>
    /// A price's index becomes its fish's slot, so three prices fill slots 0 to 2.
    /// </summary>
    private void StartSelling(params int[] prices) =>
        Start(
            Before(TownPlan.FishCrate) with
            {
                StandLevel = 1,
                Bag = [.. prices.Select((price, slot) => new SavedGame.Item(Perch, Kilograms, slot, price))],
            }
        );

    /// <summary>
    /// Waits for exactly this many clients, each ready to talk and within 1 of its own place, so a
    /// surplus client makes the wait fail too.
    /// </summary>
    private List<FishStandClientNpc> AwaitQueueOf(int count)
    {
        Player.WaitUntil(() => Queue.Count == count && Queue.TrueForAll(HasArrived), 90);
        return Queue;

        static bool HasArrived(FishStandClientNpc client) =>
            client.CanBeInteracted()
            && Vector3.Distance(client.Owner.Position, TownPlan.Queue[client.ClientQueuePositionId].Position) < 1;
    }

    private void TalkTo(FishStandClientNpc client)
    {
        Player.Use(client.Owner);
        Player.Find("Haggle");
    }
}
