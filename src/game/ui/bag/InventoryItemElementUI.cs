/*
 * Fills one row with an item and settles what its button does: sell, take off sale or throw away.
 * InitializeItemElement stores the three callbacks, picks the action through ActionFor and sets
 * the button's caption, color and state to match. A click then runs the callback for the stored
 * action. The choice is not renewed when the player moves, so a row has to be initialized again to
 * reflect a new place.
 */
namespace AnglerBay.Game.UI.Bag;

public enum InventoryItemElementActionType
{
    Sell,
    RemoveFromSale,
    Remove,
}

/// <summary>A row of the bag. What its one button does depends on the item and on where the player stands.</summary>
public sealed class InventoryItemElementUI : Component
{
    private Action<FishableItem>? _sellAction;
    private Action<FishableItem>? _removeFromSaleAction;
    private Action<FishableItem>? _removeAction;

    public required ItemCard _card { private get; init; }
    public required AnimatedButton _actionButton { private get; init; }
    public required Label _actionButtonText { private get; init; }
    public required Color _sellActionButtonColor { private get; init; }
    public required Color _removeActionButtonColor { private get; init; }

    public FishableItem? Item { get; private set; }
    public InventoryItemElementActionType ActionType { get; private set; }

    public void InitializeItemElement(
        FishableItem item,
        Action<FishableItem> sellAction,
        Action<FishableItem> removeFromSaleAction,
        Action<FishableItem> removeAction
    )
    {
        Item = item;
        (_sellAction, _removeFromSaleAction, _removeAction) = (sellAction, removeFromSaleAction, removeAction);
        PrepareActionButton(item);
        _card.Show(item, $"{Texts.Kilograms(item)}KG");
    }

    public void OnActionButtonClicked()
    {
        // Before InitializeItemElement the callbacks are null, so a click does nothing and the
        // null Item is never passed on.
        var action = ActionType switch
        {
            InventoryItemElementActionType.Sell => _sellAction,
            InventoryItemElementActionType.RemoveFromSale => _removeFromSaleAction,
            _ => _removeAction,
        };
        action?.Invoke(Item!);
    }

    private void PrepareActionButton(FishableItem item)
    {
        ActionType = ActionFor(item);
        var (captionKey, color) = ActionType switch
        {
            InventoryItemElementActionType.Sell => ("ui_sell", _sellActionButtonColor),
            InventoryItemElementActionType.RemoveFromSale => ("ui_remove_from_sale", _removeActionButtonColor),
            _ => ("ui_remove_item", _removeActionButtonColor),
        };
        _actionButtonText.Text = Texts.Of(captionKey);
        _actionButton.Face!.Color = color;

        // A fish taken off sale needs a slot in the bag again.
        _actionButton.IsInteractable =
            !item.IsOnSale() || PlayerManager.Instance.PlayerInventory.HasInventoryFreeSpace();
    }

    private static InventoryItemElementActionType ActionFor(FishableItem item)
    {
        // Checked first, so an item on the stand is offered for removal from sale wherever the
        // player is.
        if (item.IsOnSale())
            return InventoryItemElementActionType.RemoveFromSale;

        var town = EnvironmentManager.Instance;
        // An item fit for the stand needs one that exists, is near and has a free slot; other
        // items need a pawn shop that allows selling. With the stand full, for example, the button
        // of a fish in the bag removes it instead.
        var canSellHere = item.CanBePutOnSale()
            ? town.FishStand is { } stand && stand.IsPlayerNearFishStand() && stand.HasSpaceForFish()
            : town.TryGetBuilding<PawnShopBuilding>(out var pawnShop) && pawnShop.IsSellingAllowed();
        return canSellHere ? InventoryItemElementActionType.Sell : InventoryItemElementActionType.Remove;
    }
}
