/*
 * Builds the trigger volumes in which the player may fish and puts loot on the waters themselves.
 * Build runs its local Add once for each water, and the one name serves both as the trigger's name
 * and as the loot table's file name. Stock changes the object it is given.
 */
using AnglerBay.Authoring.Scenes.Town;
using Tackleworks.Fishing.Loot;
using Tackleworks.Fishing.LootData;

namespace AnglerBay.Authoring.Scenes;

/// <summary>Where the player may fish, and what each water holds.</summary>
public static class FishingGrounds
{
    public static SceneObject Build(TownScenery scenery)
    {
        var root = new SceneObject("FishingAreas");
        Add("lake", scenery.Lake, TownPlan.LakeFishing);
        Add("river", scenery.River, TownPlan.RiverFishing);
        return root;

        void Add(string name, SceneObject water, FishingPlan plan)
        {
            Stock(water, name);
            root.Trigger(name, plan.Area, new FishingArea { maxFishingPosition = plan.MaxHeight });
        }
    }

    public static void Stock(SceneObject water, string lootTable) =>
        water.Add(
            new FishingLoot
            {
                _fishingLoot = AssetLibrary.ReadTable<FishingLootData>($"ScriptableObjects/FishingLoot/{lootTable}"),
            }
        );
}
