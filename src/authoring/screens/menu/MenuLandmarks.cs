namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>The pieces of the game menu that the tutorial watches and points at.</summary>
/// <param name="Panel">On while the menu is open.</param>
public sealed record MenuLandmarks(
    Widget Panel,
    Widget CloseButton,
    Widget BagTabButton,
    Widget BagRows,
    Widget SaleView,
    Widget SellButton,
    Widget GearTabButton,
    Widget GearTab,
    Widget BagUpgradeButton,
    Widget BuildingsTabButton,
    Widget BuildingsTab,
    Widget BuildingRows
);
