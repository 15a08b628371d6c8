/*
 * Holds what belongs to a single item, its kind, weight and sale, and works out price, experience
 * and power by combining the weight with the data of its kind. That data is looked up by
 * FishableItemId at each call, so the id must be set before anything else is asked. The builder
 * sets the id and may set the weight; SetRandomItemWeight draws one afterwards.
 */
using System.Text.Json.Serialization;

namespace AnglerBay.Game.Foundation.Content;

/// <summary>One caught fish or treasure. Two alike are still two items.</summary>
public sealed class FishableItem
{
    /// <summary>
    /// Any other slot id, 0 included, counts as on sale.
    /// </summary>
    private const int NotOnSale = -1;
    private const double KilogramsPerPound = 0.4535;
    private const float PowerOfFullWeight = 0.025f;

    [JsonInclude]
    public int SaleSlotId { get; private set; } = NotOnSale;

    [JsonInclude]
    public int FishableItemId { get; private set; }

    /// <summary>The asking price while on sale.</summary>
    [JsonInclude]
    public int ItemSaleValue { get; private set; }

    /// <summary>Kilograms.</summary>
    [JsonInclude]
    public float FishableItemWeight { get; private set; }

    public FishableItemDataSO GetFishableItemData() => ResourcesSystem.Instance.GetFishableItemDataById(FishableItemId);

    public float GetNormalizedWeightValue()
    {
        var (min, max) = GetFishableItemData().GetItemWeightRange();
        // A kind with a single possible weight is measured from 0 to avoid dividing by zero: at 5
        // to 5 kg, a weight of 5 gives 1 and a weight of 2 gives 0.4.
        return Utils.NormalizeValue(FishableItemWeight, max, min == max ? 0 : min);
    }

    public int GetFishableItemPriceValue() =>
        Maths.Round(FishableItemWeight * GetFishableItemData().GetBaseFishingPriceForKg());

    /// <summary>
    /// The lightest item earns the base amount and the heaviest twice that; halfway, a base of 10
    /// gives 15.
    /// </summary>
    public int GetFishableItemExpValue() =>
        Maths.Round((GetNormalizedWeightValue() + 1) * GetFishableItemData().GetItemBaseExperienceAmount());

    public float GetLootPower(float rarityPower) => GetNormalizedWeightValue() * PowerOfFullWeight + rarityPower;

    public double GetWeightInPounds() => FishableItemWeight / KilogramsPerPound;

    public bool IsOfCategory(FishableItemCategoryType category) => GetFishableItemData().GetItemCategory() == category;

    public bool CanBePutOnSale() => IsOfCategory(FishableItemCategoryType.Fish);

    public bool IsOnSale() => SaleSlotId != NotOnSale;

    /// <summary>
    /// Does nothing for a treasure and does not report it, so callers should ask CanBePutOnSale
    /// first.
    /// </summary>
    public void HandlePutOnSale(int slotId, int itemValue)
    {
        if (CanBePutOnSale())
            (SaleSlotId, ItemSaleValue) = (slotId, itemValue);
    }

    public void RemoveFromSale() => (SaleSlotId, ItemSaleValue) = (NotOnSale, 0);

    public void SetRandomItemWeight(float maxWeight)
    {
        var (min, max) = GetFishableItemData().GetItemWeightRange();
        // With a limit of 5, a range of 2 to 10 draws from 2 to 5, and a range of 6 to 10 gives
        // exactly 5, below the usual minimum. The limit must not be negative, or Math.Clamp
        // throws.
        FishableItemWeight = Utils.RandomValue(Math.Clamp(min, 0, maxWeight), Math.Clamp(max, 0, maxWeight));
    }

    public sealed class FishableItemBuilder
    {
        private readonly FishableItem item = new();

        public FishableItemBuilder SetFishId(int id)
        {
            item.FishableItemId = id;
            return this;
        }

        public FishableItemBuilder SetFishableItemWeight(float weight)
        {
            item.FishableItemWeight = weight;
            return this;
        }

        /// <summary>
        /// Returns the builder's own item, not a copy. Further Set calls would change it, so use a
        /// new builder for each item.
        /// </summary>
        public FishableItem Build() => item;
    }
}
