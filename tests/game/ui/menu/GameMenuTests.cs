/*
 * Plays the game menu as a whole: switching tabs, closing, holding back the town's input, the
 * starter pack offer, and whether the texts fit. ShownPages and TintedTabs read the state from the
 * widgets, so a test can demand that exactly one page and one tab are marked. OffersDuring repeats
 * a purchase the player cannot pay for and reports which attempts brought up the offer.
 */
namespace AnglerBay.Game.Tests.UI.Menu;

public sealed class GameMenuTests : FlowTest
{
    /// <summary>
    /// Each name serves twice: as the name of a page, and with "Tab" added as the name of its
    /// button. A new tab must follow both.
    /// </summary>
    private static readonly string[] Tabs = ["Bag", "Gear", "Travel", "Buildings", "Bills", "Shop", "Settings"];

    private static string[] ShownPages =>
        [.. Sight.All("Menu/Pages").Single().Children.Where(page => page.IsOn).Select(page => page.Name)];

    /// <summary>
    /// A tab counts as tinted when its picture has any colour but white. Single makes a missing or
    /// doubled tab button fail the test.
    /// </summary>
    private static string[] TintedTabs =>
        [.. Tabs.Where(tab => Sight.All(tab + "Tab").Single().Get<Picture>().Color != Color.White)];

    [Fact]
    public void ShowsOneTabAtATimeAndAlwaysOpensOnTheEntryPanel()
    {
        Start();
        Player.Click("MenuButton");
        foreach (var tab in Tabs)
        {
            Player.Click(tab + "Tab");
            Assert.Equal([tab], ShownPages);
            Assert.Equal([tab], TintedTabs);
        }

        Player.Click("MenuClose");
        Player.Click("MenuButton");
        Assert.Equal(["Entry"], ShownPages);
        Assert.Empty(TintedTabs);
    }

    [Fact]
    public void ADoubleClickOnTheCloseCrossLeavesTheMenuClosed()
    {
        Start();
        Player.Click("MenuButton");
        Player.DoubleClick("MenuClose");
        Player.Wait(0.5f);
        Assert.False(Sight.Shows("Menu"));

        Player.Click("MenuButton");
        Player.Find("Menu");
    }

    [Fact]
    public void KeepsKeysFromTheTownUntilEscapeClosesIt()
    {
        Start();
        Player.OpenTab("TravelTab");
        var before = Player.Position;
        Player.Hold(Key.W, 0.5f);
        Assert.True(Vector3.Distance(before, Player.Position) < 0.01f);

        Player.Press(Key.Escape);
        Player.ExpectGone("Menu");
        // Closing the menu must give back its input block, or the town would stay deaf to keys.
        Assert.Equal(0, InputBlockUI.Count);
    }

    [Fact]
    public void EveryFifthShortfallOffersTheStarterPackUntilItIsBought()
    {
        Start(new SavedGame { Money = 0 });
        Assert.Equal([5, 10], OffersDuring(shortfalls: 10));

        PlayerManager.Instance.HandleStarterPack(isBought: true);
        // Five more attempts make fifteen in all, so another offer would have been due if the pack
        // had not been bought.
        Assert.Empty(OffersDuring(shortfalls: 5));
        // None of the fifteen clicks on Upgrade may have raised the bag's level.
        Assert.Equal(0, Bag.GetInventoryUpgradeLevel());
    }

    [Theory]
    [InlineData("en-GB", 1280, 720)]
    [InlineData("de-DE", 1024, 768)]
    [InlineData("es-ES", 2560, 1080)]
    public void EveryTextFitsAndNoneIsAKey(string locale, int width, int height)
    {
        var save = new SavedGame
        {
            Money = 99999,
            BagSlots = 4,
            Bag = [new(Trout, 4.567f), new(3, 0.6f), new(Perch, 1, StandSlot: 0, Price: 9)],
        };
        Start(
            new PlaythroughOptions
            {
                Save = save,
                Locale = locale,
                Width = width,
                Height = height,
            }
        );
        // Near the stand the fish's action opens the sale panel, which the click on "Sale/Back"
        // below needs.
        Player.Approach(One<FishContainerObject>().Owner);
        // The order matters, as each click needs the screen that the ones before it have opened.
        // NewGame comes last because its confirmation then lies over the menu.
        string[] clicks =
        [
            "MenuButton",
            "BagTab",
            "Item/Action",
            "Sale/Back",
            "OnSale",
            "Item/Action",
            "GearTab",
            "TravelTab",
            "BuildingsTab",
            "HouseLevels",
            "BillsTab",
            "ShopTab",
            "SettingsTab",
            "NewGame",
        ];
        foreach (var click in clicks)
        {
            Player.Click(click);
            // OfType also drops the nulls from widgets that have no label.
            var labels = Sight.Widgets.Select(widget => widget.Find<Label>()).OfType<Label>();
            // The texts are selected, not just counted, so a failure names the ones that overflow
            // or still show their key.
            Assert.Empty(
                labels
                    .Where(label => label.Overflows || label.Text.Contains("ui_"))
                    .Select(label => label.Text)
                    .ToList()
            );
        }
    }

    /// <summary>After which of that many purchases without money the starter pack came up.</summary>
    private List<int> OffersDuring(int shortfalls)
    {
        List<int> offers = [];
        for (var count = 1; count <= shortfalls; count++)
        {
            Player.OpenTab("GearTab");
            // The shop's heading must be absent before the click, or its presence afterwards would
            // prove nothing.
            Assert.False(Sight.Shows("PocketsHeading"));
            Player.Click("BagSlots/Upgrade");
            Assert.Equal(["Shop"], ShownPages);
            Assert.True(Sight.Shows("PocketsHeading") && !Sight.Shows("GearTab"));
            if (!Sight.Shows("StarterOffer"))
                continue;
            offers.Add(count);
            // The offer has to be dismissed before the next round can go back to the gear tab.
            Player.Click("NoThanks");
        }
        return offers;
    }
}
