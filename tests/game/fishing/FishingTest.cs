/*
 * Gives fishing tests their start at the water and control over what bites. GoFishing comes first,
 * because the lookups, Stock and Hook all work on the running world. Stock replaces the loot
 * tables, and Hook builds on it to bring a chosen item to the line, ready for the fight.
 */
using AnglerBay.Authoring.Scenes;
using AnglerBay.Authoring.Scenes.Town;
using Tackleworks.Fishing.Loot;

namespace AnglerBay.Game.Tests.Fishing;

/// <summary>Starts at the water's edge with the rod out.</summary>
public abstract class FishingTest : FlowTest
{
    protected static PlayerFishingHandler Handler => Angler.Handler;
    protected static SceneObject? Float => Handler._fishingSystem._fishingRod._fishingFloat;
    protected static int Experience => PlayerManager.Instance.GetPlayerLevelData().PlayerExperienceAmount;

    /// <summary>
    /// Any name other than "lake" means the river.
    /// </summary>
    protected static FishingPlan Water(string name) => name == "lake" ? TownPlan.LakeFishing : TownPlan.RiverFishing;

    protected void GoFishing(string water = "lake", SavedGame? save = null)
    {
        var spot = Water(water).Spot;
        // The position and heading of a given save are replaced; the rest of it is kept.
        Start((save ?? new()) with { Position = Avatar.StandingAt(spot).Position, Yaw = spot.Yaw });
        Angler.Start();
    }

    protected void Stock(params int[] itemIds)
    {
        // Copied to a list first, because the loop adds and destroys the same kind of component it
        // walks over.
        foreach (var loot in World.All<FishingLoot>().ToList())
        {
            loot.Owner.Add(new FishingLoot { _fishingLoot = new() { _lootItemIds = itemIds } });
            loot.Destroy();
        }
        Player.WaitFrames();
    }

    /// <summary>Casts, waits for a bite, and has the loot chosen again until it is that item.</summary>
    protected void Hook(int itemId)
    {
        Stock(Perch, itemId);
        Angler.Cast();
        Player.WaitUntil(() => Angler.State == FishingStateType.AttachedFish, 120);
        // Clearing the caught item makes the game draw another by a later frame, so the loop
        // repeats until the wanted one is drawn. The state stays at the bite meanwhile.
        for (
            var hook = Handler._fishingSystem._advanced;
            hook._caughtItem!.FishableItemId != itemId;
            Player.WaitFrames()
        )
            hook._caughtItem = null;
    }
}
