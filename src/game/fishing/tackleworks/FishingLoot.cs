using Tackleworks.Fishing.LootData;

namespace Tackleworks.Fishing.Loot;

/// <summary>Gives the water object it sits on a loot table.</summary>
public sealed class FishingLoot : Component
{
    public FishingLootData? _fishingLoot { private get; init; }

    public FishingLootData GetFishingLoot() => _fishingLoot ?? new FishingLootData();
}
