/*
 * Moves a float that has a catch on it, drawing it toward the owner or letting it run.
 * AttractWithLoot gets the swimming speed of the catch and the speed of the rod, picks a target by
 * the pull window, eases _finalSpeed toward it and hands the result to the pathfinder. The rarity
 * serves as an index into both factor tables, so a new rarity needs an entry in each.
 */
namespace Tackleworks.Fishing;

public sealed partial class FishingSystem
{
    // Speeds are in metres a second.
    private const float SlowestReel = 2;
    private const float BaseSwimSpeed = 1.4f;
    private const float SwimSpeedPerKilogram = 0.1f;
    private const float SpeedEasingRate = 3;

    private static readonly float[] SwimFactorByTier = [1, 1.5f, 2, 2.5f, 3];
    private static readonly float[] ReelFactorByTier = [1.2f, 1, 0.8f, 0.6f, 0.5f];

    // These carry over from one fish to the next.
    private float _randomSpeedChangerTimer = 2;
    private float _randomSpeedChanger = 1;
    private float _finalSpeed;

    /// <summary>
    /// With a rod speed of 6, a loot speed of 2 and tier 2 this gives 4 * 0.8 = 3.2. A rod slower
    /// than the catch would give a negative speed, which the floor raises to 2.
    /// </summary>
    public static float CalculateFinalAttractSpeed(float lootSpeed, float attractSpeed, int lootTier) =>
        MathF.Max((attractSpeed - lootSpeed) * ReelFactorByTier[lootTier], SlowestReel);

    /// <summary>Inside the pull window the catch is drawn in; outside it, it runs at its own pace.</summary>
    private void AttractWithLoot(FishableItem fishableItem, SceneObject fishingFloatTransform, bool isInPullWindow)
    {
        var tier = (int)fishableItem.GetFishableItemData().GetItemRarity();
        var lootSpeed = CalculateLootSpeed(_advanced._lootWeight, tier);
        var rodSpeed = CalculateAttractSpeed(_advanced._lootWeight, tier);
        var target = isInPullWindow ? CalculateFinalAttractSpeed(lootSpeed, rodSpeed, tier) : lootSpeed;
        // At 60 frames a second each frame closes 0.05 of the gap. The cap of 1 keeps a frame
        // longer than a third of a second from overshooting the target.
        _finalSpeed = float.Lerp(_finalSpeed, target, MathF.Min(SpeedEasingRate * Clock.Delta, 1));
        _fishingFloatPathfinder.FloatBehavior(
            fishingFloatTransform,
            Owner.Position,
            _fishingRod._lineStatus._maxLineLength,
            _finalSpeed,
            isInPullWindow,
            _fishingLayer
        );
        FishingSounds.Sustain(SoundType.ReelCast, !_attractInput);
    }

    private float CalculateLootSpeed(float lootWeight, int lootTier)
    {
        _randomSpeedChangerTimer -= Clock.Delta;
        if (_randomSpeedChangerTimer < 0)
            (_randomSpeedChanger, _randomSpeedChangerTimer) = (Dice.Between(1, 3), Dice.Between(2, 4));
        // A catch of 10 kg in tier 1 swims at 10 * 0.1 * 1.5 + 1.4 = 2.9, times the random factor.
        return _randomSpeedChanger * (lootWeight * SwimSpeedPerKilogram * SwimFactorByTier[lootTier] + BaseSwimSpeed);
    }

    private float CalculateAttractSpeed(float lootWeight, int lootTier) =>
        _fishingRod.CalculateLineLoad(_attractInput, lootWeight, lootTier)._attractFloatSpeed;
}
