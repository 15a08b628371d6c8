/*
 * Builds one row for each level of the chosen building and marks the matching tab. Rows are not
 * updated in place: a purchase calls EnableTab again, which clears the list and creates it anew
 * from the current state.
 */
namespace AnglerBay.Game.UI.Upgrades;

/// <summary>Lists the levels of the stand or of the house.</summary>
public sealed class GameMenuUpgradeTabUI : Component
{
    /// <param name="TabIndex">The number of a <see cref="BuildingType"/>.</param>
    public sealed record UpgradeTabData(AnimatedButton TabButton, int TabIndex);

    public required Func<BuildingUpgradeElementUI> _buildingUpgradeElementTemplate { private get; init; }
    public required UpgradeTabData[] _upgradeTabDatas { private get; init; }
    public required SceneObject _upgradeElementsContentParent { private get; init; }
    public required Sprite _activeTabSprite { private get; init; }
    public required Sprite _notActiveTabSprite { private get; init; }

    public BuildingType ShownBuilding { get; private set; }

    /// <summary>
    /// Expects the number of a BuildingType. One that LevelsOf does not know leaves the list empty.
    /// </summary>
    public void EnableTab(int buildingTypeEnumIndex)
    {
        ShownBuilding = (BuildingType)buildingTypeEnumIndex;
        Utils.CleanChildrens(_upgradeElementsContentParent);
        foreach (var (level, fishSlots) in LevelsOf(ShownBuilding))
        {
            var row = _buildingUpgradeElementTemplate();
            _upgradeElementsContentParent.AddChild(row.Owner);
            // The callback keeps this index, so a purchase reopens the same building's tab.
            row.InitializeUpgradeElement(level, fishSlots, () => EnableTab(buildingTypeEnumIndex));
        }

        foreach (var tab in _upgradeTabDatas)
            tab.TabButton.Face!.Sprite = tab.TabIndex == buildingTypeEnumIndex ? _activeTabSprite : _notActiveTabSprite;
    }

    /// <summary>
    /// Switching the tab on returns to the fish stand, whichever building was shown before.
    /// </summary>
    protected override void OnEnabled() => EnableTab((int)BuildingType.FishStand);

    /// <summary>
    /// Brings both kinds of data into one shape. Houses get 0 fish slots, which makes the row hide
    /// its slot display.
    /// </summary>
    private static IEnumerable<(BuildingUpgradeData Level, int FishSlots)> LevelsOf(BuildingType type)
    {
        var balance = GameManager.Instance.GetGameData();
        return type switch
        {
            BuildingType.FishStand => balance
                .GetFishStandUpgradeDatas()
                .Select(level => (level.BuildingUpgradeData, level.FishSlotsCount)),
            BuildingType.PlayerHouse => balance.GetHouseUpgradeDatas().Select(level => (level, 0)),
            _ => [],
        };
    }
}
