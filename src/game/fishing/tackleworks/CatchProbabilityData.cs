/*
 * Holds a bite percentage for a bare hook and for each bait tier; PercentageWith picks the one
 * that the bite check then scales by distance.
 */
using Tackleworks.Fishing.BaitData;

namespace Tackleworks.Fishing.CatchProbability;

/// <summary>The percentage of bite checks that succeed, by bait.</summary>
public sealed class CatchProbabilityData
{
    public static readonly CatchProbabilityData BuiltIn = new();

    public int _commonProbability { private get; init; } = 5;
    public int _uncommonProbability { private get; init; } = 12;
    public int _rareProbability { private get; init; } = 22;
    public int _epicProbability { private get; init; } = 35;
    public int _legendaryProbability { private get; init; } = 45;

    /// <summary>Metres from the player at which the whole percentage applies.</summary>
    public float _minSafeFishingDistanceFactor { get; init; } = 10;

    /// <summary>
    /// A bare hook takes the null arm, 5 by default. A value outside the enum gives 0 instead of
    /// throwing, so it means no bites.
    /// </summary>
    public int PercentageWith(FishingBaitData? bait) =>
        bait?._baitTier switch
        {
            null => _commonProbability,
            BaitTier.Uncommon => _uncommonProbability,
            BaitTier.Rare => _rareProbability,
            BaitTier.Epic => _epicProbability,
            BaitTier.Legendary => _legendaryProbability,
            _ => 0,
        };
}
