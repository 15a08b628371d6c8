/*
 * Plays the gear and buildings tabs, where rod, bag, stand and house are upgraded for money. The
 * tests buy through the widgets, then compare the balance and the new level with the prices shown,
 * mostly once more after a restart. Buyable tells, for each buy button still shown, whether it can
 * be pressed. Stand and house are replaced by new objects on an upgrade, so the tests look them up
 * again after each purchase.
 */
namespace AnglerBay.Game.Tests.UI.Menu;

public sealed class UpgradeTabsTests : FlowTest
{
    private const int Plenty = 10000;
    private const int UpgradingTutorialStep = 12;

    private static bool[] Buyable => [.. Sight.All("Levels/Buy").Select(CanPress)];

    /// <summary>
    /// The sum lists the price of each level. PullPower costs 180 + 420 + 650 + 850 = 2100, which
    /// leaves 7900 of the 10000.
    /// </summary>
    [Theory]
    [InlineData("PullPower", "0.05 -> 0.1", 180 + 420 + 650 + 850)]
    [InlineData("ThrowRange", "9 -> 10", 120 + 340 + 560 + 750)]
    [InlineData("WeightLimit", "2 -> 4", 280 + 600 + 800 + 1000)]
    [InlineData("BagSlots", "2 -> 4", 30 + 220 + 480 + 720 + 900)]
    public void GearIsBoughtLevelByLevelAtThePriceShown(string card, string firstStep, int totalCost)
    {
        Start(new SavedGame { Money = Plenty });
        Player.OpenTab("GearTab");
        Assert.Equal(firstStep, Player.Read(card + "/Value"));
        // The button is gone at the highest level, which ends the loop.
        while (Sight.Shows(card + "/Upgrade"))
        {
            // The cost must be read before the click, since afterwards the card shows the next
            // level's price.
            var left = Money - int.Parse(Player.Read(card + "/Cost"));
            Player.Click(card + "/Upgrade");
            Assert.Equal($"{left}", Player.Read("MoneyBalance"));
        }

        Run.Relaunch();
        Player.OpenTab("GearTab");
        Assert.Equal(Plenty - totalCost, Money);
        Assert.Equal("MAX", Player.Read(card + "/Value"));
        // Exactly one card may read MAX, so the purchases did not raise any other gear.
        Assert.Single(ReadAll("Gear/Value"), "MAX");
    }

    [Fact]
    public void EachStandLevelPutsUpANewStandThatKeepsTheFish()
    {
        Start(new SavedGame { Money = Plenty, Bag = [new(Perch, 1, StandSlot: 1, Price: 20)] });
        Player.Use(One<UpgradePlanObject>().Owner);
        Assert.Equal(
            ["LVL 1 MAX: 2 Owned", "LVL 2 MAX: 4 60", "LVL 3 MAX: 6 520", "LVL 4 MAX: 8 950"],
            ReadAll("Levels/Level")
        );
        Assert.Equal([true, false, false], Buyable);

        foreach (var places in (int[])[4, 6, 8])
        {
            // The path finds the first buy button left. An owned level has none, so this is the
            // next level each time.
            Player.Click("Levels/Buy");
            Player.WaitUntil(() => Stand.GetSaleSlotsAmount() == places);
            Assert.NotNull(One<FishStandObject>().GetFishContainerById(1)!.ItemInContainer);
        }
        Assert.Empty(Buyable);

        Run.Relaunch();
        Assert.Equal((Plenty - 60 - 520 - 950, 8), (Money, Stand.GetSaleSlotsAmount()));
    }

    [Fact]
    public void AFishWhoseClientWaitedThroughAnUpgradeIsSoldOnce()
    {
        Start(new SavedGame { Bag = [new(Perch, 1, StandSlot: 0, Price: 10)] });
        Player.Use(One<UpgradePlanObject>().Owner);
        Player.WaitUntil(() => Stand.GetFirstClient() is not null, 60);
        Player.Click("Levels/Buy");
        Player.Click("MenuClose");
        Player.Wait(30);

        Player.Use(Assert.Single(World.All<FishStandClientNpc>()).Owner);
        DoubleClick("Accept");
        Player.WaitUntil(() => !World.All<FishStandClientNpc>().Any(), 60);
        // 100 less 60 for the stand plus 10 for the fish makes 50. Accepting twice must not pay
        // the 10 again.
        Assert.Equal((100 - 60 + 10, false), (Money, Stand.HasFishOnSale()));
        Assert.Empty(Items);
    }

    [Fact]
    public void TheHouseIsRebuiltAndALevelTooDearIsLocked()
    {
        Start(new SavedGame { Money = 1000 });
        // Kept from before the purchase, so that the check below can tell a rebuilt house from the
        // same one.
        var oldBed = One<PlayerHouseObject>();
        Player.OpenTab("BuildingsTab");
        Player.Click("HouseLevels");
        Assert.Equal([true, false], Buyable);
        DoubleClick("Levels/Buy");

        // The second level cost 700 of the 1000. The 300 left is short of the 1200 for the third,
        // which is therefore locked.
        Assert.Equal(["LVL 1", "LVL 2 Owned", "LVL 3 1200"], ReadAll("Levels/Level"));
        Assert.Single(Sight.All("Levels/Locked"));
        Assert.Equal([false], Buyable);
        Assert.NotSame(oldBed, One<PlayerHouseObject>());

        Run.Kill();
        Run.Start();
        Assert.Equal((300, 1), (Money, One<PlayerHouseBuilding>().GetBuildingUpgradeLevel()));
    }

    [Fact]
    public void TheTutorialSellsTheBagAndTheStandButNotTheRodOrTheHouse()
    {
        Start(new SavedGame { Money = Plenty, TutorialStep = UpgradingTutorialStep });
        Player.OpenTab("GearTab");
        Player.Click("PullPower/Upgrade");
        Player.Click("BagSlots/Upgrade");
        Player.Click("BuildingsTab");
        Player.Click("HouseLevels");
        Player.Click("Levels/Buy");
        Player.Click("StandLevels");
        Player.Click("Levels/Buy");

        // Only the bag at 30 and the stand at 60 were paid for, which leaves 9910. The clicks on
        // the rod and the house changed nothing.
        Assert.Equal((Plenty - 30 - 60, 4, 1), (Money, Bag.InventorySlotsCount, Stand.GetBuildingUpgradeLevel()));
    }
}
