namespace Tackleworks.Fishing.BaitData;

public enum BaitTier
{
    Uncommon,
    Rare,
    Epic,
    Legendary,
}

public sealed class FishingBaitData
{
    public required BaitTier _baitTier { get; init; }
    public string _baitName { get; init; } = "";
    public string _baitDescription { get; init; } = "";

    /// <summary>What is dropped when another bait replaces this one.</summary>
    public AssetKey _baitTemplate { get; init; }
}
