/*
 * Checks which loot FishingSystem.ChooseFishingLoot picks, by statistics for the ordinary draw and
 * by exact id for the tutorial. Draw takes 5000 samples from one table, enough for the shares to
 * settle within the tolerances given. The tutorial cases need a single pick, since step and bag
 * decide it.
 */
using Tackleworks.Fishing;
using Tackleworks.Fishing.LootData;

namespace AnglerBay.Game.Tests.Fishing;

public sealed class LootTests : FishingTest
{
    [Theory]
    [InlineData("lake")]
    [InlineData("river")]
    public void Loot_follows_the_rarity_table_and_the_rods_weight_limit(string water)
    {
        Start();
        var catches = Draw(AssetLibrary.ReadTable<FishingLootData>($"ScriptableObjects/FishingLoot/{water}"));
        double ShareOf(RarityType rarity) =>
            catches.Average(item => item.GetFishableItemData().GetItemRarity() == rarity ? 1 : 0);

        Assert.Equal(0.05, ShareOf(RarityType.Legendary), 0.01);
        Assert.Equal(0.22, ShareOf(RarityType.Rare), 0.02);
        Assert.All(
            catches,
            item =>
            {
                var (min, max) = item.GetFishableItemData().GetItemWeightRange();
                // Treasure keeps its full weight; other loot is capped at 2 at both ends, so a
                // range of 1 to 5 allows 1 to 2, and one of 3 to 5 only 2.
                if (item.IsOfCategory(FishableItemCategoryType.Treasure))
                    Assert.Equal(max, item.FishableItemWeight);
                else
                    Assert.InRange(item.FishableItemWeight, MathF.Min(min, 2), MathF.Min(max, 2));
            }
        );
    }

    [Fact]
    public void A_missing_rarity_falls_back_to_common_items_weighted_by_their_repeats()
    {
        Start();
        var catches = Draw(new() { _lootItemIds = [Perch, BrassKey, Perch] });

        // Perch fills two of the three entries, so a repeat has to count as extra weight.
        Assert.Equal(2 / 3.0, catches.Average(item => item.FishableItemId == Perch ? 1 : 0), 0.02);
    }

    [Theory]
    [InlineData(17, 8, Perch)]
    [InlineData(18, 1, Perch)]
    [InlineData(18, 8)]
    [InlineData(18, 8, Perch, BrassKey)]
    public void The_tutorial_scripts_its_catches(int step, int expectedId, params int[] bag)
    {
        // Id 1 is due only at step 18 with a Perch alone in the bag; an empty bag, an added
        // BrassKey or step 17 gives 8.
        Start(new SavedGame { TutorialStep = step, Bag = [.. bag.Select(id => new SavedGame.Item(id, 1))] });

        Assert.Equal(expectedId, FishingSystem.ChooseFishingLoot(new() { _lootItemIds = [Pike] })!.FishableItemId);
    }

    private static List<FishableItem> Draw(FishingLootData table) =>
        [.. Enumerable.Range(0, 5000).Select(_ => FishingSystem.ChooseFishingLoot(table)!)];
}
