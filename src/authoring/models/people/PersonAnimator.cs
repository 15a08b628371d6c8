/*
 * Poses a person's joints in every animation step from a few running values: a clock, a smoothed
 * walking amount, the time left of a greeting, and timers for blinks and glances. OnAnimate
 * updates these first and then writes the pose, starting with hips, torso and limbs. The wave is
 * blended over the arm just posed, so it has to come after it. A subclass can replace Pace to take
 * the walking amount from elsewhere.
 */
namespace AnglerBay.Authoring.Models.People;

/// <summary>Breathes, blinks and glances about; walks while "IsWalking" is set, and waves on "TurnAround".</summary>
public class PersonAnimator(Skeleton skeleton) : AnimationController
{
    private const float BlendPerSecond = 6;
    private const float StridesPerSecond = 1.3f;
    private const float BreathsPerSecond = 0.28f;
    private const float BlinkSeconds = 0.12f;
    private const float GreetingSeconds = 1.7f;
    private const float GreetingFadeSeconds = 0.3f;
    private const float WavesPerSecond = 2.4f;

    /// <summary>
    /// Set in OnCreate, which must run before the first OnAnimate.
    /// </summary>
    private Scatter _whims = null!;
    private float _time;
    private float _walk;
    private float _greetingLeft;
    private float _untilBlink;
    private float _untilGlance;
    private Vector2 _glance;
    private Vector2 _gaze;

    protected Skeleton Skeleton { get; } = skeleton;

    /// <summary>From 0, standing, to 1.</summary>
    protected virtual float Pace => Value("IsWalking");

    // So that a queue does not breathe and blink in step.
    protected override void OnCreate()
    {
        // The name goes into the seed because people created in the same frame would otherwise
        // share it.
        _whims = new((int)Clock.Frame + Owner.Name.Sum(letter => letter));
        (_time, _untilBlink) = (_whims.Between(0, 10), _whims.Between(1, 4));
    }

    protected override void OnAnimate()
    {
        // The share of the way to the target covered in this step: 0.1 at 60 frames a second. The
        // clamp keeps a step longer than 1/6 s from overshooting.
        var blend = Maths.Clamp01(BlendPerSecond * Clock.Delta);
        _time += Clock.Delta;
        _walk = float.Lerp(_walk, Pace, blend);
        _greetingLeft = MathF.Max(_greetingLeft - Clock.Delta, 0);
        // Take stands first, so it is called in every step. A trigger that comes during a wave is
        // taken and does not restart it.
        if (Take("TurnAround") && _greetingLeft == 0)
            _greetingLeft = GreetingSeconds;

        // Rises from 0 to 1 in the first 0.3 s of the greeting, holds, and falls in the last 0.3
        // s. With 1.55 s left it is 0.15 / 0.3 = 0.5.
        var greeting = Maths.Clamp01(MathF.Min(_greetingLeft, GreetingSeconds - _greetingLeft) / GreetingFadeSeconds);
        // Smooths the ramp to g * g * (3 - 2 * g), which has no jolt at either end: 0.25 becomes
        // about 0.16, and 0.5 stays 0.5.
        greeting *= greeting * (3 - 2 * greeting);
        // Sine and cosine of one phase, so the lift leads the swing by a quarter of a stride.
        // Scaled by the walking amount, both vanish at rest.
        var (swing, lift) = MathF.SinCos(_time * StridesPerSecond * MathF.Tau);
        (swing, lift) = (swing * _walk, lift * _walk);
        var breath = MathF.Sin(_time * BreathsPerSecond * MathF.Tau);

        // The square makes the hips dip twice a stride, by up to 0.04, when the legs are furthest
        // apart.
        Skeleton.Hips.LocalPosition = new(0, Anatomy.HipHeight - 0.04f * swing * swing, 0);
        Skeleton.Torso.LocalPosition = new(0, 0.005f * breath, 0);
        Skeleton.Torso.LocalRotation = Rotations.FromAngles(4 * _walk - 0.7f * breath, -6 * swing, 3 * greeting);
        PoseLeg(Skeleton.LeftLeg, swing, lift);
        PoseLeg(Skeleton.RightLeg, -swing, -lift);
        // Each arm gets the opposite swing to the leg on its side.
        PoseArm(Skeleton.LeftArm, -1, -swing, breath);
        PoseArm(Skeleton.RightArm, 1, swing, breath);
        Wave(Skeleton.RightArm, greeting);
        Glance(blend, greeting);
        Blink();
    }

    private static void PoseLeg(Limb leg, float swing, float lift)
    {
        // The knee bends only while the leg travels forward, when lift is positive. A third of the
        // bend is added to the thigh to carry the foot clear.
        var knee = 48 * MathF.Max(lift, 0);
        leg.Upper.LocalRotation = Rotations.FromAngles(-27 * swing - knee / 3, 0, 0);
        leg.Lower.LocalRotation = Rotations.FromAngles(knee + 14 * MathF.Max(-swing, 0), 0, 0);
    }

    private void PoseArm(Limb arm, int side, float swing, float breath)
    {
        // The side's sign makes both arms stand away from the body, by 9 degrees and a little more
        // with each breath in.
        arm.Upper.LocalRotation = Rotations.FromAngles(3 - 26 * swing, 0, side * (9 + breath));
        arm.Lower.LocalRotation = Rotations.FromAngles(-14 - 16 * _walk - 10 * swing, 0, 0);
    }

    private void Wave(Limb arm, float greeting)
    {
        if (greeting == 0)
            return;
        var wag = MathF.Sin(_time * WavesPerSecond * MathF.Tau);
        arm.Upper.LocalRotation = Rotations.Blend(arm.Upper.LocalRotation, Rotations.FromAngles(0, -25, 75), greeting);
        // The forearm swings between 65 and 105 degrees.
        var raised = Rotations.FromAngles(0, 0, 85 + 20 * wag) * Rotations.FromAngles(0, 90, 0);
        arm.Lower.LocalRotation = Rotations.Blend(arm.Lower.LocalRotation, raised, greeting);
    }

    private void Glance(float blend, float greeting)
    {
        // The timer starts at 0, so the first step that takes any time already picks a glance.
        if ((_untilGlance -= Clock.Delta) < 0)
        {
            _untilGlance = _whims.Between(1.2f, 3.5f);
            _glance = _whims.Chance(0.4f) ? new(_whims.Spread(28), _whims.Spread(6)) : Vector2.Zero;
        }
        // The gaze eases towards its target, and during a greeting that is straight ahead. The
        // chosen glance is kept and resumed afterwards if its time is not up.
        _gaze = Vector2.Lerp(_gaze, _greetingLeft > 0 ? Vector2.Zero : _glance, blend);
        Skeleton.Head.LocalRotation = Rotations.FromAngles(_gaze.Y - 3 * _walk, _gaze.X, 6 * greeting);
    }

    private void Blink()
    {
        if ((_untilBlink -= Clock.Delta) < 0)
            _untilBlink = _whims.Between(2, 5);
        // The eyes are squashed during the last 0.12 s before the timer runs out. The new interval
        // then opens them again.
        Skeleton.Eyes.LocalScale = new(1, _untilBlink < BlinkSeconds ? 0.12f : 1, 1);
    }
}
