/*
 * Offers tweens as extension methods on scene objects, in two sorts. The move, scale and turn
 * methods blend from the value found at the start to a given end through Tween.Of. Bulge, Jiggle
 * and Rattle use Tween.Start with an offset path from Swings, laid over the resting scale or
 * rotation. That path is zero at both ends, so completing or undoing such a tween gives back the
 * resting value.
 */
namespace AnglerBay.Engine.Tweens;

/// <summary>The tweens that any scene object offers.</summary>
public static class Tweening
{
    /// <summary>
    /// Swings a second, so a Bulge of half a second makes 5.
    /// </summary>
    private const int BulgeVibrations = 10;
    /// <summary>
    /// A single swing would run from zero straight to zero and show nothing; two leave one stop
    /// between them to swing out to.
    /// </summary>
    private const int FewestSwings = 2;

    public static bool IsTweening(this ILiving target) => Tween.AnyOn(target);

    /// <summary>Leaves the values where they are.</summary>
    public static void StopTweens(this ILiving target) => Tween.StopAllOn(target, rewinds: false);

    /// <summary>Stops them and puts their start values back.</summary>
    public static void UndoTweens(this ILiving target) => Tween.StopAllOn(target, rewinds: true);

    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Of(target, () => target.Position, value => target.Position = value, position, seconds);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Of(target, () => target.LocalPosition, value => target.LocalPosition = value, position, seconds);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.Of(target, () => target.LocalScale, value => target.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    public static Tween TurnTo(this SceneObject target, Quaternion rotation, float seconds) =>
        Tween.Of(target, () => target.Rotation, value => target.Rotation = value, rotation, seconds, Quaternion.Slerp);

    public static Tween TurnLocalTo(this SceneObject target, Quaternion rotation, float seconds) =>
        Tween.Of(
            target,
            () => target.LocalRotation,
            value => target.LocalRotation = value,
            rotation,
            seconds,
            Quaternion.Slerp
        );

    /// <summary>Swells by <paramref name="amount"/> and springs back to the scale it had.</summary>
    public static Tween Bulge(this SceneObject target, float amount, float seconds) =>
        target.SwingScale(Swings(new Vector3(amount), seconds, BulgeVibrations, randomness: 0), seconds);

    /// <param name="vibrations">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may stray from straight back.</param>
    public static Tween Jiggle(
        this SceneObject target,
        float strength,
        float seconds,
        int vibrations,
        float randomness
    ) => target.SwingScale(Swings(new Vector3(strength), seconds, vibrations, randomness), seconds);

    /// <inheritdoc cref="Jiggle"/>
    public static Tween Rattle(
        this SceneObject target,
        Vector3 degrees,
        float seconds,
        int vibrations,
        float randomness
    )
    {
        // The path is drawn up at the call, but the resting rotation is read when the delay ends.
        // Each step starts from that rest and not from the current rotation, so offsets do not add
        // up.
        var swing = Swings(degrees, seconds, vibrations, randomness);
        return Tween
            .Start(
                target,
                seconds,
                () =>
                {
                    var rest = target.LocalRotation;
                    return t => target.LocalRotation = rest * Rotations.FromAngles(swing(t));
                }
            )
            .Eased(Ease.Linear);
    }

    /// <summary>
    /// Linear, because the path from Swings eases each swing itself; the default curve would crowd
    /// the swings into the early part.
    /// </summary>
    private static Tween SwingScale(this SceneObject target, Func<float, Vector3> swing, float seconds) =>
        Tween
            .Start(
                target,
                seconds,
                () =>
                {
                    var rest = target.LocalScale;
                    return t => target.LocalScale = rest + swing(t);
                }
            )
            .Eased(Ease.Linear);

    /// <summary>An offset that leaves zero, swings to and fro while fading, and is zero again at 1.</summary>
    private static Func<float, Vector3> Swings(Vector3 strength, float seconds, int vibrations, float randomness)
    {
        // Shakes are only for show, so they leave the game's dice alone.
        var wobble = new Random((int)Clock.Frame);
        var count = Math.Max(FewestSwings, (int)(vibrations * seconds));
        // The first and last stops stay zero, which makes the path begin and end at rest.
        var stops = new Vector3[count + 1];
        for (var i = 1; i < count; i++)
        {
            // Odd stops go one way and even ones the other, fading as they go. With 5 swings and
            // strength 1 the stops are 0, 1, -0.8, 0.6, -0.4, 0.
            var side = i % 2 == 1 ? 1 : -1;
            var fade = 1 - (i - 1f) / count;
            stops[i] = strength * new Vector3(Stray(), Stray(), Stray()) * side * fade;
        }
        return t =>
        {
            // At t = 1 the product equals count, and the cap keeps from + 1 inside the array. With
            // 5 swings that gives stop 4 and a blend of 1, which is the final zero.
            var from = Math.Min((int)(t * count), count - 1);
            // The half cosine slows the motion to a standstill at each stop, so the turns look
            // smooth.
            return Vector3.Lerp(stops[from], stops[from + 1], (1 - float.CosPi(t * count - from)) / 2);
        };

        // Drawn afresh for each axis of each stop. A randomness of 0 gives exactly 1; 90 gives
        // factors between 1 and 0.
        float Stray() => MathF.Cos(float.DegreesToRadians(randomness * wobble.NextSingle()));
    }
}
