/*
 * Assembles the whole game menu: a dark overlay holding a panel, with tab buttons on the left and
 * the pages stacked in one place beside them. Build first has the tab classes make their pages,
 * then creates the menu component, whose initializer calls the local function Tab to place each
 * page and make its button. Handlers and landmarks come after that, as they need those buttons.
 * The pages start hidden and the entry picture does not, so the entry is what shows until a tab is
 * enabled.
 */
using AnglerBay.Authoring.Screens.Shop;
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>The game menu: the tab buttons down its left side, and the open tab beside them.</summary>
public static class GameMenuScreen
{
    private const float SideWidth = 340;
    private const float BalanceWidth = 230;

    // Leaves the top of the screen to the notifications.
    private const float Drop = 26;

    private static readonly Vector2 Size = new(1820, 900);
    private static readonly Color DeepWater = Color.Hex("#2A83A6");

    // The open tab's button loses all its red, which turns this sand into turquoise.
    private static readonly Plate TabPlate = Theme.ButtonPlate with
    {
        Face = Color.Hex("#F6DDB8"),
        Radius = 28,
        Lip = 7,
    };

    public static (Widget Root, GameMenuScreenUI Menu, MenuLandmarks Landmarks) Build()
    {
        var (bagTab, bagRows, saleView, sellButton) = BagTab.Build();
        var (gearTab, bagUpgradeButton) = GearTab.Build();
        var (buildingsTab, buildingRows) = BuildingsTab.Build();
        // The name is needed here because Tab derives the button's name from the page's: "Shop"
        // gives "ShopTab".
        var shopTab = ShopTab.Build().Named("Shop").With(new GameMenuPremiumShopTabUI());
        var (entry, pocketsHeading) = (Entry(), PocketsHeading());
        var tabButtons = Column().Named("Tabs").Spaced(10).Stretched();
        var pages = Group("Pages", entry);
        // This is the part that opens and closes, and it starts closed. The menu component sits on
        // the screen's root instead, outside what gets hidden.
        var overlay = Blocker(Backdrop("depths")).With(new Picture { Color = DeepWater }).With(new Curtain()).Hidden();

        // Initializers run from top to bottom and Tab adds a button to the column at each call, so
        // the order of these lines is the order of the buttons on screen.
        var menu = new GameMenuScreenUI
        {
            _gameMenuPanel = overlay,
            _entryPanel = entry,
            _topButtonsGroup = tabButtons.Widget,
            _powerUpPocketLabel = pocketsHeading,
            _inventoryTab = Tab(bagTab, "bag", "ui_tab_inventory", out var bag),
            _rodUpgradeTab = Tab(gearTab, "rod", "ui_tab_gear", out var gear),
            _vehicleMenuTab = Tab(TravelTab.Build(), "bus", "ui_tab_travel", out var travel),
            _upgradesTab = Tab(buildingsTab, "building", "ui_tab_buildings", out var buildings),
            _billsTab = Tab(BillsTab.Build(), "bills", "ui_tab_bills", out var bills),
            _premiumShopTab = Tab(shopTab, "shop", "ui_tab_shop", out var shop),
            _settingsTab = Tab(SettingsTab.Build(), "settings", "ui_tab_settings", out var settings),
        };
        bag.OnClick(menu.EnableInventoryTab);
        gear.OnClick(menu.EnableRodUpgradeTab);
        travel.OnClick(menu.EnableVehicleMenuTab);
        buildings.OnClick(menu.EnableUpgradesTab);
        bills.OnClick(menu.EnableBillsTab);
        shop.OnClick(menu.EnablePremiumShopTab);
        settings.OnClick(menu.EnableSettingsTab);

        // The tab buttons and the pockets heading fill the same 340 wide side. The heading starts
        // hidden and takes the place of the buttons when the menu component swaps them.
        var body = SideBySide("Halves", Group("Side", tabButtons, pocketsHeading).Sized(SideWidth, 0), pages);
        // The close action is a lambda, so UiManager.Instance is looked up at the click and need
        // not exist while the menu is being built.
        var panel = Panel(
                "Menu",
                Title("ui_menu").Aligned(Anchor.Left),
                Size,
                () => UiManager.Instance.HideMainMenu(),
                body
            )
            .At(Anchor.Center, 0, -Drop);

        // The logo is 92 wide and centred 68 in and 52 down from the panel's corner, so it covers
        // 22 to 114 across and 6 to 98 down.
        overlay.Holding(panel.Holding(Icon("logo", 92).CenteredAt(Anchor.TopLeft, 68, -52), Balances()));

        // The close button is found by search, not by name. The tab buttons and those on the pages
        // are also animated buttons below this panel, so the search has to reach the close button
        // first, or the tutorial would point at another one.
        var landmarks = new MenuLandmarks(
            Panel: overlay,
            CloseButton: panel.FindBelow<AnimatedButton>()!.Widget,
            BagTabButton: bag.Widget,
            BagRows: bagRows,
            SaleView: saleView,
            SellButton: sellButton,
            GearTabButton: gear.Widget,
            GearTab: gearTab,
            BagUpgradeButton: bagUpgradeButton,
            BuildingsTabButton: buildings.Widget,
            BuildingsTab: buildingsTab,
            BuildingRows: buildingRows
        );
        return (Screen("GameMenu", Depth.GameMenu, overlay).With(menu), menu, landmarks);

        // Does more than return a value: it adds the page, hidden, to the stack and its button to
        // the side column. Call it once for a page.
        GameMenuScreenTab Tab(Widget page, string icon, string captionKey, out AnimatedButton button)
        {
            pages.Holding(page.Stretched().Hidden());
            tabButtons.Holding(TabButton(page.Name + "Tab", icon, captionKey).As(out button));
            return new(page, button.Face!);
        }
    }

    private static AnimatedButton TabButton(string name, string icon, string captionKey)
    {
        // The icon is 72 wide and centred at 50, so it ends at 86. The caption starts at 100,
        // which leaves 14 between them.
        var caption = Text(size: 36).Heavy().Localized(captionKey).Aligned(Anchor.Left).Stretched(100, 0, 8, 0);
        var button = PlateButton(name, Color.White, Icon(icon, 72).CenteredAt(Anchor.Left, 50), caption).Growing();
        button.Face!.Sprite = TabPlate;
        return button;
    }

    /// <summary>
    /// The picture is masked with the radius of a well, so its corners match the wells on the other
    /// pages.
    /// </summary>
    private static Widget Entry() =>
        Group(
                "Entry",
                Group("Scenery", Drawing("backdrops/bay", 0).Sized(1400, 788))
                    .Stretched()
                    .With(new Mask { Radius = Theme.WellPlate.Radius }),
                Icon("logo", 260).At(Anchor.Center, 0, 110).Pulsing(1.04f, 1.4f),
                Caption(size: 64).Localized("ui_menu_hint").At(Anchor.Center, 0, -190).Sized(1200, 100)
            )
            .Stretched();

    private static Widget PocketsHeading() =>
        Shape(Theme.WellPlate with { Face = Theme.Teal })
            .Named("PocketsHeading")
            .Stretched()
            .Hidden()
            .Holding(
                Glow(SideWidth, Theme.Money).At(Anchor.Center, 0, 100),
                Icon("cash_2", 220).At(Anchor.Center, 0, 100),
                Caption(size: 48)
                    .Localized("ui_pockets_title")
                    .At(Anchor.Center, 0, -160)
                    .Sized(SideWidth - 2 * Theme.Gap, 200)
            )
            .Widget;

    private static Widget Balances() =>
        Row(Balance("money", CurrencyType.Money), Balance("premium", CurrencyType.Premium))
            .Spaced(Theme.Margin)
            .Fitted()
            .At(Anchor.TopRight, -136, -Theme.Gap + 3)
            .Sized(0, Theme.PillHeight)
            .Widget;

    /// <summary>
    /// The amount label is both shown in the pill and given to the component that keeps it for this
    /// currency. The name comes from the enum, as in "MoneyBalance".
    /// </summary>
    private static Widget Balance(string icon, CurrencyType currency)
    {
        var amount = Caption();
        var pill = HudPill($"{currency}Balance", icon, amount, BalanceWidth);
        pill.Get<Picture>().Sprite = Theme.PillPlate with { Face = Theme.Teal.Shaded(0.65f) };
        return pill.With(new BalanceTextUI { _currencyType = currency, _amountText = amount });
    }
}
