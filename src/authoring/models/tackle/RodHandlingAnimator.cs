/*
 * Picks a target pitch and yaw from the animation flags in each update and eases the rod's owner
 * toward them, so a change of flag shows as a swing and not a jump.
 */
namespace AnglerBay.Authoring.Models.Tackle;

/// <summary>Swings a held rod for "CastFloat", and on "CaughtLoot" heaves it ("AttractLoot") and leans it ("AttractLootDir").</summary>
public sealed class RodHandlingAnimator : AnimationController
{
    private const float RestPitch = -28;
    private const float WindUpPitch = -88;
    private const float HookedPitch = -38;
    private const float HeavePitch = -54;
    private const float RestYaw = -8;
    private const float LeanDegrees = 25;
    private const float TrembleDegrees = 2.5f;
    private const float TremblesPerSecond = 3;
    private const float SwingRate = 12;

    protected override void OnCreate() => Owner.LocalRotation = Rotations.FromAngles(RestPitch, RestYaw, 0);

    protected override void OnAnimate()
    {
        var (pitch, yaw) = (IsSet("CastFloat") ? WindUpPitch : RestPitch, RestYaw);
        // Overrides the cast's pitch, so a hooked fish wins when both flags are set. A direction
        // of 1 turns the yaw from -8 to -33, and -1 turns it to 17.
        if (IsSet("CaughtLoot"))
        {
            var tremble = TrembleDegrees * (float)Math.Sin(Clock.Now * TremblesPerSecond * Math.Tau);
            pitch = (IsSet("AttractLoot") ? HeavePitch : HookedPitch) + tremble;
            yaw -= LeanDegrees * Value("AttractLootDir");
        }
        // Starts from the current rotation, so the step shrinks as the target nears; a frame of
        // 1/60 s gives a factor of 0.2.
        Owner.LocalRotation = Rotations.Blend(
            Owner.LocalRotation,
            Rotations.FromAngles(pitch, yaw, 0),
            SwingRate * Clock.Delta
        );
    }
}
