using AnglerBay.Game.Fishing;

namespace AnglerBay.Authoring.Models.Tackle;

/// <summary>The angler's wrist: it winds up with the charge, whips the cast out, leans on a fish and lifts the catch.</summary>
public sealed class RodSwing(PlayerFishingHandler angler) : Component
{
    // Degrees by which the rod is raised.
    private const float WindUp = 28;
    private const float FollowThrough = -14;
    private const float LeanAtFullTension = 22;
    private const float CatchLift = 16;
    private const float Breathing = 0.4f;
    private const float Tugging = 0.8f;
    private const float Thrashing = 2.4f;

    private const float Stiffness = 110;
    private const float Damping = 13;
    private const float LongestStep = 1f / 30;

    private float _lift;
    private float _liftSpeed;

    private float WantedLift =>
        angler.CurrentFishingState switch
        {
            FishingStateType.AttachedFish => LeanAtFullTension * angler.GetPlayerAttractValue(),
            FishingStateType.CatchedFish => CatchLift,
            _ => angler._fishingSystem._castFloat ? FollowThrough : WindUp * angler.GetPlayerCastValue(),
        };

    protected override void OnFrame()
    {
        var seconds = MathF.Min(Clock.Delta, LongestStep);
        _liftSpeed += ((WantedLift - _lift) * Stiffness - _liftSpeed * Damping) * seconds;
        _lift += _liftSpeed * seconds;

        var (sway, pace) =
            angler.CurrentFishingState != FishingStateType.AttachedFish ? (Breathing, 1.3)
            : angler.IsFishFighting ? (Thrashing, 21)
            : (Tugging, 11);
        var phase = Clock.Now * pace;
        Owner.LocalRotation = Rotations.FromAngles(
            -_lift + sway * (float)Math.Sin(phase),
            sway * (float)Math.Sin(phase * 0.63),
            0
        );
    }
}
