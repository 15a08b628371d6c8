/*
 * Checks the passing of days: dusk and closing time, sleeping, and the weekly bill that can shut
 * the stand. Days are counted from 0, a Monday, so day 4 is the first Friday and day 7 the next
 * Monday.
 */
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Town.Days;

public sealed class DayTests : FlowTest
{
    private static bool IsPaperUp =>
        Stand.Owner.Children.Any(child =>
            child.Name.Contains("Bill", StringComparison.OrdinalIgnoreCase) && child.IsOn
        );

    [Fact]
    public void DuskFallsTheShopsCloseAndTheClockStopsUntilMorning()
    {
        Start(new SavedGame { Hour = 17.8f });
        Assert.Equal((0, 3), (One<Sky>().Blend, World.All<BaseNpc>().Count()));
        Player.Wait(75);
        Assert.InRange(One<Sky>().Blend, 0.4f, 0.7f);

        Player.Wait(200);
        Assert.Equal(
            ("22:00", DayStateType.Night, 0),
            (Player.Read("Clock/Time"), Time.CurrentDayState, One<SunLight>().Intensity)
        );
        Assert.Empty(World.All<BaseNpc>());
    }

    [Fact]
    public void OneSleepIsOneDayHoweverOftenTheBedIsTapped()
    {
        Start(Before(TownPlan.House) with { Day = 6, IsNight = true, Hour = 22 });
        var bed = One<PlayerHouseObject>();
        Player.Use(bed.Owner);
        // A second use straight after the tap must not add another day, and neither must using the
        // bed again in the morning.
        bed.Interact();
        Player.ExpectText(Texts.Of("ui_monday_morning"));
        Run.WaitUntilLoaded();
        Player.Use(bed.Owner);
        Player.Wait(5);

        Assert.Equal((7u, DayType.Monday), (Time.CurrentDayNumber, Time.CurrentDayType));
        Assert.Equal(3, World.All<BaseNpc>().Count());
    }

    [Fact]
    public void FridaysBillTheWeekAndTwoUnpaidOnesShutTheStandUntilPaid()
    {
        Start(new SavedGame { Day = 3, Bag = [new(Perch, 1)] });
        BillsManager.Instance.BillIncome(95);
        BillsManager.Instance.BillIncome(85);
        Player.Wait(20);
        // Thursday turns into Friday. The bill is a tenth of the 95 + 85 earned, which makes 18,
        // and the amount gathered for the week starts again at 0.
        Time.HandleNextDay();
        Player.ExpectText(Texts.Of("ui_task_bills_info"));
        Assert.Equal((18, 0, false), (IncomeBill.CurrentAmountToPay, IncomeBill.AmountToAddThisWeek, IsPaperUp));

        // Seven days on it is Friday again with the first bill still unpaid, so the stand gets no
        // client although fish is on sale.
        for (var day = 0; day < 7; day++)
            Time.HandleNextDay();
        Stand.PutFishOnSale(Items[0], 10);
        Player.Wait(30);
        Assert.Null(Stand.GetFirstClient());

        Run.Relaunch();
        Assert.True(IsPaperUp);
        Player.OpenTab("BillsTab");
        Player.Click("Bills/Pay");
        Player.WaitUntil(() => Stand.GetFirstClient() is not null, 30);
        // Nothing was earned in the second week, so only 18 is owed and 100 - 18 = 82 remains.
        Assert.Equal((82, false), (Money, IsPaperUp));
    }
}
