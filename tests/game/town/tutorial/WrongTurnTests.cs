/*
 * Puts the player off the tutorial's path by walking, riding, spending, dropping or selling at the
 * wrong time, and checks that the guidance finds a way back. The tests start from a save at the
 * step in question, or with StartSecondDayAt play up to it, then make the mistake through Player
 * or Angler. ExpectStepText checks the hint shown in answer, and Finish lets Newcomer follow the
 * guidance to the end, which fails if the mistake has left the tutorial stuck.
 */
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Town.Tutorial;

/// <summary>What a newcomer does instead of what was asked. Each is then played to the end by the tutorial's guidance alone.</summary>
public sealed class WrongTurnTests : TutorialTest
{
    /// <summary>
    /// Riding needs both: no window that blocks input and the rod put away.
    /// </summary>
    private static bool IsFreeToWalk => InputBlockUI.Count == 0 && Angler.State == FishingStateType.ExitedFishingMode;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void LitterPickedUpEarlyIsNotWaitedFor(int pieces)
    {
        Start(new PlaythroughOptions());
        // Picks the litter up directly, before the step that asks for it, so that step finds fewer
        // pieces left than usual.
        foreach (var litter in World.All<TrashObject>().Take(pieces))
            litter.Interact();
        Player.LookAt(Stand.Owner);
        Player.Wait(1);
        Player.WalkAheadUntil(() => Step > TutorialStep.LookAndWalk);
        Finish();
    }

    [Fact]
    public void RidingOffAndFillingTheBagBeforeTheFirstStep()
    {
        Start(new PlaythroughOptions());
        Player.GoToWater(Stop.River);
        Angler.Start();
        for (var fish = 0; fish < 2; fish++)
        {
            Angler.Land();
            Angler.Take();
        }
        Angler.Stop();
        Player.RideTo(Stop.Market);
        Finish();
    }

    [Fact]
    public void WalkingInsteadOfRiding()
    {
        Start(new SavedGame { TutorialStep = TutorialStep.RideToLake });
        Player.WalkTo(TownPlan.LakeFishing.Spot.Position);
        // Reaching the water on foot ends the riding step as well, and its text must no longer be
        // shown.
        Assert.Equal(TutorialStep.EnterFishingMode, Step);
        Assert.DoesNotContain(Sight.Texts, text => text == Texts.Of("ui_tutorial_4"));

        Newcomer.PlayTo(TutorialStep.RideHome);
        Player.Click("MenuClose");
        Player.Use(One<PlayerHouseObject>().Owner);
        Finish();
    }

    [Fact]
    public void ClosingTheMapOrRidingToTheWrongStop()
    {
        Start(OnTheJetty(TutorialStep.RideToStall) with { Bag = [new(Perch, 1)] });
        Player.Use(TasksManager.Instance.Target!);
        Player.Click("MapClose");
        ExpectStepText("ui_tutorial_9");

        // The steps rise because Newcomer can only play forward; one already passed would never be
        // met again.
        foreach (var step in (int[])[9, 10, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23])
        {
            Newcomer.PlayUntil(() => Step == step && IsFreeToWalk);
            // The stop has to be wrong for the step: the river up to the ride home, the market
            // after it.
            var wrongStop = step <= TutorialStep.RideHome ? Stop.River : Stop.Market;
            Player.RideTo(wrongStop);
            // The step must not change, and the task now points at the bus stop where the player
            // has ended up, since the way back starts there.
            Assert.Equal((step, (int)wrongStop), (Step, TasksManager.Instance.Target!.Get<BusStop>().BusStopId));
        }
        Finish();
    }

    [Fact]
    public void Drowning()
    {
        Start(OnTheJetty(TutorialStep.EnterFishingMode));
        Player.WalkAheadUntil(() => !PlayerObject.Instance.IsPlayerNotInWater());
        // Keeps walking for a second in the water; the wait after it ends when the player is out
        // again.
        Player.Hold(Key.W, 1);
        Player.WaitUntil(PlayerObject.Instance.IsPlayerNotInWater);
        Finish();
    }

    [Fact]
    public void EveryMishapWithTheRod()
    {
        Start(OnTheJetty(TutorialStep.EnterFishingMode));
        Angler.Start();
        Angler.Stop();
        ExpectStepText("ui_tutorial_5");

        Angler.Start();
        // A charge this short gives a cast that does not count, so the text asks for another one.
        Angler.Cast(chargeSeconds: 0.1f);
        ExpectStepText("ui_tutorial_recast");
        Angler.ReelIn();
        ExpectStepText("ui_tutorial_6");

        Newcomer.PlayTo(TutorialStep.PullAndTake);
        // Reeling in at the bite loses the fish but keeps the player in fishing mode, so the hint
        // goes back to casting.
        Angler.ReelIn();
        Assert.Equal(FishingStateType.EnteredFishingMode, Angler.State);
        ExpectStepText("ui_tutorial_6");

        Angler.Land();
        Angler.Leave();
        ExpectStepText("ui_tutorial_6");

        Newcomer.PlayUntil(() => Bag.GetAmountOfItemsInInventory() == 1);
        // The fish is already in the bag, so Finish has to cope with a line that is still out.
        Angler.Cast();
        Finish();
    }

    [Fact]
    public void ThrowingTheFishAwayBeforeTheSale()
    {
        Start(WithTheFish(TutorialStep.PutFishOnSale));
        Player.RemoveFirstItem();
        ExpectStepText("ui_tutorial_no_fish");
        Finish();
    }

    [Fact]
    public void TakingTheFishOffSaleAndThenAskingTooLittleToHaggle()
    {
        Start(WithTheFish(TutorialStep.PutFishOnSale));
        Player.PutFishOnSale();
        Player.WaitUntil(() => Stand.GetFirstClient() is not null);
        Player.RemoveFirstItem("OnSale");
        ExpectStepText("ui_tutorial_10");
        // The text goes back to putting a fish on sale, but the step itself does not.
        Assert.Equal(TutorialStep.SellToClient, Step);

        Player.PutFishOnSale();
        Player.TalkToClient();
        Player.WaitUntil(() => Newcomer.PointedAt?.Name == "Accept");
        Assert.False(Sight.Shows("Negotiate") || Sight.Shows("Decline"));
        Finish();
    }

    [Fact]
    public void HagglingHopelesslyUntilThePremiumRunsOut()
    {
        Start(WithTheFish(TutorialStep.PutFishOnSale) with { Premium = 60 });
        Player.PutFishOnSale(markup: 2);
        Player.TalkToClient();
        // At 15 an offer, the slider's top cost, 60 premium pays for four, and the fifth meets an
        // empty purse.
        for (var offers = 0; offers < 5; offers++)
            Player.MakeOffer(boldness: 1);
        Player.Find("PocketsHeading");
        Finish();
    }

    [Theory]
    [InlineData(250, 2, 0, "BagSlots", "BagSlots")]
    [InlineData(580, 0, 2, "StandLevels", "StandLevels")]
    [InlineData(100, 1, 1, "StandLevels")]
    public void SpendingTheMoneyFirst(int money, int bagLevel, int standLevel, params string[] purchases)
    {
        // Two levels of one kind must end the upgrade step without the other kind. In the last
        // case only the stand is bought beforehand, so the bag's level comes from the tutorial
        // itself.
        Start(WithTheFish(TutorialStep.PutFishOnSale) with { Money = money });
        foreach (var purchase in purchases)
            if (purchase == "BagSlots")
                Player.UpgradeGear(purchase);
            else
                Player.UpgradeBuilding(purchase);
        Finish();
        Assert.Equal((bagLevel, standLevel), (Bag.GetInventoryUpgradeLevel(), Stand.GetBuildingUpgradeLevel()));
    }

    [Fact]
    public void TheHandOutlivesTheRowsThatItPointsAt()
    {
        Start(new SavedGame { TutorialStep = TutorialStep.Upgrade, BagLevel = 1 });
        Newcomer.PlayUntil(() => Newcomer.PointedAt?.Name == "Buy");
        // Switching the list takes away the row under the hand, which must fall back to the tab,
        // and to the menu button once the menu is closed.
        Player.Click("HouseLevels");
        Assert.Equal("BuildingsTab", Newcomer.PointedAt?.Name);
        Player.Click("MenuClose");
        Assert.Equal("MenuButton", Newcomer.PointedAt?.Name);
        Finish();
    }

    [Fact]
    public void ComingToTheRiverWithAFullBag()
    {
        StartSecondDayAt(TutorialStep.FishTreasure, new(Perch, 1), new(Perch, 1));
        ExpectStepText("ui_tutorial_make_room");
        Finish();
    }

    [Fact]
    public void ThrowingAwayTheOrderedFishAndTheTreasure()
    {
        StartSecondDayAt(TutorialStep.RideToPawnShop);
        // The play up to this step ends with the rod still out. The two removals then empty the
        // bag of the fish and the treasure.
        Angler.Stop();
        Player.RemoveFirstItem();
        Player.RemoveFirstItem();

        Newcomer.PlayTo(TutorialStep.DeliverOrder);
        Player.SitOutOverlay();
        Player.TalkToCook();
        Player.ExpectText(" x1 Perch");
        // Talking to the cook without the fish must not pass for a delivery.
        Assert.Equal(TutorialStep.DeliverOrder, Step);
        Finish();
        Assert.Equal(140, Money);
    }

    [Fact]
    public void SellingTheOrderedFishAtTheStand()
    {
        // The ordered fish is sold to a client instead, so the hint must send the player for
        // another before the order can be filled.
        StartSecondDayAt(TutorialStep.DeliverOrder);
        Player.PutFishOnSale();
        Player.SellToClient();
        ExpectStepText("ui_tutorial_no_fish");
        Finish();
    }
}
