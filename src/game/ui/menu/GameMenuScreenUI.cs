/*
 * Opens and closes the game menu and switches between its tabs. EnableScreen shows the entry
 * panel, and the tab methods pass their tab to HandleTabChange, which closes the remembered tab
 * and opens the new one. GameMenuScreenTab does the switching and writes itself into the screen's
 * _currentEnabledTab through the ref parameter, so the next change knows what to close.
 */
namespace AnglerBay.Game.UI.Menu;

/// <param name="TabObjectImage">Its button in the tab row.</param>
public readonly record struct GameMenuScreenTab(SceneObject TabObject, Picture TabObjectImage)
{
    private static readonly Color OpenTint = new(0, 1, 1);

    /// <summary>
    /// Closing leaves currentEnabledTab as it is, so the field names the last tab opened even while
    /// the entry panel shows; closing that tab again changes nothing.
    /// </summary>
    public void HandleTabState(bool isEnabled, ref GameMenuScreenTab? currentEnabledTab)
    {
        TabObject.IsOn = isEnabled;
        TabObjectImage.Color = isEnabled ? OpenTint : Color.White;
        if (isEnabled)
            currentEnabledTab = this;
    }
}

/// <summary>The game menu. It always opens on its entry panel.</summary>
public sealed class GameMenuScreenUI : Component
{
    private GameMenuScreenTab? _currentEnabledTab;

    public required SceneObject _gameMenuPanel { private get; init; }
    public required SceneObject _entryPanel { private get; init; }
    public required SceneObject _topButtonsGroup { private get; init; }
    public required SceneObject _powerUpPocketLabel { private get; init; }
    public required GameMenuScreenTab _inventoryTab { private get; init; }
    public required GameMenuScreenTab _rodUpgradeTab { private get; init; }
    public required GameMenuScreenTab _vehicleMenuTab { private get; init; }
    public required GameMenuScreenTab _upgradesTab { private get; init; }
    public required GameMenuScreenTab _billsTab { private get; init; }
    public required GameMenuScreenTab _premiumShopTab { private get; init; }
    public required GameMenuScreenTab _settingsTab { private get; init; }

    public bool IsScreenEnabled { get; private set; }

    public void EnableScreen()
    {
        _gameMenuPanel.IsOn = IsScreenEnabled = true;
        InitializeGameMenuScreen();
    }

    public void DisableScreen() => _gameMenuPanel.IsOn = IsScreenEnabled = false;

    /// <summary>
    /// Also undoes what EnablePowerUpPocketsBankTab does to the top buttons and the label, which a
    /// plain tab change leaves alone.
    /// </summary>
    public void InitializeGameMenuScreen()
    {
        _currentEnabledTab?.HandleTabState(false, ref _currentEnabledTab);
        _topButtonsGroup.IsOn = true;
        _powerUpPocketLabel.IsOn = false;
        _entryPanel.IsOn = true;
    }

    public void HandleTabChange(GameMenuScreenTab tabToEnable)
    {
        // Closed before the new one opens: the other way round, choosing the tab that is already
        // open would switch it off.
        _currentEnabledTab?.HandleTabState(false, ref _currentEnabledTab);
        _entryPanel.IsOn = false;
        tabToEnable.HandleTabState(true, ref _currentEnabledTab);
    }

    public void EnableInventoryTab() => HandleTabChange(_inventoryTab);

    public void EnableRodUpgradeTab() => HandleTabChange(_rodUpgradeTab);

    public void EnableVehicleMenuTab() => HandleTabChange(_vehicleMenuTab);

    public void EnableUpgradesTab() => HandleTabChange(_upgradesTab);

    public void EnableBillsTab() => HandleTabChange(_billsTab);

    public void EnablePremiumShopTab() => HandleTabChange(_premiumShopTab);

    public void EnableSettingsTab() => HandleTabChange(_settingsTab);

    public void EnablePowerUpPocketsBankTab()
    {
        EnablePremiumShopTab();
        // The buttons stay hidden until InitializeGameMenuScreen runs, as it does on the next
        // EnableScreen.
        _topButtonsGroup.IsOn = false;
        _powerUpPocketLabel.IsOn = true;
    }
}
