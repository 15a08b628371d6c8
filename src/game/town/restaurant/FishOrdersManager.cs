/*
 * Joins two lists by NPC id: the cooks who have registered, and the taken orders in
 * FishOrdersDatabase. From them it answers whether an order can be taken and where the cooks with
 * free or finished orders stand, which quest requirements and arrows use. Changes to the orders
 * are passed on to the database.
 */
namespace AnglerBay.Game.Town.Restaurant;

/// <summary>The day's orders, and the cooks who are at work.</summary>
public sealed class FishOrdersManager : Singleton<FishOrdersManager>
{
    private readonly List<RestaurantCookNpc> npcs = [];

    public required FishOrdersDatabase fishOrdersDatabase { private get; init; }

    public void AddOrder(int orderId, int npcOrderId) => fishOrdersDatabase.AddOrderId(orderId, npcOrderId);

    public void UpdateOrders() => fishOrdersDatabase.UpdateOrders();

    public void FinishOrder(int npcOrderId) => fishOrdersDatabase.FinishOrder(npcOrderId);

    public void ResetOrders()
    {
        // The quest is stopped and the orders are cleared before the save, so the saved game holds
        // both changes.
        QuestsManager.Instance.ResetQuestWithOrder();
        fishOrdersDatabase.ResetOrders();
        GameDataSystem.Instance.SaveData();
    }

    public void RegisterNpc(RestaurantCookNpc npc) => npcs.Add(npc);

    public void UnregisterNpc(int npcId)
    {
        if (npcs.Find(npc => npc.NpcId == npcId) is { } cook)
            npcs.Remove(cook);
    }

    /// <summary>
    /// Compares counts, not ids: three cooks with unfinished tasks and two taken orders leave one
    /// to take, while three orders leave none.
    /// </summary>
    public bool IsAnyOrderToTake() => npcs.Count(npc => !npc.IsTaskDone) > fishOrdersDatabase.FishOrders.Count;

    /// <summary>
    /// Matches by id, so a cook is free when not done and not named in a taken order.
    /// </summary>
    public List<Vector3> GetFreeNpcPositions() =>
        [
            .. from npc in npcs
            where !npc.IsTaskDone && fishOrdersDatabase.FishOrders.All(order => order.npcId != npc.NpcId)
            select npc.Owner.Position,
        ];

    /// <summary>
    /// An order whose cook is not registered adds no position, so the list can be shorter than the
    /// number of collected orders.
    /// </summary>
    public List<Vector3> GetFinishedOrderNpcPositions() =>
        [
            .. from order in fishOrdersDatabase.FishOrders
            where order.isCollected
            from npc in npcs
            where npc.NpcId == order.npcId
            select npc.Owner.Position,
        ];
}
