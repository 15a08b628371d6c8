/*
 * Turns its owner with a damped spring: each frame WantedTurn picks a target from the fishing
 * state, OnFrame moves _turn and _speed toward it, and Tremor adds a shake on top. X is degrees to
 * the right and Y degrees up throughout.
 */
namespace AnglerBay.Authoring.Models.Tackle;

/// <summary>The angler's wrist: it winds up with the charge, whips the cast out, leans on a fish and lifts the catch.</summary>
public sealed class RodSwing(PlayerFishingHandler angler) : Component
{
    // Degrees to either side.
    private const float Breathing = 0.4f;
    private const float Tugging = 0.8f;
    private const float Thrashing = 2.4f;

    /// <summary>
    /// Critical damping here would be 2 * sqrt(110), about 21. At 13 the rod overshoots a little
    /// and settles, which gives the cast its whip.
    /// </summary>
    private const float Stiffness = 110;
    private const float Damping = 13;
    private const float LongestStep = 1f / 30;

    // Degrees to the right and up.
    private static readonly Vector2 WindUp = new(8, 28);
    private static readonly Vector2 FollowThrough = new(-6, -14);
    private static readonly Vector2 LeanAtFullTension = new(6, 22);
    private static readonly Vector2 CatchLift = new(-13, 15);

    private Vector2 _turn;
    private Vector2 _speed;

    private Vector2 WantedTurn =>
        angler.CurrentFishingState switch
        {
            FishingStateType.AttachedFish => LeanAtFullTension * angler.GetPlayerAttractValue(),
            FishingStateType.CatchedFish => CatchLift,
            _ => angler._fishingSystem._castFloat ? FollowThrough : WindUp * angler.GetPlayerCastValue(),
        };

    protected override void OnFrame()
    {
        // Caps the step because a long frame would make the spring overshoot further each time
        // instead of settling.
        var seconds = MathF.Min(Clock.Delta, LongestStep);
        _speed += ((WantedTurn - _turn) * Stiffness - _speed * Damping) * seconds;
        _turn += _speed * seconds;

        // The shake is added to a copy, so it never feeds back into the spring.
        var turn = _turn + Tremor();
        Owner.LocalRotation = Rotations.FromAngles(-turn.Y, turn.X, 0);
    }

    private Vector2 Tremor()
    {
        var (degrees, pace) =
            angler.CurrentFishingState != FishingStateType.AttachedFish ? (Breathing, 1.3)
            : angler.IsFishFighting ? (Thrashing, 21)
            : (Tugging, 11);
        // The sideways sine runs at 0.63 of the pace, so the shake wanders instead of tracing one
        // diagonal line.
        var phase = Clock.Now * pace;
        return new Vector2((float)Math.Sin(phase * 0.63), (float)Math.Sin(phase)) * degrees;
    }
}
