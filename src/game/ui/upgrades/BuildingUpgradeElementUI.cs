/*
 * Shows one building level as owned, buyable or out of reach, judged by the building's level and
 * the player's money when the row is initialized. Buying checks the money again, charges the
 * price, upgrades the building and then tells the owner of the list, which builds fresh rows.
 */
namespace AnglerBay.Game.UI.Upgrades;

/// <summary>One level of a building, and the button that buys it.</summary>
public sealed class BuildingUpgradeElementUI : Component
{
    private Action? _onBuyAction;
    private BuildingType _buildingType;
    private int _upgradePrice;
    private bool _isBlockedByTutorial;

    public required SceneObject _ownedGroup { private get; init; }
    public required SceneObject _lockedGroup { private get; init; }
    public required SceneObject _fishSlotsObject { private get; init; }
    public required AnimatedButton _upgradeBuyButton { private get; init; }
    public required Picture _backgroundImage { private get; init; }
    public required Picture _buildingImage { private get; init; }
    public required Label _upgradeElementCostText { private get; init; }
    public required Label _upgradeElementLevelText { private get; init; }
    public required Label _fishSlotsText { private get; init; }
    public required Color _backgroundLockedColor { private get; init; }
    public required Color _backgroundUnlockedColor { private get; init; }

    public void InitializeUpgradeElement(BuildingUpgradeData buildingUpgradeData, int fishSlots, Action onBuyAction)
    {
        var (type, sprite, level, price) = buildingUpgradeData;
        // Without such a building the row keeps its earlier contents and gets no buy action.
        if (!EnvironmentManager.Instance.TryGetBuildingByType(type, out var building))
            return;
        (_buildingType, _upgradePrice, _onBuyAction) = (type, price, onBuyAction);
        // Only the house is held back during a tutorial; its button may look active, but the click
        // does nothing.
        _isBlockedByTutorial = type == BuildingType.PlayerHouse && TutorialManager.Exists;

        _buildingImage.Sprite = sprite.Name;
        _upgradeElementCostText.Text = Texts.Money(price);
        // Levels count from 0 in the data and from 1 on screen.
        _upgradeElementLevelText.Text = $"LVL {level + 1}";
        _fishSlotsText.Text = $"MAX: {fishSlots}";
        _fishSlotsObject.IsOn = fishSlots > 0;

        // With the building at level 1, level 1 gives 0 and is owned, level 2 gives 1 and can be
        // bought, and level 3 gives 2, so its button shows but is inactive. Level 0 gives -1 and
        // shows neither button, lock nor owned mark.
        var levelsAhead = level - building.GetBuildingUpgradeLevel();
        var isAffordable = PlayerManager.Instance.GetPlayerCurrencyAmount(CurrencyType.Money) >= price;
        _upgradeBuyButton.Owner.IsOn = levelsAhead > 0 && building.CanBuildingBeUpgraded();
        _upgradeBuyButton.IsInteractable = levelsAhead == 1 && isAffordable;
        _lockedGroup.IsOn = levelsAhead > 0 && !isAffordable;
        _backgroundImage.Color = _lockedGroup.IsOn ? _backgroundLockedColor : _backgroundUnlockedColor;
        _ownedGroup.IsOn = levelsAhead == 0;
    }

    public void OnBuyButtonClick()
    {
        var player = PlayerManager.Instance;
        if (!player.CheckIfCanBuy(CurrencyType.Money, _upgradePrice) || _isBlockedByTutorial)
            return;
        if (!EnvironmentManager.Instance.TryGetBuildingByType(_buildingType, out var building))
            return;
        player.ChangePlayerCurrency(CurrencyType.Money, _upgradePrice, decreaseCurrency: true);
        building.UpgradeBuilding();
        // Comes last because GameMenuUpgradeTabUI answers by clearing the list, this row included.
        _onBuyAction?.Invoke();
    }
}
