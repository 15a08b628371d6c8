/*
 * Runs the tug of war over a hooked fish as a tension between 0 and 1.
 * PlayerFishingHandler.OnFrame calls HandleFishFight, which times a legendary fish's bursts, and
 * then HandleFishing, which moves the tension and lets the player pull while it lies inside a
 * window. The window's width and the tension's speed both come from how far the catch's power
 * exceeds the rod's. Reaching either end goes through ChangeFishingState, which stops the fishing.
 */
using Tackleworks.Fishing;

namespace AnglerBay.Game.Fishing;

public enum FishFightType
{
    PullingDown,
    PullingUp,
}

public sealed partial class PlayerFishingHandler
{
    private const float RestingTension = 0.5f;
    private const float GraceSeconds = 1;
    private const float NarrowestMargin = 0.05f;
    /// <summary>
    /// Below 0.5, so that a window remains around the resting tension: at 0.45 it runs from 0.45 to
    /// 0.55.
    /// </summary>
    private const float WidestMargin = 0.45f;

    // Tension a second.
    private const float EmptyReelRate = 0.25f;
    private const float SlowestTensionRate = 0.1f;

    private float _currentAttractValue = RestingTension;
    private float _fishingTimeout;

    // The pause and the burst of a legendary fish carry over to the next one.
    private FishFightType _fishFightType;
    private float _fishFightTimeout;
    private float _fishFightDuration;

    /// <summary>A legendary fish is in one of its bursts.</summary>
    public bool IsFishFighting { get; private set; }

    private static GameDataSO Balance => GameManager.Instance.GetGameData();
    private bool IsHooked => _fishingSystem._fishingRod._lootCaught;
    private float ReelSign => _fishingSystem._attractInput ? 1 : -1;

    /// <summary>The tension; at 0 or 1 the fish is lost.</summary>
    public float GetPlayerAttractValue() => _currentAttractValue;

    /// <summary>The margin between each end of the tension's range and the pull window.</summary>
    public float GetFishingAttractDiffValue() =>
        IsHooked ? Math.Clamp(PowerOverRod(), NarrowestMargin, WidestMargin) : 0;

    /// <summary>
    /// Negative when the rod outmatches the catch, so callers put a floor under it. It needs a
    /// caught item, hence their check of IsHooked first.
    /// </summary>
    private float PowerOverRod()
    {
        var rarityPower = Balance.GetRarityDataByType(_fishingSystem.RarityType).RarityPower;
        return _fishingSystem._advanced._caughtItem!.GetLootPower(rarityPower)
            - _fishingSystem._fishingRod.GetFishingRodPower();
    }

    private void HandleFishing()
    {
        var isLineOut = CurrentFishingState is FishingStateType.StartedFishing or FishingStateType.AttachedFish;
        if (isLineOut && _fishingSystem._fishingRod._fishingFloat is null)
        {
            ChangeFishingState(FishingStateType.EnteredFishingMode);
            return;
        }
        if (!IsHooked)
        {
            _currentAttractValue = Maths.Clamp01(_currentAttractValue + ReelSign * EmptyReelRate * Clock.Delta);
            return;
        }

        if (_fishingTimeout > 0)
            _fishingTimeout -= Clock.Delta;
        var margin = GetFishingAttractDiffValue();
        // During the grace second the tension is held at rest, so the fish cannot be lost as soon
        // as it bites.
        var tension = _currentAttractValue = _fishingTimeout > 0 ? RestingTension : NextTension(margin);
        _fishingSystem.SetCanPlayerPullValue(margin < tension && tension < 1 - margin);
        if (tension is <= 0 or >= 1)
            ChangeFishingState(FishingStateType.EnteredFishingMode);
    }

    private float NextTension(float margin)
    {
        var step = ReelSign * Clock.Delta;
        // Reeling raises the tension and letting go lowers it: a catch 0.3 stronger than the rod
        // goes from 0.5 to 1 in about 1.7 seconds.
        var tension = Maths.Clamp01(_currentAttractValue + step * MathF.Max(PowerOverRod(), SlowestTensionRate));
        if (!IsFishFighting)
            return tension;
        // Reeling counters a fish pulling down, letting go counters one pulling up, and either
        // holds the tension still. The wrong answer adds force in the direction already taken;
        // that sum may pass 0 or 1, which the caller's check allows for.
        var isCountered = _fishingSystem._attractInput == (_fishFightType == FishFightType.PullingDown);
        return isCountered
            ? _currentAttractValue
            : tension + step * Balance.GetFishFightForceBaseValue() * (margin + 1);
    }

    private void HandleFishFight()
    {
        if (!IsHooked || _fishingTimeout > 0 || _fishingSystem.RarityType != RarityType.Legendary)
            return;
        var margin = GetFishingAttractDiffValue();
        if (_fishFightTimeout > 0)
        {
            // The pause runs down by the margin rather than in real seconds: at margin 0.2 a
            // timeout of 1 lasts 5 seconds. The burst's length is redrawn meanwhile, here from 0.6
            // to 1 second.
            _fishFightTimeout -= margin * Clock.Delta;
            _fishFightDuration = 3 * margin + Dice.Between(0, 2 * margin);
        }
        else if (_fishFightDuration > 0)
        {
            _fishFightDuration -= Clock.Delta;
            IsFishFighting = true;
            Platform.Vibrate();
        }
        else
        {
            FishingSounds.PlayVaried(SoundType.FishFighting);
            // Both timers have run out, so the next direction is drawn before its pause begins.
            // The cast relies on FishFightType having just the values 0 and 1.
            _fishFightType = (FishFightType)Dice.Below(2);
            _fishFightTimeout = Balance.GetFishFightBaseTimeout() * (1 - Dice.Between(0, 2 * margin));
            IsFishFighting = false;
        }
    }
}
