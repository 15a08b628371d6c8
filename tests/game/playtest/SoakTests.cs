/*
 * Checks the parts of the long unattended playthrough: that its Townsperson can work its way out
 * of debt, and that its checks notice the faults they are for. Each check is given a deliberate
 * fault and must fail with the matching complaint.
 */
using AnglerBay.Playtest.Soak;

namespace AnglerBay.Game.Tests.Playtest;

public sealed class SoakTests : FlowTest
{
    [Fact]
    public void APennilessPlayerWithAShutStandWorksOffTheBillsAndTradesAgain()
    {
        // Two unpaid weeks keep the stand shut, and with an empty purse the 150 has to be earned
        // by chores first.
        Start(
            new SavedGame
            {
                Money = 0,
                Premium = 0,
                BagSlots = 4,
                Values = new()
                {
                    ["BILLS_LIST"] = new[] { new { CurrentAmountToPay = 150 } },
                    ["WEEKS_WITH_NOT_PAID_BILLS_COUNT"] = 2,
                },
            }
        );
        var townsperson = new Townsperson(Player);
        var hasStocked = false;
        // Asked after each chore, because fish put on sale may be sold again before the day ends.
        for (; Time.CurrentDayNumber == 0; hasStocked |= Stand.HasFishOnSale())
            townsperson.DoNextChore();

        Assert.False(BillsManager.Instance.AreStandShouldBeClosed());
        Assert.True(hasStocked);
    }

    [Theory]
    [InlineData("is negative")]
    [InlineData("somewhere else")]
    [InlineData("cannot be left")]
    [InlineData("has grown")]
    public void EachCheckNoticesItsFault(string complaint)
    {
        Start(new SavedGame { Bag = [new(Perch, 1, StandSlot: 0, Price: 9)] });
        var growth = new GrowthWatch();
        growth.Measure();
        // The checks must pass on the untouched game first, or the complaint could come from
        // something other than the fault.
        Check();

        // Taking 101 of the 100 premium leaves -1, for example, and the last case adds 50 objects
        // after growth was first measured.
        Action fault = complaint switch
        {
            "is negative" => () => PlayerManager.Instance.ChangePlayerCurrency(CurrencyType.Premium, 101, true),
            "somewhere else" => () => One<FishStandObject>().GetFishContainerById(1)!.PutItemIntoContainer(Items[0], 9),
            "cannot be left" => () => World.Add(new SceneObject("Wall")).Add(new InputBlockUI()),
            _ => () => Array.ForEach(new int[50], _ => World.Add(new SceneObject("Leak"))),
        };
        fault();
        Assert.Contains(complaint, Assert.Throws<PlaytestFailure>(Check).Message);

        void Check()
        {
            Player.LeaveScreens();
            Invariants.CheckBalances();
            Invariants.CheckFish();
            growth.Measure();
            growth.FailOnGrowth();
        }
    }

    [Fact]
    public void TheMemoryWatchNoticesWhatIsStillTakenAfterTheFirstMinutes()
    {
        const int Leak = 48 << 20;
        var memory = new ResidentMemory();
        memory.Sample(3);
        var leak = new byte[Leak];
        // Writing to the array makes the system back it with real memory, which a mere allocation
        // need not do. KeepAlive below stops it from being collected before the check.
        Array.Fill(leak, (byte)1);
        memory.Sample(4);

        Assert.Contains("has grown", Assert.Throws<PlaytestFailure>(memory.FailOnGrowth).Message);
        GC.KeepAlive(leak);
    }
}
