/*
 * Builds the page that shows the levels of a building, with one switch for the stand and one for
 * the house. Build leaves the row of levels empty and gives it to the tab component together with
 * LevelCard, the method that makes a card. Clicks on a switch go to the tab, and clicks on a buy
 * button go to the card that owns it.
 */
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>The levels of the stand or the house, side by side.</summary>
internal static class BuildingsTab
{
    /// <summary>
    /// The ground of a locked level's card; an unlocked one has Mist, which is also the colour the
    /// tile starts with.
    /// </summary>
    private static readonly Color Overcast = Color.Hex("#D5DADD");

    public static (Widget Tab, Widget Rows) Build()
    {
        var stand = Switch("StandLevels", "stand", "ui_fish_stand");
        var house = Switch("HouseLevels", "house", "ui_house");
        var levels = Row().Filled().Named("Levels").Stretched(0, SwitchHeight + Theme.Gap, 0, 0);

        // The number beside a switch is the value of its BuildingType, not its place in this
        // array. The loop below passes that same number to EnableTab.
        GameMenuUpgradeTabUI.UpgradeTabData[] switches =
        [
            new(stand, (int)BuildingType.FishStand),
            new(house, (int)BuildingType.PlayerHouse),
        ];
        var tab = new GameMenuUpgradeTabUI
        {
            _buildingUpgradeElementTemplate = LevelCard,
            _upgradeTabDatas = switches,
            _upgradeElementsContentParent = levels.Widget,
            _activeTabSprite = ChosenSwitch,
            _notActiveTabSprite = IdleSwitch,
        };
        foreach (var (button, index) in switches)
            button.OnClick(() => tab.EnableTab(index));
        return (Group("Buildings", SwitchRow(stand, house), levels).With(tab), levels.Widget);
    }

    private static BuildingUpgradeElementUI LevelCard()
    {
        var buy = PillButton("Buy", Theme.Go, Caption().Named("Cost").As(out var cost));
        // It takes the button's corner radius because it fills the same footer as the buy button.
        var owned = Shape(Theme.Capsule with { Radius = Theme.ButtonPlate.Radius }, Mint)
            .Named("Owned")
            .Holding(Row(Icon("check", 52), Heading(32).Localized("ui_owned").FittedWidth()).Spaced(10));
        var ground = Tile(
            Mist,
            Drawing(null, 0).Stretched(6).As(out var building),
            Icon("lock", 68).Named("Locked").At(Anchor.TopRight, -6, -6).As(out var padlock)
        );

        // The faint tick is what a level left behind shows.
        var footer = Group(
            "Footer",
            Icon("check", 64).Colored(Color.White.WithAlpha(0.35f)),
            owned.Stretched(),
            buy.Stretched()
        );
        // The picture's ground grows into the height that the other lines leave. The slots line is
        // captured whole, apart from its number, so that the fish icon can be shown or hidden
        // along with the text.
        var column = Column(
            ground.Growing(),
            Heading(44).Named("Rank").As(out var level),
            Row(Icon("fish", 52), Heading(32).Colored(Theme.Teal).FittedWidth().As(out var slots))
                .Named("Slots")
                .Spaced(10)
                .Sized(0, 52)
                .As(out var slotsLine),
            footer.Sized(0, Theme.ButtonHeight)
        );
        var card = Card("Level", column.Spaced(10).Stretched(CardPadding))
            .Growing()
            .Widget.Add(
                new BuildingUpgradeElementUI
                {
                    _ownedGroup = owned.Widget,
                    _lockedGroup = padlock.Widget,
                    _fishSlotsObject = slotsLine.Widget,
                    _upgradeBuyButton = buy,
                    _backgroundImage = ground,
                    _buildingImage = building,
                    _upgradeElementCostText = cost,
                    _upgradeElementLevelText = level,
                    _fishSlotsText = slots,
                    _backgroundLockedColor = Overcast,
                    _backgroundUnlockedColor = Mist,
                }
            );
        buy.OnClick(card.OnBuyButtonClick);
        return card;
    }
}
