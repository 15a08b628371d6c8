/*
 * Keeps the orders the player has taken and notices when the bag holds the fish for one. An order
 * is added when taken, marked collected by UpdateOrders and removed by FinishOrder on delivery, or
 * dropped with the rest by ResetOrders. Marking an order also reports it to QuestsManager as a
 * DoOrder target.
 */
namespace AnglerBay.Game.Town.Restaurant;

/// <param name="orderId">The id of its <see cref="RestaurantTaskDataSO"/>.</param>
public sealed record FishOrder(int orderId, int npcId)
{
    /// <summary>The bag has held the order's fish since it was taken.</summary>
    public bool isCollected { get; set; }
}

/// <summary>The orders taken today and not yet delivered.</summary>
public sealed class FishOrdersDatabase : Component, ISerializable
{
    private const string FISH_ORDERS_KEY = "FISH_ORDERS";

    private List<FishOrder> fishOrders = [];
    private bool isDataLoaded;

    public IReadOnlyList<FishOrder> FishOrders => fishOrders;

    public void AddOrderId(int orderId, int npcOrderId) => fishOrders.Add(new(orderId, npcOrderId));

    public void UpdateOrders()
    {
        // Collected orders are skipped, so each counts once for a quest, even if its fish later
        // leave the bag.
        foreach (var order in fishOrders.Where(order => !order.isCollected))
        {
            // An order whose task is unknown or whose fish are missing stays unmarked and is
            // looked at again on the next call.
            if (
                ResourcesSystem.Instance.GetRestaurantTaskDataById(order.orderId) is not { } task
                || !PlayerManager.Instance.PlayerInventory.HoldsFishFor(task)
            )
                continue;
            // Marked before the report, because the report can complete a quest, which pays out
            // and saves the game.
            order.isCollected = true;
            QuestsManager.Instance.CompleteQuestTarget(QuestTaskTarget.DoOrder, 1);
        }
    }

    public void FinishOrder(int npcOrderId)
    {
        // Removes the first order of that cook; an id without an order changes nothing.
        if (fishOrders.Find(order => order.npcId == npcOrderId) is { } delivered)
            fishOrders.Remove(delivered);
    }

    public void ResetOrders() => fishOrders.Clear();

    public void OnSaveGame(GameData data) => data.AddData(FISH_ORDERS_KEY, fishOrders);

    public void OnLoadGame(GameData data)
    {
        // A missing or unreadable list becomes an empty one, so the other methods need no null
        // check.
        fishOrders = data.GetData<List<FishOrder>>(FISH_ORDERS_KEY) as List<FishOrder> ?? [];
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);
}
