/*
 * Checks the restaurant cook's daily order: haggling over it, filling it from the bag, and what
 * remains of it after a relaunch, a power cut or a night. WithOrder writes the cook's record into
 * the save under CookKey, and the tests then talk to him through Player and compare Orders, Money
 * and Items. Cook and Orders look their objects up at each use, so after a restart they read the
 * new run and not the old one.
 */
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Town.Restaurant;

public sealed class CookTests : FlowTest
{
    private const string CookKey = "Cook_Npc_Data_0";
    private const int TwoPerchOrder = 5;

    private static RestaurantCookNpc Cook => One<RestaurantCookNpc>();
    private static IReadOnlyList<FishOrder> Orders => One<FishOrdersDatabase>().FishOrders;

    [Fact]
    public void ARaisedOrderSurvivesARelaunchAndTakesTheLightestFishEvenOffTheStand()
    {
        // The order needs two perch, so the 0.5 and 1 kg fish must go and the 2 kg one stay,
        // although the lightest lies on the stand and the heaviest comes first in the bag.
        Start(
            WithOrder() with
            {
                BagSlots = 3,
                Bag = [new(Perch, 2), new(Perch, 0.5f, StandSlot: 0, Price: 9), new(Perch, 1)],
            }
        );
        Player.Use(Cook.Owner);
        Player.ExpectText("x2");
        var raised = Cook.BaseOfferValue + 1;
        Offer(raised);
        Assert.False(Sight.Shows("Negotiate"));
        Player.Click("Accept");
        Player.ExpectGone("Haggle");
        Assert.False(Assert.Single(Orders).isCollected);

        Run.Relaunch();
        Player.Use(Cook.Owner);
        Player.Click("Claim");
        Player.ExpectGone("Reward");

        Assert.Equal((100 + raised, Maths.Round(raised * 0.1f)), (Money, IncomeBill.AmountToAddThisWeek));
        Assert.Equal(2, Assert.Single(Items).FishableItemWeight);
        Assert.False(Stand.HasFishOnSale());
        Assert.Empty(Orders);
        Player.Use(Cook.Owner);
        Player.ExpectText(Texts.Of("ui_no_task_avaliable"));
    }

    [Fact]
    public void TheCookNamesTheMissingFishAndNightfallDropsTheOrder()
    {
        Start(WithOrder());
        Player.Use(Cook.Owner);
        Player.Click("Accept");
        Player.ExpectGone("Haggle");
        Player.Use(Cook.Owner);
        Player.ExpectText(" x2 Perch");

        Time.HandleNight();
        Player.Wait(1);
        Assert.Empty(Orders);
        // The order is gone at once, but the cook still stands there a second later; his leaving
        // is awaited only after the player's view has been turned.
        Assert.Single(World.All<BaseNpc>());
        Player.Face(0);
        Player.WaitUntil(() => !World.All<BaseNpc>().Any());
    }

    [Fact]
    public void AfterThreeRefusalsTheCookIsDoneForTheDay()
    {
        Start(WithOrder());
        Player.Use(Cook.Owner);
        for (var i = 0; i < 3; i++)
            Offer(2 * Cook.BaseOfferValue);
        Player.ExpectGone("Haggle");

        Run.Relaunch();
        Assert.False(Cook.CanBeInteracted());
    }

    [Fact]
    public void ARecordLoadedAtNightIsNotPutOnTheNextMorningsCook()
    {
        Start(WithOrder(isDone: true) with { IsNight = true, Hour = 22 });
        Time.HandleNextDay();
        Player.Wait(1);
        Assert.False(Cook.IsTaskDone);
    }

    [Fact]
    public void ASaveMadeBeforeTheCookHasArrivedKeepsTheRecord()
    {
        // Start is not used here, because the test has to stop in the gap where the data is loaded
        // but no cook exists yet. A save made in that gap must pass his record on unread.
        Prepare(new() { Save = WithOrder(isDone: true) }).Launch();
        Player.WaitUntil(() => GameDataSystem.Instance.IsDataLoaded);
        Assert.Empty(World.All<RestaurantCookNpc>());

        Run.Relaunch();
        Assert.True(Cook.IsTaskDone);
    }

    [Fact]
    public void ARewardLeftUnclaimedSurvivesAPowerCutAndOneClaimedIsPaidOnce()
    {
        Start();
        UiManager.Instance.GetRewardScreen().EnableRewardPopup(40);
        GameLoop.LoseFocus();
        Assert.Equal(100, Money);
        Run.Kill();
        Run.Start();
        Assert.Equal(140, Money);

        UiManager.Instance.GetRewardScreen().EnableRewardPopup(5);
        Player.Click("Claim");
        Run.Relaunch();
        // 140 + 5 = 145; a second payment of the claimed reward after the relaunch would give 150.
        Assert.Equal(145, Money);
    }

    [Fact]
    public void AnOrderTakenWithItsFishInTheBagIsMarkedAtTheNextCatch()
    {
        Start(WithOrder() with { BagSlots = 3, Bag = [new(Perch, 1), new(Perch, 1)] });
        Player.TakeOrder();
        var order = Assert.Single(One<FishOrdersDatabase>().FishOrders);
        // Both perch are already in the bag, yet taking the order does not mark it. Adding an item
        // does, even an unrelated coin, for which the third slot is kept free.
        Assert.False(order.isCollected);

        AddToBag(OldCoin);
        Assert.True(order.isCollected);
    }

    [Fact]
    public void APowerCutNeitherLosesAnOrderJustTakenNorBringsBackOneThatTheNightDropped()
    {
        Start(WithOrder());
        Player.TakeOrder();
        Assert.Single(OrdersAfterAPowerCut());

        Time.HandleNight();
        Assert.Empty(OrdersAfterAPowerCut());
    }

    /// <summary>
    /// Lets some frames run before the kill, then returns the orders as the new run has loaded
    /// them, so what it returns was on disk.
    /// </summary>
    private IReadOnlyList<FishOrder> OrdersAfterAPowerCut()
    {
        Player.WaitFrames();
        Run.Kill();
        Run.Start();
        return Orders;
    }

    /// <summary>
    /// Gives Values a new dictionary, replacing whatever Before put there. The one flag fills both
    /// of the record's last two fields.
    /// </summary>
    private static SavedGame WithOrder(bool isDone = false) =>
        Before(TownPlan.Cook) with
        {
            Values = new() { [CookKey] = new RestaurantCookNpcSerializationData(new(), TwoPerchOrder, isDone, isDone) },
        };
}
