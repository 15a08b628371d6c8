/*
 * Checks the balances, the bag, the stand and its queue against each other, and throws a
 * PlaytestFailure at the first rule that is broken. Nothing is changed or remembered between
 * calls. The game must be loaded, since the checks read its live objects.
 */
using AnglerBay.Playtest.Driver;
using static AnglerBay.Playtest.Driver.Belongings;

namespace AnglerBay.Playtest.Soak;

/// <summary>What holds after every frame of a loaded game.</summary>
public static class Invariants
{
    public static void CheckBalances()
    {
        if (Money < 0 || Premium < 0)
            throw new PlaytestFailure($"A balance is negative: {Money} money, {Premium} gems.");
    }

    public static void CheckFish()
    {
        var items = Items;
        Expect(AreDistinct(items), "An item is in the bag twice.");
        Expect(
            Bag.GetAmountOfItemsInInventory() <= Bag.InventorySlotsCount,
            "The bag holds more than it has room for."
        );

        // The stand's model comes a moment after the load.
        if (TownErrands.Stand.Owner.FindBelow<FishStandObject>() is not { } stand)
            return;
        // The position in this list is the slot's id, and an empty slot stays in it as null.
        var onShow = Enumerable
            .Range(0, stand.GetSaleSlotsAmount())
            .Select(slot => stand.GetFishContainerById(slot)!.ItemInContainer)
            .ToList();
        // Looks from the stand to the bag: a fish shown in slot 2 must be in the bag and carry
        // slot 2 itself.
        Expect(
            onShow
                .Index()
                .All(slot => slot.Item is null || (slot.Item.SaleSlotId == slot.Index && items.Contains(slot.Item))),
            "The stand shows a fish that is somewhere else."
        );
        // Looks the other way, from the bag to the stand, and so also catches a fish on show that
        // is not marked as on sale.
        Expect(
            items.TrueForAll(item => item.IsOnSale() == onShow.Contains(item)),
            "A fish on sale is not on the stand."
        );

        // Clients on their way out are left out, so they may share a fish or a place with one who
        // stays.
        var queue = TownErrands
            .Stand.Owner.Children.Select(child => child.Find<FishStandClientNpc>())
            .OfType<FishStandClientNpc>()
            .Where(client => !client.IsLeaving)
            .ToList();
        Expect(
            AreDistinct(queue.ConvertAll(client => client.TargetedContainer)),
            "Two clients have come for one fish."
        );
        Expect(
            AreDistinct(queue.ConvertAll(client => client.ClientQueuePositionId)),
            "Two clients share a place in the queue."
        );
    }

    /// <summary>
    /// An empty list passes. Two nulls count as a duplicate.
    /// </summary>
    private static bool AreDistinct<T>(List<T> things) => things.Distinct().Count() == things.Count;

    private static void Expect(bool isSo, string complaint)
    {
        if (!isSo)
            throw new PlaytestFailure(complaint);
    }
}
