/*
 * Holds the tuning values that the game's rules read: rarities, fish fights, clients, transport
 * costs and the upgrade tables of fish stand, house and inventory. The required properties can be
 * set only while the object is built and read only inside it, so other code goes through the
 * getters. Rarity and inventory rows are looked up by key and fall back to a zeroed record, while
 * the stand and house tables are handed out whole.
 */
namespace AnglerBay.Game.Foundation.Content;

public enum BuildingType
{
    FishStand,
    PlayerHouse,
    PawnShop,
}

/// <param name="RarityPercentage">A roll from 0 to 100 at or below it gives this rarity or a better one.</param>
public sealed record RarityData(RarityType RarityType, Color RarityColor, float RarityPercentage, float RarityPower)
{
    private const float TextLightening = 0.35f;

    /// <summary>
    /// Adds the same amount to red, green and blue and keeps alpha, so a channel of 0.2 becomes
    /// 0.55.
    /// </summary>
    public Color GetRarityTextColor() =>
        new(
            RarityColor.R + TextLightening,
            RarityColor.G + TextLightening,
            RarityColor.B + TextLightening,
            RarityColor.A
        );
}

public sealed record BuildingUpgradeData(
    BuildingType UpgradeBuildingType,
    AssetKey UpgradeSpriteReference,
    int UpgradeLevel,
    int UpgradeCost
);

public sealed record FishStandUpgradeData(BuildingUpgradeData BuildingUpgradeData, int FishSlotsCount);

public sealed record InventoryUpgradeData(int UpgradeLevel, int UpgradeCost, int InventorySlotsCount);

/// <summary>The game's balance.</summary>
public sealed class GameDataSO
{
    public required RarityData[] _rarityDatas { private get; init; }
    public required float _fishFightBaseTimeout { private get; init; }
    public required float _fishFightForceMaxValue { private get; init; }
    public required FishStandUpgradeData[] _fishingStandUpgradeDatas { private get; init; }
    public required float _clientSpawnBaseTimeout { private get; init; }
    public required float _clientTimeBeforeLeaveTimeout { private get; init; }
    public required float _fishFairPriceMultiplier { private get; init; }
    public required BuildingUpgradeData[] _houseUpgradeDatas { private get; init; }
    public required InventoryUpgradeData[] _inventoryUpgradeDatas { private get; init; }
    public required int _busTransportCost { private get; init; }
    public required int _taxiTransportCost { private get; init; }

    public RarityData GetRarityDataByType(RarityType rarityType)
    {
        foreach (var row in _rarityDatas)
            if (row.RarityType == rarityType)
                return row;
        // Nothing is logged here: an unknown type yields the enum's zero rarity with a percentage
        // and power of 0.
        return new(default, default, 0, 0);
    }

    /// <summary>
    /// UpgradeLevel is the key, not the array index. A level without a row logs an error and gives
    /// 0 slots at a cost of 0.
    /// </summary>
    public InventoryUpgradeData GetInventoryUpgradeDataByLevel(int level)
    {
        if (Array.Find(_inventoryUpgradeDatas, row => row.UpgradeLevel == level) is { } found)
            return found;
        Log.Error($"Inventory upgrade for level {level} does not exists!");
        return new(0, 0, 0);
    }

    public int GetInventoryUpgradeDatasCount() => _inventoryUpgradeDatas.Length;

    public float GetFishFightBaseTimeout() => _fishFightBaseTimeout;

    public float GetFishFightForceBaseValue() => _fishFightForceMaxValue;

    public float GetClientSpawnBaseTimeout() => _clientSpawnBaseTimeout;

    public float GetClientTimeBeforeLeaveTimeout() => _clientTimeBeforeLeaveTimeout;

    public float GetFishFairPriceMultiplier() => _fishFairPriceMultiplier;

    /// <summary>
    /// This is the table itself, not a copy, so a caller that sorts it or writes to it changes it
    /// for all readers.
    /// </summary>
    public FishStandUpgradeData[] GetFishStandUpgradeDatas() => _fishingStandUpgradeDatas;

    public BuildingUpgradeData[] GetHouseUpgradeDatas() => _houseUpgradeDatas;

    public int GetBusTransportCost() => _busTransportCost;

    public int GetTaxiTransportCost() => _taxiTransportCost;
}
