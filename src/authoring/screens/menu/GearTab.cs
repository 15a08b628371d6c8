/*
 * Builds the upgrade page from the AllGear table, one card for each entry. AddCard places a card
 * in the row and returns the element that the tab component needs to address it. Build then
 * attaches the tab to the row itself and wires the buttons, and it also returns the bag's button
 * for the tutorial.
 */
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;
using static AnglerBay.Game.Foundation.Content.PlayerUpgradeType;
using static AnglerBay.Game.UI.Upgrades.GameMenuPlayerUpgradesTabUI;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>A card for each of the rod's stats and one for the bag.</summary>
internal static class GearTab
{
    private sealed record Gear(
        PlayerUpgradeType Type,
        string Name,
        string Icon,
        string Title,
        string Hint,
        Color Color
    );

    /// <summary>
    /// The order here is the order of the cards from left to right. Title and Hint are text keys,
    /// while Name becomes the card's widget name.
    /// </summary>
    private static readonly Gear[] AllGear =
    [
        new(FishingRodPullPower, "PullPower", "power", "ui_pull_power", "ui_pull_power_desc", Peach),
        new(FishingRodThrowRange, "ThrowRange", "range", "ui_throw_range", "ui_throw_range_desc", Mist),
        new(FishingRodWeightLimit, "WeightLimit", "weight", "ui_weight_limit", "ui_weight_limit_desc", Theme.Butter),
        new(InventorySlotsLimit, "BagSlots", "bag", "ui_bag_slots", "ui_bag_slots_desc", Mint),
    ];

    public static (Widget Tab, Widget BagUpgradeButton) Build()
    {
        var cards = Row().Filled().Named("Gear").Widget;
        // AddCard also adds to the row, so the row must exist before this conversion runs.
        var upgrades = Array.ConvertAll(AllGear, gear => AddCard(cards, gear));
        var tab = cards.Add(new GameMenuPlayerUpgradesTabUI { _playerUpgradeElements = upgrades });
        // The click passes the number of the upgrade type, not the card's position, so the table
        // can be reordered freely.
        foreach (var upgrade in upgrades)
            upgrade.UpgradeButton.OnClick(() => tab.OnUpgradeButtonClicked((int)upgrade.UpgradeType));
        // Single throws unless exactly one card has InventorySlotsLimit, so removing or doubling
        // that entry stops the menu from being built.
        return (cards, upgrades.Single(upgrade => upgrade.UpgradeType == InventorySlotsLimit).UpgradeButton.Widget);
    }

    private static PlayerUpgradeElement AddCard(Widget cards, Gear gear)
    {
        var button = PillButton("Upgrade", Theme.Go, Caption().Named("Cost").As(out var cost));
        var value = Heading(36).Named("Value").Colored(Theme.Teal);

        // They show once the last level is bought and the button over them has gone.
        var stars = Row(Icon("star", 56), Icon("star", 72), Icon("star", 56)).Spaced(4);
        // The hint has a fixed height of 112, so a longer text doesn't shrink the picture, which
        // grows into what the other lines leave.
        var column = Column(
            Tile(gear.Color, Icon("glow", 290), Icon(gear.Icon, 180)).Growing(),
            Heading(36).Localized(gear.Title),
            Hint(gear.Hint).Aligned(Anchor.Top).Sized(0, 112),
            Shape(Theme.Capsule, Theme.Sand).Sized(0, 68).Holding(value.Stretched(8)),
            Group("Footer", stars, button.Stretched()).Sized(0, Theme.ButtonHeight)
        );
        cards.Holding(Card(gear.Name, column.Spaced(14).Stretched(CardPadding)).Growing());
        return new(gear.Type, button, cost, value);
    }
}
