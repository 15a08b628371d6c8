/*
 * Plays a trading week errand by errand and relaunches the game after each, to prove that the save
 * brings back the same state. Standing turns that state into one JSON text, and DoAndRelaunch
 * compares it before the errand, after it and after the relaunch.
 */
using System.Text.Json;

namespace AnglerBay.Game.Tests.Town;

public sealed class WeekTests : FlowTest
{
    /// <summary>
    /// Built afresh on each read, so a copy must be taken before the game moves on. The cook may be
    /// absent, which is written as null.
    /// </summary>
    private static string Standing =>
        JsonSerializer.Serialize(
            new object?[]
            {
                Money,
                Premium,
                Bag,
                IncomeBill,
                Stand.GetSaleSlotsAmount(),
                Stand.HasFishOnSale(),
                One<PlayerHouseBuilding>().GetBuildingUpgradeLevel(),
                One<FishOrdersDatabase>().FishOrders,
                World.All<RestaurantCookNpc>().SingleOrDefault()?.GetNpcSerializationData(),
                Time.CurrentDayNumber,
                Time.CurrentDayType,
                Time.CurrentDayState,
            }
        );

    [Fact]
    public void AWeekOfTradeResumesAsItStoodAfterEveryErrand()
    {
        Start(
            new SavedGame
            {
                Money = 2000,
                BagSlots = 10,
                Bag = [new(Perch, 1), new(OldCoin, 0.1f)],
            }
        );
        // The order matters: fish must be on sale before a client can buy, and an order must be
        // taken before it can be caught and delivered.
        Action[] monday =
        [
            () => Player.PutFishOnSale(markup: 1.6f),
            () => Player.UpgradeBuilding("StandLevels"),
            Player.SellToClient,
            Player.TakeOrder,
            CatchTheOrder,
            Player.DeliverOrder,
            Player.PawnTreasure,
            () => Player.UpgradeBuilding("HouseLevels"),
            () => Time.HandleNight(),
        ];
        foreach (var errand in monday)
            DoAndRelaunch(errand);

        while (Time.CurrentDayNumber < 7)
        {
            Time.HandleNight();
            DoAndRelaunch(Player.Sleep);
            // Friday's bill is paid at once below, so on the other days nothing may be owed.
            Assert.Equal(Time.CurrentDayType == DayType.Friday, IncomeBill.CurrentAmountToPay > 0);
            if (Time.CurrentDayType == DayType.Friday)
                DoAndRelaunch(() => Player.InMenu("BillsTab", () => Player.Click("Bills/Pay")));
        }
        Assert.Equal(DayType.Monday, Time.CurrentDayType);
    }

    private static void CatchTheOrder()
    {
        var order = ResourcesSystem.Instance.GetRestaurantTaskDataById(TownErrands.Cook.GetCurrentRestaurantTaskId())!;
        for (var i = 0; i < order.GetTaskTargetFishCount(); i++)
            AddToBag(order.GetTaskTargetFishId());
    }

    private void DoAndRelaunch(Action errand)
    {
        var before = Standing;
        errand();
        Player.WaitFrames(2);
        var after = Standing;
        // An errand that changed nothing would make the comparison after the relaunch pass without
        // proving anything.
        Assert.NotEqual(before, after);

        Run.Relaunch();
        Assert.Equal(after, Standing);
    }
}
