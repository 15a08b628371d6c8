/*
 * Lists what can be bought for the rod, the bag, the stand and the house in one form, so that
 * callers can compare prices. Each read of All builds new records from the balance data and the
 * current levels. A record does not change when its Buy is run, so All has to be read again after
 * a purchase.
 */
namespace AnglerBay.Playtest.Driver;

/// <summary>Something that the menu sells level by level, as it stands now.</summary>
/// <param name="Costs">By level.</param>
public sealed record Upgrade(string Name, int Level, int[] Costs, Action<ScriptedPlayer> Buy)
{
    public static Upgrade[] All
    {
        get
        {
            var balance = GameManager.Instance.GetGameData();
            // Entry n must hold the price of reaching level n, for NextCost reads the entry after
            // the current level. With prices 0, 100 and 250, level 0 gives 100 and level 2 gives
            // null.
            var bagLevels = Enumerable.Range(0, balance.GetInventoryUpgradeDatasCount());
            // The order settles ties, as MinBy in Townsperson keeps the first of equally cheap
            // upgrades.
            return
            [
                OfRod("power", "PullPower", PlayerUpgradeType.FishingRodPullPower),
                OfRod("range", "ThrowRange", PlayerUpgradeType.FishingRodThrowRange),
                OfRod("weight", "WeightLimit", PlayerUpgradeType.FishingRodWeightLimit),
                new(
                    "bag",
                    Belongings.Bag.GetInventoryUpgradeLevel(),
                    [.. bagLevels.Select(level => balance.GetInventoryUpgradeDataByLevel(level).UpgradeCost)],
                    player => player.UpgradeGear("BagSlots")
                ),
                OfBuilding(
                    "stand",
                    "StandLevels",
                    [.. balance.GetFishStandUpgradeDatas().Select(level => level.BuildingUpgradeData)]
                ),
                OfBuilding("house", "HouseLevels", balance.GetHouseUpgradeDatas()),
            ];
        }
    }

    /// <summary>Absent at the top level.</summary>
    public int? NextCost => Level + 1 < Costs.Length ? Costs[Level + 1] : null;

    public override string ToString() => $"{Name} {Level}";

    private static Upgrade OfRod(string name, string row, PlayerUpgradeType stat)
    {
        var rod = PlayerManager.Instance.GetCurrentPlayerFishingRodData();
        return new(
            name,
            rod.GetStatUpgradeValue(stat),
            [.. rod.GetFishingRodData().GetStatUpgradeDatasByType(stat).Select(level => level.UpgradeCost)],
            player => player.UpgradeGear(row)
        );
    }

    private static Upgrade OfBuilding(string name, string list, BuildingUpgradeData[] levels)
    {
        // The first entry tells which building the whole list belongs to, so the list must not be
        // empty.
        EnvironmentManager.Instance.TryGetBuildingByType(levels[0].UpgradeBuildingType, out var building);
        return new(
            name,
            building!.GetBuildingUpgradeLevel(),
            [.. levels.Select(level => level.UpgradeCost)],
            player => player.UpgradeBuilding(list)
        );
    }
}
