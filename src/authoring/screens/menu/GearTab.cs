using AnglerBay.Game.Foundation.Content;
using AnglerBay.Game.UI.Upgrades;
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;
using Upgrade = AnglerBay.Game.UI.Upgrades.GameMenuPlayerUpgradesTabUI.PlayerUpgradeElement;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>A card for each of the rod's stats and one for the bag.</summary>
internal static class GearTab
{
    public static (Widget Tab, Widget BagUpgradeButton) Build()
    {
        var cards = Row().Filled().Named("Gear");
        Upgrade[] upgrades =
        [
            AddCard(
                cards,
                PlayerUpgradeType.FishingRodPullPower,
                "PullPower",
                "power",
                "ui_pull_power",
                "ui_pull_power_desc",
                Peach
            ),
            AddCard(
                cards,
                PlayerUpgradeType.FishingRodThrowRange,
                "ThrowRange",
                "range",
                "ui_throw_range",
                "ui_throw_range_desc",
                Mist
            ),
            AddCard(
                cards,
                PlayerUpgradeType.FishingRodWeightLimit,
                "WeightLimit",
                "weight",
                "ui_weight_limit",
                "ui_weight_limit_desc",
                Butter
            ),
            AddCard(
                cards,
                PlayerUpgradeType.InventorySlotsLimit,
                "BagSlots",
                "bag",
                "ui_bag_slots",
                "ui_bag_slots_desc",
                Mint
            ),
        ];
        var tab = cards.Widget.Add(new GameMenuPlayerUpgradesTabUI { _playerUpgradeElements = upgrades });
        foreach (var upgrade in upgrades)
            upgrade.UpgradeButton.OnClick(() => tab.OnUpgradeButtonClicked((int)upgrade.UpgradeType));
        return (cards.Widget, upgrades[^1].UpgradeButton.Widget);
    }

    private static Upgrade AddCard(
        StackLayout cards,
        PlayerUpgradeType type,
        string name,
        string icon,
        string titleKey,
        string hintKey,
        Color color
    )
    {
        var button = PillButton("Upgrade", Theme.Go, Caption().Named("Cost").As(out var cost));
        // The stars show once the last level is bought and the button over them has gone.
        var footer = Group(
            "Footer",
            Row(Icon("star", 56), Icon("star", 72), Icon("star", 56)).Spaced(4),
            button.Stretched()
        );
        var column = Column(
            Tile(color, Icon("glow", 290), Icon(icon, 180)).Growing(),
            Heading(36).Localized(titleKey),
            Hint(hintKey).Aligned(Anchor.Top).Sized(0, 112),
            Shape(Theme.Capsule, Theme.Sand)
                .Sized(0, 68)
                .Holding(Heading(36).Named("Value").Colored(Theme.Teal).Stretched(8).As(out var value)),
            footer.Sized(0, Theme.ButtonHeight)
        );
        cards.Holding(Card(name, column.Spaced(14).Stretched(16)).Growing());
        return new(type, button, cost, value);
    }
}
