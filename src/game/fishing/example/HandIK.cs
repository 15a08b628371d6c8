using Tackleworks.Fishing;

namespace Tackleworks.Example;

/// <summary>Tells the rod's animation what the angler is doing, and keeps both hands on the rod.</summary>
public sealed class HandIK : Component
{
    /// <summary>Degrees to either side at which the rod leans fully.</summary>
    private const float WidestLean = 60;

    private IReachingArms _animator = null!;

    public required SceneObject _leftHand { private get; init; }
    public required SceneObject _leftHandPole { private get; init; }
    public required SceneObject _rightHand { private get; init; }
    public required SceneObject _rightHandPole { private get; init; }
    public required AnimationController _handleFishingRodAnim { private get; init; }
    public required FishingSystem _fishingSystem { private get; init; }

    /// <summary>From -1, for a catch far to the right, to 1.</summary>
    public static float CalculateAttractDir(float angle) =>
        2 * Maths.Clamp01((angle + WidestLean) / (2 * WidestLean)) - 1;

    protected override void OnCreate() => _animator = Owner.Get<IReachingArms>();

    protected override void OnFrame()
    {
        if (!_handleFishingRodAnim.IsEnabled)
            return;
        var isHooked = _fishingSystem._advanced._caughtLoot;
        _handleFishingRodAnim.Set("CaughtLoot", isHooked);
        _handleFishingRodAnim.Set("AttractLoot", _fishingSystem.CanPlayerPull);
        _handleFishingRodAnim.Set("CastFloat", _fishingSystem._castFloat);
        if (isHooked && _fishingSystem._fishingRod._fishingFloat is { } fishingFloat)
        {
            var angle = Maths.AngleBetween(fishingFloat.Position - Owner.Position, Owner.Right);
            _handleFishingRodAnim.Set("AttractLootDir", CalculateAttractDir(angle - 90));
        }
    }

    // Late, when the body and the rod have both been posed.
    protected override void OnLateFrame()
    {
        _animator.ReachLeft(_leftHand, _leftHandPole.Position);
        _animator.ReachRight(_rightHand, _rightHandPole.Position);
    }
}
