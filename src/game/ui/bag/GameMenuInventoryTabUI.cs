/*
 * Lists the bag's items under a chosen filter and switches between that list and the views for
 * selling and removing. Each row gets callbacks that open one of the two views or, for an item
 * that cannot go on the stand, sell it at once. Both views raise Done to return to the list with
 * the filter last used. While enabled, the tab also listens to the bag and rebuilds the rows
 * whenever it reports a change.
 */
namespace AnglerBay.Game.UI.Bag;

/// <summary>
/// The filter buttons pass these as plain integers, so the order matters and Treasures has to stay
/// last for the range check in OnInventoryFilterButtonClicked.
/// </summary>
public enum InventoryFilterType
{
    InBag,
    OnSale,
    Treasures,
}

/// <summary>Shows the list of items, the sale view or the confirmation view.</summary>
public sealed class GameMenuInventoryTabUI : Component
{
    public sealed record FilterButton(InventoryFilterType FilterType, Picture FilterButtonSpriteImage);

    private InventoryFilterType _currentEnabledFilter;

    public required Func<InventoryItemElementUI> _inventoryItemElementTemplate { private get; init; }
    public required SceneObject _inventoryGroup { private get; init; }
    public required SceneObject _emptyTextObject { private get; init; }
    public required SceneObject _inventoryItemsParent { private get; init; }
    public required FilterButton[] _filterButtons { private get; init; }
    public required (Sprite Selected, Sprite Unselected) _filterButtonsSprites { private get; init; }
    public required FishSaleViewUI _fishSaleView { private get; init; }
    public required FishRemoveViewUI _fishRemoveView { private get; init; }
    public required Label bagSpaceInfoText { private get; init; }
    public required Label shopSpaceInfoText { private get; init; }

    private static Inventory Bag => PlayerManager.Instance.PlayerInventory;

    public void EnableInventoryView(InventoryFilterType filterType)
    {
        ShowOnly(_inventoryGroup);
        ShowInventoryItems(filterType);
    }

    public void BackToInventoryView() => EnableInventoryView(_currentEnabledFilter);

    public void OnInventoryFilterButtonClicked(int filterOptionId)
    {
        var filter = (InventoryFilterType)filterOptionId;
        // An id past the last filter, such as 3, falls back to the bag.
        ShowInventoryItems(filter > InventoryFilterType.Treasures ? InventoryFilterType.InBag : filter);
        _inventoryItemsParent.FindAbove<ScrollList>()?.VerticalPosition = 1;
    }

    protected override void OnCreate()
    {
        _fishSaleView.Done += BackToInventoryView;
        _fishRemoveView.Done += BackToInventoryView;
    }

    protected override void OnEnabled()
    {
        EnableInventoryView(InventoryFilterType.InBag);
        Bag.e_OnInventoryModified += OnInventoryModified;
    }

    protected override void OnDisabled()
    {
        // Rows are dropped while the tab is hidden, and OnEnabled builds them again.
        Utils.CleanChildrens(_inventoryItemsParent);
        Bag.e_OnInventoryModified -= OnInventoryModified;
    }

    /// <summary>
    /// InBag and OnSale split the items between them; Treasures goes by category alone, so a
    /// treasure that is not on sale is listed under InBag too.
    /// </summary>
    private static bool Passes(FishableItem item, InventoryFilterType filter) =>
        filter switch
        {
            InventoryFilterType.InBag => !item.IsOnSale(),
            InventoryFilterType.OnSale => item.IsOnSale(),
            InventoryFilterType.Treasures => item.IsOfCategory(FishableItemCategoryType.Treasure),
            _ => false,
        };

    private static void SellTreasureItem(FishableItem fishableItem)
    {
        // A row whose item has already left the bag, after a second tap for example, must not pay
        // out again.
        if (Bag.GetItem(fishableItem) is null)
            return;
        UiManager.Instance.GetRewardScreen().EnableRewardPopup(fishableItem.GetFishableItemPriceValue());
        Bag.RemoveItem(fishableItem);
        QuestsManager.Instance.CompleteQuestTarget(QuestTaskTarget.SellItem, 1);
    }

    /// <summary>
    /// Keeps the current filter, so that a change to the bag does not throw the player back to
    /// InBag.
    /// </summary>
    private void OnInventoryModified(Inventory _) => ShowInventoryItems(_currentEnabledFilter);

    private void ShowInventoryItems(InventoryFilterType filterType)
    {
        foreach (var (filter, image) in _filterButtons)
            image.Sprite = filter == filterType ? _filterButtonsSprites.Selected : _filterButtonsSprites.Unselected;

        Utils.CleanChildrens(_inventoryItemsParent);
        var items = Bag.GetItemsFromInventory().FindAll(item => Passes(item, filterType));
        foreach (var item in items)
        {
            var row = _inventoryItemElementTemplate();
            _inventoryItemsParent.AddChild(row.Owner);
            // The sell callback is chosen here by the kind of item; the row itself decides from
            // the item and the surroundings whether its button sells, takes off sale or removes.
            row.InitializeItemElement(
                item,
                item.CanBePutOnSale() ? EnableFishForSaleView : SellTreasureItem,
                EnableRemoveFromSaleView,
                EnableRemoveItemView
            );
        }

        _emptyTextObject.IsOn = items.Count == 0;
        _currentEnabledFilter = filterType;
        RefreshSpaceInfos(filterType);
    }

    private void RefreshSpaceInfos(InventoryFilterType filterType)
    {
        var saleSlots = EnvironmentManager.Instance.FishStand?.GetSaleSlotsAmount() ?? 0;
        bagSpaceInfoText.Text =
            $"{Texts.Of("ui_in_backpack")}: {Bag.GetAmountOfItemsInInventory()}/{Bag.InventorySlotsCount}";
        shopSpaceInfoText.Text = $"{Texts.Of("ui_on_sale")}: {Bag.GetAmountOfItemsOnSale()}/{saleSlots}";
        bagSpaceInfoText.Owner.IsOn = filterType == InventoryFilterType.InBag;
        shopSpaceInfoText.Owner.IsOn = filterType == InventoryFilterType.OnSale;
    }

    private void EnableFishForSaleView(FishableItem fishableItem)
    {
        ShowOnly(_fishSaleView.Owner);
        _fishSaleView.InitializeFishForSaleView(fishableItem);
    }

    private void EnableRemoveFromSaleView(FishableItem fishableItem)
    {
        ShowOnly(_fishRemoveView.Owner);
        _fishRemoveView.ShowFishRemoveView(fishableItem, isFishSaleRemove: true);
    }

    private void EnableRemoveItemView(FishableItem fishableItem)
    {
        ShowOnly(_fishRemoveView.Owner);
        _fishRemoveView.ShowFishRemoveView(fishableItem, isFishSaleRemove: false);
    }

    private void ShowOnly(SceneObject shown)
    {
        // Switches the other two off as well, so that exactly one of the three views is on
        // afterwards.
        foreach (var view in (SceneObject[])[_inventoryGroup, _fishSaleView.Owner, _fishRemoveView.Owner])
            view.IsOn = view == shown;
    }
}
