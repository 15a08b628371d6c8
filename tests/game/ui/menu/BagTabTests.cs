/*
 * Plays the menu's bag tab: its filters, selling at the stand, taking fish back, discarding, and
 * the pawn shop. Each test starts from a saved bag, acts through clicks, and compares what the
 * widgets say with what Bag, Stand, Items and Money hold. What an item's action button does
 * depends on where the player is, so the selling tests go through OpenAtTheStand first. Double
 * clicks on the confirming buttons check that one decision takes effect once.
 */
namespace AnglerBay.Game.Tests.UI.Menu;

public sealed class BagTabTests : FlowTest
{
    [Fact]
    public void EachFilterListsItsItemsAndCountsItsSpace()
    {
        // The trout has a stand slot, so it counts in "On sale: 1/2" and not in the bag, which the
        // perch and the coin fill to 2/2.
        Start(
            new SavedGame { Bag = [new(Trout, 2, StandSlot: 1, Price: 70), new(Perch, 1.2344f), new(OldCoin, 0.1f)] }
        );
        Player.OpenTab("BagTab");
        Assert.Equal(["Perch Common 1.234KG Discard", "Old Coin Common 0.1KG Discard"], ReadAll("Item"));
        Assert.Equal("In bag: 2/2", Player.Read("BagSpace"));

        Player.Click("OnSale");
        Assert.Equal(["Rainbow Trout Rare 2KG Take back"], ReadAll("Item"));
        Assert.Equal("On sale: 1/2", Player.Read("StandSpace"));
        Assert.False(CanPress(Player.Find("Item/Action")), "A full bag has no room for a fish off the stand.");

        Player.Click("Treasures");
        Assert.Equal(["Old Coin"], ReadAll("Item/Name"));
        Assert.False(Sight.Shows("BagSpace") || Sight.Shows("StandSpace") || Sight.Shows("Empty"));
    }

    [Fact]
    public void AFishGoesOnSaleAtTheChosenPriceAndComesBack()
    {
        OpenAtTheStand(new SavedGame.Item(Perch, 1.5f));
        Player.Click("Item/Action");
        // The total starts at 24, which is 16 per kilogram times 1.5 kg.
        Assert.Equal(
            ("16/kg", "32", "24"),
            (Player.Read("PricePerKg"), Player.Read("HighestPrice"), Player.Read("TotalPrice"))
        );
        Player.Slide("PriceSlider", 0);
        Assert.Equal("1", Player.Read("TotalPrice"));
        // The slider sets the price per kilogram: 20 times 1.5 kg gives the sale value of 30
        // checked after the relaunch. At 0 the total read 1, so a fish is never offered for
        // nothing.
        Player.Slide("PriceSlider", 20);
        Player.Click("Sale/Sell");
        Player.Find("Bag/Empty");

        Run.Relaunch();
        Assert.Equal(30, Items.Single().ItemSaleValue);
        Player.OpenTab("BagTab");
        Player.Click("OnSale");
        Player.Click("Item/Action");
        Player.Click("Confirmation/Yes");
        Player.Find("Bag/Empty");
        Assert.False(Stand.HasFishOnSale());
        Assert.Equal(1, Bag.GetAmountOfItemsInInventory());
    }

    [Fact]
    public void SellTappedTwiceFillsOnePlaceAndAFullStandTakesNoMore()
    {
        OpenAtTheStand(new(Perch, 1), new(Trout, 2), new(Perch, 2), new(OldCoin, 0.1f));
        Assert.Equal(["Sell", "Sell", "Sell", "Discard"], ReadAll("Item/Action"));
        Player.Click("Item/Action");
        DoubleClick("Sale/Sell");

        var items = Items;
        Assert.False(Stand.PutFishOnSale(items[0], 10), "It is on sale already.");
        Assert.False(Stand.PutFishOnSale(items[3], 10), "It is no fish.");
        // Still one after the double click and the two refused calls, so none of them took the
        // second place.
        Assert.Equal(1, Bag.GetAmountOfItemsOnSale());
        Assert.True(Stand.HasSpaceForFish());

        Player.OpenTab("BagTab");
        Player.Click("Item/Action");
        Player.Click("Sale/Sell");
        // Both places are taken now, so the fish left in the bag offers Discard just as the coin
        // does.
        Assert.Equal(["Discard", "Discard"], ReadAll("Item/Action"));
    }

    [Fact]
    public void TheClientForAFishTakenBackLeavesWithoutPaying()
    {
        OpenAtTheStand(new SavedGame.Item(Perch, 1, StandSlot: 0, Price: 10));
        Player.WaitUntil(() => Stand.GetFirstClient() is not null, 60);
        var client = One<FishStandClientNpc>();
        client.GetNegotiatableOffer();
        Player.Click("OnSale");
        Player.Click("Item/Action");
        Player.Click("Confirmation/Yes");

        Assert.True(client.IsLeaving);
        // The deal is closed by a direct call after the client has turned to leave. Money must
        // stay at 100 and the fish in the bag.
        client.OnSuccessfulNegotiations();
        Assert.Equal((100, 1), (Money, Bag.GetAmountOfItemsInInventory()));
    }

    [Fact]
    public void DiscardingAsksFirstAndReachesTheLastRowOfAFullBag()
    {
        Start(
            new SavedGame { BagSlots = 12, Bag = [.. Enumerable.Range(7, 12).Select(id => new SavedGame.Item(id, 1))] }
        );
        Player.OpenTab("BagTab");
        Player.Click("Item/Action");
        Player.Click("Confirmation/No");
        Assert.Equal(12, ReadAll("Item").Length);

        Player.Click(Sight.All("Item/Action").Last());
        DoubleClick("Confirmation/Yes");
        // The bag held ids 7 to 18. Only 18, the last row, may be gone, so the second click on Yes
        // must not have discarded another item.
        Assert.Equal(Enumerable.Range(7, 11), Items.Select(item => item.FishableItemId));

        Player.OpenTab("BagTab");
        // The list is scrolled by hand first, so that the check below shows the filter itself
        // bringing the first row back within reach.
        Player.Find("Items").Get<ScrollList>().VerticalPosition = 0;
        Player.Click("InBag");
        Assert.True(CanPress(Player.Find("Item/Action")), "A filter starts from its top.");
    }

    [Fact]
    public void ThePawnShopBuysTreasuresByDayOnly()
    {
        Start(new SavedGame { Bag = [new(JewelChest, 5), new(OldCoin, 0.1f)] });
        Player.Use(One<PawnShopOwnerNpc>().Owner);
        Player.Click("Item/Action");
        Assert.Equal(["Old Coin"], ReadAll("Item/Name"));
        // The chest has left the list but nothing is paid until the reward is claimed. The 400 is
        // then added once, though Claim is clicked twice.
        Assert.Equal(100, Money);
        DoubleClick("Reward/Claim");
        Assert.Equal(500, Money);

        Player.ExpectGone("RewardPopup/Dimmer");
        // The time is all that the test changes here, as the player has not been moved away from
        // the shop's owner.
        Time.SetCurrentTime(int.MaxValue);
        Player.OpenTab("BagTab");
        Assert.Equal(["Discard"], ReadAll("Item/Action"));
    }

    private void OpenAtTheStand(params SavedGame.Item[] bag)
    {
        Start(
            new SavedGame
            {
                BagLevel = 1,
                BagSlots = 4,
                Bag = bag,
            }
        );
        Player.Use(One<FishContainerObject>().Owner);
        Player.Find("Bag/List");
    }
}
