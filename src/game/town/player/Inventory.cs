/*
 * Holds the player's items and the size of the bag, which are saved as JSON through the members
 * marked JsonInclude. Items on sale stay in the list and are found by the searches for id and
 * category, but are left out when free space is worked out. Adding, removing and resizing raise
 * e_OnInventoryModified, and adding also updates the fish orders.
 */
using System.Text.Json.Serialization;

namespace AnglerBay.Game.Town.Player;

/// <summary>The bag. Fish on sale at the stand stay in it, but take up no slot.</summary>
public sealed class Inventory
{
    private const int StartingSlots = 2;

    public event Action<Inventory> e_OnInventoryModified = delegate { };

    [JsonInclude]
    private List<FishableItem> _itemsInInventory { get; init; } = [];

    [JsonInclude]
    private int _currentInventoryUpgradeLevel
    {
        get;
        set => field = Math.Max(value, 0);
    }

    /// <summary>
    /// A size below 1 becomes 1, whether it comes from a save or from a caller.
    /// </summary>
    [JsonInclude]
    public int InventorySlotsCount
    {
        get;
        private set => field = Math.Max(value, 1);
    } = StartingSlots;

    /// <summary>Does nothing when the bag is full.</summary>
    public void AddItem(FishableItem itemToAdd)
    {
        if (!HasInventoryFreeSpace())
            return;
        // Stored before the event and the order update, so both already see the new item.
        _itemsInInventory.Add(itemToAdd);
        e_OnInventoryModified(this);
        FishOrdersManager.Instance.UpdateOrders();
    }

    public void RemoveItem(FishableItem itemToRemove)
    {
        if (_itemsInInventory.Remove(itemToRemove))
            e_OnInventoryModified(this);
    }

    /// <summary>Gives the item away, off the stand if it is on sale there.</summary>
    public void HandOver(FishableItem item)
    {
        // The sale ends while the item is still in the bag; without a stand this step is skipped.
        EnvironmentManager.Instance.FishStand?.RemoveFishFromSale(item);
        RemoveItem(item);
    }

    /// <summary>
    /// Fish on sale count as well: an order for 3 is met by 1 in the bag and 2 on the stand.
    /// </summary>
    public bool HoldsFishFor(RestaurantTaskDataSO order) =>
        GetItemsWithId(order.GetTaskTargetFishId()).Count >= order.GetTaskTargetFishCount();

    /// <summary>
    /// With 2 slots and five items, four of them on sale, only one slot is taken and another item
    /// fits.
    /// </summary>
    public bool HasInventoryFreeSpace() => GetAmountOfItemsInInventory() < InventorySlotsCount;

    /// <summary>Not counting those on sale.</summary>
    public int GetAmountOfItemsInInventory() => _itemsInInventory.Count - GetAmountOfItemsOnSale();

    public int GetAmountOfItemsOnSale() => _itemsInInventory.Count(item => item.IsOnSale());

    /// <summary>
    /// Returns a new list, so callers can remove items from the bag while looping over it.
    /// </summary>
    public List<FishableItem> GetItemsFromInventory() => [.. _itemsInInventory];

    public List<FishableItem> GetItemsWithId(int itemId) =>
        _itemsInInventory.FindAll(item => item.FishableItemId == itemId);

    public bool HasInventoryItemOfType(FishableItemCategoryType category) =>
        HowMuchHasInventoryItemOfType(category) > 0;

    public int HowMuchHasInventoryItemOfType(FishableItemCategoryType category) =>
        _itemsInInventory.Count(item => item.IsOfCategory(category));

    public FishableItem? GetItem(FishableItem item) => _itemsInInventory.Contains(item) ? item : null;

    public int GetInventoryUpgradeLevel() => _currentInventoryUpgradeLevel;

    public void UpgradeInventory()
    {
        var balance = GameManager.Instance.GetGameData();
        // Levels start at 0, so with three entries level 2 is the last and the call does nothing.
        // No payment is taken here.
        if (_currentInventoryUpgradeLevel + 1 >= balance.GetInventoryUpgradeDatasCount())
            return;
        _currentInventoryUpgradeLevel++;
        SetInventorySlotsCount(
            balance.GetInventoryUpgradeDataByLevel(_currentInventoryUpgradeLevel).InventorySlotsCount
        );
    }

    public void SetInventorySlotsCount(int slotsCount)
    {
        InventorySlotsCount = slotsCount;
        e_OnInventoryModified(this);
    }
}
