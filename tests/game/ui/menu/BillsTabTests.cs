/*
 * Plays the bills tab, paying an income bill with money or with the catches. OpenBills writes the
 * bill, two unpaid weeks and the four Catches into a save and opens the tab. The tests then press
 * a pay button and check the money, the items left, the bill and whether the shop came up.
 */
namespace AnglerBay.Game.Tests.UI.Menu;

public sealed class BillsTabTests : FlowTest
{
    // Worth 80, 192, 32 and 48. The third is on the stand.
    private static readonly SavedGame.Item[] Catches =
    [
        new(Perch, 5),
        new(Perch, 12),
        new(Perch, 2, StandSlot: 0, Price: 999),
        new(Perch, 3),
    ];

    [Fact]
    public void PayingInMoneyClearsTheBillOnceAndOpensTheStandAgain()
    {
        // 400 - 150 leaves 250. A second payment from the double click would leave 100.
        OpenBills(due: 150, money: 400);
        Assert.Equal(
            ("Income tax", "150", "Total 150"),
            (Player.Read("BillName"), Player.Read("BillCost"), Player.Read("Bill/Total"))
        );
        Assert.True(BillsManager.Instance.AreStandShouldBeClosed());
        DoubleClick("Pay");

        Run.Relaunch();
        Player.OpenTab("BillsTab");
        Assert.Equal((250, "Total 0", 4), (Money, Player.Read("Bill/Total"), Items.Count));
        Assert.False(BillsManager.Instance.AreStandShouldBeClosed());
        Assert.False(CanPress(Player.Find("Pay")) || CanPress(Player.Find("PayWithFish")));
    }

    /// <summary>
    /// Catches go from the cheapest up until the bill is covered, and the rest is paid back. For
    /// 150, 32 + 48 + 80 = 160 leaves one catch and 10 in money. For 400, all four bring 352 and
    /// the missing 48 comes out of the 100, leaving 52. With no money, the 352 is kept and the bill
    /// stays unpaid. The asking price of 999 plays no part.
    /// </summary>
    [Theory]
    [InlineData("Pay", 150, 100, 100, 4, false)]
    [InlineData("PayWithFish", 150, 0, 10, 1, true)]
    [InlineData("PayWithFish", 80, 500, 500, 2, true)]
    [InlineData("PayWithFish", 400, 100, 52, 0, true)]
    [InlineData("PayWithFish", 400, 0, 352, 0, false)]
    public void TheCheapestCatchesGoFirstAndAShortfallOpensTheShop(
        string button,
        int due,
        int money,
        int moneyLeft,
        int itemsLeft,
        bool isPaid
    )
    {
        OpenBills(due, money);
        Player.Click(button);

        Assert.Equal((moneyLeft, itemsLeft), (Money, Items.Count));
        // A shortfall leaves the bill at its full amount, with nothing paid in part.
        Assert.Equal(isPaid ? 0 : due, IncomeBill.CurrentAmountToPay);
        Assert.Equal(!isPaid, Sight.Shows("PocketsHeading"));
        // The catch on the stand is the cheapest, so it is the first to go in any payment with
        // fish, and the stand keeps it only if nothing was sold.
        Assert.Equal(itemsLeft == Catches.Length, Stand.HasFishOnSale());
    }

    private void OpenBills(int due, int money)
    {
        Start(
            new SavedGame
            {
                Money = money,
                BagSlots = 4,
                Bag = Catches,
                Values = new()
                {
                    ["BILLS_LIST"] = new[] { new { BillType = BillType.IncomeBill, CurrentAmountToPay = due } },
                    ["WEEKS_WITH_NOT_PAID_BILLS_COUNT"] = 2,
                },
            }
        );
        Player.OpenTab("BillsTab");
    }
}
