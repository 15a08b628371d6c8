/*
 * Pins the numbers behind bites, reeling, rod bend and line detail by calling the static formulas
 * directly, without a scene or a player. Most rows give the inputs and one exact result, including
 * inputs at or past their limits. The bait test is the exception: it measures a share over many
 * seeded rolls.
 */
using Tackleworks.Fishing;
using Tackleworks.Fishing.BaitData;
using Tackleworks.Fishing.Rod;

namespace AnglerBay.Game.Tests.Fishing;

public sealed class FishingFormulaTests
{
    /// <summary>
    /// At a full distance of 10, a chance of 5 grows from 1 at no distance through 3 halfway to 5.
    /// Going beyond does not raise it, and a full distance of zero must still give a result.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 1)]
    [InlineData(5, 5, 10, 3)]
    [InlineData(5, 10, 10, 5)]
    [InlineData(22, 40, 10, 22)]
    [InlineData(45, 40, 0, 13)]
    public void The_bite_chance_grows_with_the_distance(
        float percentage,
        float distance,
        float fullDistance,
        int chance
    ) =>
        Assert.Equal(chance, FishingSystem.CalculateProbabilityValueByCastDistance(percentage, distance, fullDistance));

    [Theory]
    [InlineData(null, 5)]
    [InlineData(BaitTier.Epic, 35)]
    [InlineData((BaitTier)7, 0)]
    public void The_bait_decides_how_many_of_99_rolls_bite(BaitTier? tier, int bites)
    {
        // A fixed seed makes the rolls the same on each run. Over 300,000 rolls the spread is
        // under 0.1 of a bite in 99, well inside the tolerance of 0.5.
        Dice.Seed(1);
        var bait = tier is null ? null : new FishingBaitData { _baitTier = tier.Value };

        var share = Enumerable
            .Range(0, 300_000)
            .Average(_ => FishingSystem.CheckLootIsCatch(bait, null, Vector3.Zero, new(10, 0, 0)) ? 1 : 0);

        Assert.Equal(bites, share * 99, 0.5);
    }

    [Theory]
    [InlineData(110, 20, 0, 1.5f, 9)]
    [InlineData(55, 0, 1, 1.5f, 4)]
    [InlineData(110, 10, 2, 3.5f, 4)]
    [InlineData(0, 20, 2, 9, 2)]
    public void The_reel_outpaces_the_fish_by_load_angle_and_rarity(
        float angle,
        float load,
        int tier,
        float fishSpeed,
        float expected
    )
    {
        // The rod's speed goes straight into the final formula, so each row checks both together
        // and a change to either shows here.
        var rodSpeed = FishingRod.CalculateAttractSpeed(angle, new(-110, 110), load, 20, 5, tier);

        Assert.Equal(expected, FishingSystem.CalculateFinalAttractSpeed(fishSpeed, rodSpeed, tier), 1e-4);
    }

    [Fact]
    public void The_rod_bends_against_the_angle_and_fully_when_its_limits_are_equal()
    {
        // The sign is turned and the angle held to its limits: -55 of 110 gives 0.5, and 150
        // counts as 110 and gives -1.
        Assert.Equal(new Vector2(0.5f, -1), FishingRod.RemapAngleToBend(new(-55, 150), new(-110, 110)));
        // Equal limits leave no range to divide by, so the bend is given as 1.
        Assert.Equal(Vector2.One, FishingRod.RemapAngleToBend(new(30, 30), new(30, 30)));
    }

    /// <summary>
    /// The pair holds the points for a short and a long line: 0.5 gets the full 40, 35 gets the
    /// least, 10, and 11 lies between.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 40)]
    [InlineData(11, 24)]
    [InlineData(35, 10)]
    public void A_longer_line_has_fewer_points(float length, int points) =>
        Assert.Equal(points, FishingRod.CalculateLineResolution(length, new(40, 10)));
}
