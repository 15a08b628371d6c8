/*
 * Conditions that Quest.IsAvailable checks before a quest is offered. The "kind" value in the JSON
 * picks the record type, so a new requirement needs its own JsonDerivedType line as well as its
 * class.
 */
using System.Text.Json.Serialization;

namespace AnglerBay.Game.Town.Quests;

/// <summary>Something that must hold for a quest to be proposed.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(QuestRequirement_CanTakeFishOrder), "CanTakeFishOrder")]
[JsonDerivedType(typeof(QuestRequirement_HasItem), "HasItem")]
public abstract record QuestRequirement
{
    public abstract bool Validate();
}

public sealed record QuestRequirement_CanTakeFishOrder : QuestRequirement
{
    public override bool Validate() => FishOrdersManager.Instance.IsAnyOrderToTake();
}

public sealed record QuestRequirement_HasItem(FishableItemCategoryType itemType, int amount) : QuestRequirement
{
    /// <summary>
    /// Reads the bag at the moment of the call and takes nothing from it; with an amount of 2, two
    /// matching items are enough.
    /// </summary>
    public override bool Validate() =>
        PlayerManager.Instance.PlayerInventory.HowMuchHasInventoryItemOfType(itemType) >= amount;
}
