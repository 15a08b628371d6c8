/*
 * Gives game code a single point through which to open screens, and hands out the screens that
 * callers drive themselves. The inventory, upgrades and shop methods each bring up the main menu
 * first and then pick a tab on it. Opening the shop also advances a counter that now and then
 * brings up the starter pack popup, unless the player has bought the pack.
 */
namespace AnglerBay.Game.UI;

/// <summary>How the rest of the game reaches the screens. They stay in the scene and are switched on and off.</summary>
public sealed class UiManager : Singleton<UiManager>
{
    private const int ShopOpeningsPerStarterOffer = 5;

    /// <summary>
    /// Runs from 0 to 4 between calls and lives only in this object, so it starts at 0 with each
    /// new instance.
    /// </summary>
    private int _powerUpPocketScreenShowCounter;

    public required ScreenCanvas _mainCanvas { private get; init; }
    public required GameMenuScreenUI _gameMenuScreen { private get; init; }
    public required FishInfoScreenUI _fishInfoScreen { private get; init; }
    public required GreatJobPopupUI _greatJobPopup { private get; init; }
    public required RewardScreenUI _rewardScreen { private get; init; }
    public required TransportMapScreenUI _transportMapScreen { private get; init; }
    public required NameYourOfficePopupUI _nameOfficePopup { private get; init; }
    public required InfoPopupScreenUI _infoPopupScreen { private get; init; }
    public required SceneObject _starterPackPopup { private get; init; }
    public required PlayerFishingElementsUI playerFishingElements { private get; init; }
    public required TopBarUI topBar { private get; init; }

    public PlayerFishingElementsUI PlayerFishingElements => playerFishingElements;
    public TopBarUI TopBar => topBar;

    public ScreenCanvas GetMainCanvas() => _mainCanvas;

    public FishInfoScreenUI GetFishInfoScreen() => _fishInfoScreen;

    public RewardScreenUI GetRewardScreen() => _rewardScreen;

    public TransportMapScreenUI GetTransportMapScreen() => _transportMapScreen;

    public NameYourOfficePopupUI GetNameYourOfficePopup() => _nameOfficePopup;

    public InfoPopupScreenUI GetInfoPopupScreen() => _infoPopupScreen;

    public void ShowMainMenu() => _gameMenuScreen.EnableScreen();

    public void HideMainMenu() => _gameMenuScreen.DisableScreen();

    public void EnableInventoryScreen(InventoryFilterType filterType)
    {
        ShowMainMenu();
        _gameMenuScreen.EnableInventoryTab();
        // The tab chooses InBag in its own OnEnabled, so the requested filter has to be applied
        // after the tab is switched on. This relies on the tab component being found below the
        // menu's object.
        _gameMenuScreen.Owner.FindBelow<GameMenuInventoryTabUI>()!.EnableInventoryView(filterType);
    }

    public void EnableUpgradesScreen()
    {
        ShowMainMenu();
        _gameMenuScreen.EnableUpgradesTab();
    }

    public void EnablePlayerUpgradesScreen()
    {
        ShowMainMenu();
        _gameMenuScreen.EnableRodUpgradeTab();
    }

    /// <summary>The shop on its own, for a player who is short of a currency.</summary>
    public void EnablePowerUpPocketsScreen()
    {
        ShowMainMenu();
        _gameMenuScreen.EnablePowerUpPocketsBankTab();
        // The first four openings stop here; the fifth resets the counter and tries the popup. The
        // count also runs for a player who already owns the pack, whom ShowStarterPackPopup then
        // passes over.
        if (++_powerUpPocketScreenShowCounter < ShopOpeningsPerStarterOffer)
            return;
        _powerUpPocketScreenShowCounter = 0;
        ShowStarterPackPopup();
    }

    public void ShowStarterPackPopup()
    {
        if (!PlayerManager.Instance.HasPlayerStarterPackBought())
            _starterPackPopup.IsOn = true;
    }

    public void EnableGreatJobPopup() => _greatJobPopup.EnablePopup();

    public bool IsGreatJobPopupActive() => _greatJobPopup.IsPopupActive;
}
