/*
 * Holds one item and the kind of removal asked for, then carries it out on a yes: off the stand,
 * or out of the player's bag. ShowFishRemoveView must run first, since it sets both, and Done
 * tells listeners that the question has been dealt with.
 */
namespace AnglerBay.Game.UI.Bag;

/// <summary>Asks before an item is thrown away or taken off sale.</summary>
public sealed class FishRemoveViewUI : Component
{
    private FishableItem? _fishableItem;
    private bool _isFishSaleRemove;

    public event Action Done = delegate { };

    public required Label _fishRemoveText { private get; init; }
    public required Picture _itemIconImage { private get; init; }

    public void ShowFishRemoveView(FishableItem fishableItem, bool isFishSaleRemove)
    {
        (_fishableItem, _isFishSaleRemove) = (fishableItem, isFishSaleRemove);
        _itemIconImage.Sprite = fishableItem.GetFishableItemData().Icon;
        _fishRemoveText.Text = Texts.Of(isFishSaleRemove ? "ui_remove_fish_from_sale" : "ui_remove_item_info");
    }

    public void OnYesClick()
    {
        // No item has been shown yet, so there is nothing to remove and Done stays silent.
        if (_fishableItem is null)
            return;
        if (_isFishSaleRemove)
            EnvironmentManager.Instance.FishStand?.RemoveFishFromSale(_fishableItem);
        else
            PlayerManager.Instance.PlayerInventory.RemoveItem(_fishableItem);
        Done();
    }
}
