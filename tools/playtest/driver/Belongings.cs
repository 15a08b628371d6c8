namespace AnglerBay.Playtest.Driver;

/// <summary>What the player has and owes.</summary>
public static class Belongings
{
    public static int Money => PlayerManager.Instance.GetPlayerCurrencyAmount(CurrencyType.Money);
    public static int Premium => PlayerManager.Instance.GetPlayerCurrencyAmount(CurrencyType.Premium);
    public static Inventory Bag => PlayerManager.Instance.PlayerInventory;

    /// <summary>Those in the bag and those on the stand.</summary>
    public static List<FishableItem> Items => Bag.GetItemsFromInventory();
    public static Bill IncomeBill => BillsManager.Instance.GetBillByType(BillType.IncomeBill)!;
}
