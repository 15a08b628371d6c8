/*
 * Plays many bites with an angler who reacts slowly and checks the waiting time, the fighting time
 * and the share of fish landed. Finish runs one bite from its start to a closed catch card, so
 * bites can follow one another in the same session.
 */
namespace AnglerBay.Game.Tests.Fishing;

/// <summary>Holds the tuning to the pace that makes fishing fun.</summary>
public sealed class FishingPaceTests : FishingTest
{
    [Theory]
    [InlineData("lake", 0)]
    [InlineData("river", 4)]
    public void Bites_come_soon_and_ordinary_fights_are_won_in_seconds(string water, int rodLevel)
    {
        GoFishing(water, new() { RodLevel = rodLevel });
        var angler = new Angler(Player, Angler.SlowReaction);
        // The list plays the 25 bites once. Left lazy, each check below would fish all over again.
        var bites = Enumerable.Range(0, 25).Select(_ => Finish(angler, () => angler.Cast())).ToList();

        Assert.InRange(Median(bites.Select(bite => bite.Waited)), 4, 10);
        Assert.InRange(Median(bites.Select(bite => bite.Fought)), 6, 18);
        // Only a legendary fish may get away from the slow angler.
        Assert.All(
            bites,
            bite =>
                Assert.True(bite.IsLanded || bite.Item.GetFishableItemData().GetItemRarity() == RarityType.Legendary)
        );
    }

    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(4, 8, 10)]
    public void A_slow_angler_needs_a_good_rod_for_a_legendary_fish(int rodLevel, int leastOfTen, int mostOfTen)
    {
        GoFishing(save: new() { RodLevel = rodLevel });
        var angler = new Angler(Player, Angler.SlowReaction);

        var landed = Enumerable.Range(0, 10).Count(_ => Finish(angler, () => Hook(Koi)).IsLanded);

        Assert.InRange(landed, leastOfTen, mostOfTen);
    }

    private static Bite Finish(Angler angler, Action begin)
    {
        begin();
        var bite = angler.Fight();
        // A landed fish leaves its card open, which has to be closed before the next bite; a lost
        // one has none.
        if (bite.IsLanded)
            angler.Leave();
        return bite;
    }

    /// <summary>
    /// Takes the upper middle of an even count: the sixth of ten, or the 13th of 25. The values are
    /// walked twice and must not be empty.
    /// </summary>
    private static float Median(IEnumerable<float> values) => values.Order().ElementAt(values.Count() / 2);
}
