/*
 * Holds one fishing rod's id and its three upgrade tables, and answers which table, row or row
 * count belongs to a stat. The level lookup and the count both go through
 * GetStatUpgradeDatasByType, so a stat without a table here, such as InventorySlotsLimit, gives an
 * empty array and an error in the log, never null.
 */
namespace AnglerBay.Game.Foundation.Content;

public enum PlayerUpgradeType
{
    FishingRodPullPower,
    FishingRodThrowRange,
    FishingRodWeightLimit,
    InventorySlotsLimit,
}

public sealed record FishingRodStatUpgradeData(
    PlayerUpgradeType StatType,
    int UpgradeLevel,
    int UpgradeCost,
    float StatValue
);

public sealed class FishingRodSO
{
    public required int _fishingRodId { private get; init; }
    public required FishingRodStatUpgradeData[] _pullPowerUpgradeDatas { private get; init; }
    public required FishingRodStatUpgradeData[] _throwRangeUpgradeDatas { private get; init; }
    public required FishingRodStatUpgradeData[] _weightLimitUpgradeDatas { private get; init; }

    public int GetFishingRodDataId() => _fishingRodId;

    public FishingRodStatUpgradeData[] GetStatUpgradeDatasByType(PlayerUpgradeType statType)
    {
        switch (statType)
        {
            case PlayerUpgradeType.FishingRodPullPower:
                return _pullPowerUpgradeDatas;
            case PlayerUpgradeType.FishingRodThrowRange:
                return _throwRangeUpgradeDatas;
            case PlayerUpgradeType.FishingRodWeightLimit:
                return _weightLimitUpgradeDatas;
            default:
                Log.Error($"Stat datas not found for type {statType} !");
                return [];
        }
    }

    /// <summary>
    /// Matches on UpgradeLevel, not on the position in the array, so rows may stand in any order;
    /// of two rows with the same level the first wins.
    /// </summary>
    public FishingRodStatUpgradeData GetStatUpgradeDataForLevel(PlayerUpgradeType statType, int level)
    {
        foreach (var row in GetStatUpgradeDatasByType(statType))
            if (row.UpgradeLevel == level)
                return row;
        Log.Error($"Upgrade data for (stat {statType} | level {level}) not found!");
        // Callers get zeros, not null. StatType then reads FishingRodPullPower, the enum's zero
        // value, whatever stat was asked for.
        return new(default, 0, 0, 0);
    }

    public int GetUpgradeDatasCountForType(PlayerUpgradeType upgradeType) =>
        GetStatUpgradeDatasByType(upgradeType).Length;
}
