namespace AnglerBay.Game.UI.Menu;

/// <summary>Marks the tab that holds the store's offers, which look after themselves.</summary>
public sealed class GameMenuPremiumShopTabUI : Component;
