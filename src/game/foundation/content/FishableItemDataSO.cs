/*
 * Describes a kind of item with values fixed at creation, which FishableItem reads through the
 * getters and combines with its own weight.
 */
namespace AnglerBay.Game.Foundation.Content;

/// <summary>
/// FishingSystem casts these to indexes into its speed tables, so their order matters and must
/// start at 0.
/// </summary>
public enum RarityType
{
    Common,
    Rare,
    Legendary,
}

public enum FishableItemCategoryType
{
    Fish,
    Treasure,
}

/// <summary>In kilograms.</summary>
public sealed record ItemWeightRange(float ItemMinWeight, float ItemMaxWeight);

/// <summary>One kind of fish or treasure.</summary>
public sealed class FishableItemDataSO
{
    public required int _itemId { private get; init; }
    public required RarityType _itemRarityType { private get; init; }
    public required FishableItemCategoryType _itemCategoryType { private get; init; }
    public required AssetKey _itemObjectReference { private get; init; }
    /// <summary>
    /// A text key, not the name to show; GetItemName turns it into text at each call.
    /// </summary>
    public required string _itemName { get; init; }
    public required string icon { private get; init; }
    /// <summary>
    /// Earned at the lowest weight; the highest weight doubles it.
    /// </summary>
    public required int _itemBaseExperienceAmount { private get; init; }
    /// <summary>
    /// Multiplied by the item's weight and then rounded, so 2.5 kg at 10 is worth 25.
    /// </summary>
    public required float _itemBasePriceForKg { private get; init; }
    /// <summary>
    /// Both ends may be equal, which FishableItem handles when it normalizes a weight.
    /// </summary>
    public required ItemWeightRange _itemWeightRange { private get; init; }

    /// <summary>The key of its sprite.</summary>
    public string Icon => icon;

    public int GetItemId() => _itemId;

    public RarityType GetItemRarity() => _itemRarityType;

    public FishableItemCategoryType GetItemCategory() => _itemCategoryType;

    public AssetKey GetItemModelObjectReference() => _itemObjectReference;

    public string GetItemName() => Texts.Of(_itemName);

    public int GetItemBaseExperienceAmount() => _itemBaseExperienceAmount;

    public float GetBaseFishingPriceForKg() => _itemBasePriceForKg;

    public ItemWeightRange GetItemWeightRange() => _itemWeightRange;
}
