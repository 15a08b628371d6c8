/*
 * Clicks through the game menu in one chapter and through a run of failures in the other, taking a
 * named photo at each stop. Both start beside the stand with the same unpaid bill; the first has a
 * full bag to show, the second little money and nothing to sell. The steps of each method depend
 * on one another, since a click counts on the tab or dialog that the one before has left open.
 */
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Sightseeing;

/// <summary>Every tab of the game menu, and what comes up when things go badly.</summary>
internal static class MenuChapters
{
    private static readonly SavedGame Indebted = Saves
        .Established.At(new Pose(TownPlan.Stand.Position + new Vector3(-2.5f, 0, 4.8f), 152))
        .With("BILLS_LIST", new[] { new { CurrentAmountToPay = 135 } });

    private static readonly SavedGame.Item[] Catches =
    [
        new(Id: 15, Kilograms: 2.345f),
        new(Id: 17, Kilograms: 6.1f),
        new(Id: 8, Kilograms: 0.482f),
        new(Id: 13, Kilograms: 3.75f),
        new(Id: 11, Kilograms: 0.12f),
        new(Id: 3, Kilograms: 0.6f),
        new(Id: 6, Kilograms: 1.2f),
    ];

    /// <summary>
    /// Built anew at each read, so the watch time in the second chapter is the moment of reading,
    /// not of loading the class.
    /// </summary>
    public static IEnumerable<Chapter> All =>
        [
            new("menu", Indebted with { Bag = [.. Saves.OnSale(3), .. Catches] }, OpenEveryTab),
            new(
                "trouble",
                (Indebted with { Money = 12, Bag = [] })
                    .With("WEEKS_WITH_NOT_PAID_BILLS_COUNT", 2)
                    .With("FIRST_PREMIUM_WATCH_TIME", new SerializableDateTime(DateTime.Now))
                    .With("TIMES_WATCHED_PREMIUM_AD", 10),
                RunIntoTrouble
            ),
        ];

    private static void OpenEveryTab(Visit visit)
    {
        var player = visit.Player;
        visit.ClickAndSee("MenuButton", "entry");
        visit.ClickAndSee("BagTab", "bag");
        visit.ClickAndSee("Bag/Item/Action", "sale");
        player.Click("Sale/Back");
        visit.ClickAndSee("Bag/OnSale", "on-sale");
        visit.ClickAndSee("Bag/Treasures", "treasures");
        // The same button as for the sale above, but with the treasures listed it leads to
        // discarding.
        visit.ClickAndSee("Bag/Item/Action", "discard");
        visit.ClickAndSee("GearTab", "gear");
        visit.ClickAndSee("TravelTab", "travel");
        visit.ClickAndSee("BuildingsTab", "stands");
        visit.ClickAndSee("HouseLevels", "houses");
        visit.ClickAndSee("BillsTab", "bills");
        visit.ClickAndSee("ShopTab", "shop");
        visit.ClickAndSee("Shop/Buy", "store-sheet");
        // Has to be announced before the click on Cancel, which brings the error about.
        visit.Run.Errors.Expect("Purchase failed");
        player.Click("StoreSheet/Cancel");
        visit.ClickAndSee("SettingsTab", "settings");
        visit.ClickAndSee("Settings/NewGame", "new-game");
        // Declining keeps the current game, which the remaining steps still use.
        player.Click("Confirmation/No");
        // The setting stays on after the menu closes, which is what the last photo shows.
        // WayOut.RestoreControls can switch it back.
        player.Click("Settings/Stick");
        visit.ClickAndSee("MenuClose", "two-sticks");
    }

    private static void RunIntoTrouble(Visit visit)
    {
        var player = visit.Player;
        visit.See("stand-closed", after: 0);
        player.Click("MenuButton");
        visit.ClickAndSee("BagTab", "empty-bag");
        player.Click("GearTab");
        // Works only while the 12 in hand is less than the next level of pull power costs.
        visit.ClickAndSee("PullPower/Upgrade", "short-of-money");
        visit.ClickAndSee("PremiumVideo/Watch", "info");
        player.Click("InfoOk");
        player.Click("MenuClose");

        // A folder in the place of each slot's temporary file makes the next save fail.
        visit.Run.Errors.Expect("SAVING ERROR!");
        // Every slot gets its folder, so it does not matter which one is saved next. No step here
        // removes them, so scenes that need a working save must come earlier.
        for (var slot = 0; slot < SaveSlots._SAVE_FILES_MAX_COUNT; slot++)
            Directory.CreateDirectory(SaveSlots.Open().PathOf(slot) + ".tmp");
        player.LookAway(1);
        player.Find("SaveError");
        visit.See("save-error");
    }
}
