namespace Tackleworks.Fishing.LootData;

/// <summary>What can be caught in one body of water.</summary>
public sealed class FishingLootData
{
    /// <summary>An id listed twice is drawn twice as often.</summary>
    public int[]? _lootItemIds { private get; init; }

    public List<FishableItemDataSO> GetFishableItemDatasByRarity(RarityType rarity) =>
        [
            .. (_lootItemIds ?? [])
                .Select(ResourcesSystem.Instance.GetFishableItemDataById)
                .Where(item => item.GetItemRarity() == rarity),
        ];
}
