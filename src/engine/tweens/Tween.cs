/*
 * Runs timed changes from one shared list. Start puts a tween on the list at once, the chained
 * methods then adjust it, and each AdvanceAll moves it on by one step. When the delay is over, the
 * begin function captures the start value and returns the function that later steps feed with
 * progress. Ended tweens are only flagged, and leave the list at the end of AdvanceAll, so indices
 * hold while callbacks run.
 */
namespace AnglerBay.Engine.Tweens;

/// <summary>
/// A value changing over time. It goes on while its target is switched off and ends when the target is destroyed.
/// The start value is read when the delay ends.
/// </summary>
public sealed class Tween
{
    public const int Endless = -1;

    private static readonly List<Tween> Running = [];

    private readonly ILiving _target;
    private readonly float _seconds;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _then;
    private float _elapsed;
    /// <summary>
    /// Without a call to Eased this is QuadraticOut, the enum's zero value; the loop kind likewise
    /// falls back to Repeat.
    /// </summary>
    private Ease _ease;
    private int _rounds = 1;
    private LoopKind _loopKind;
    private bool _usesRealTime;
    private bool _isOver;

    private Tween(ILiving target, float seconds, Func<Action<float>> begin) =>
        (_target, _seconds, _begin) = (target, seconds, begin);

    public static int Count => Running.Count;

    /// <param name="begin">Reads the start value and returns what applies a progress from 0 to 1.</param>
    public static Tween Start(ILiving target, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(target, seconds, begin);
        Running.Add(tween);
        return tween;
    }

    public static Tween Of<T>(
        ILiving target,
        Func<T> read,
        Action<T> write,
        T end,
        float seconds,
        Func<T, T, float, T> blend
    ) =>
        Start(
            target,
            seconds,
            () =>
            {
                var start = read();
                // Writes the exact end value at 1, free of rounding in the blend. Onward loops
                // pass progress above 1, so the blend must be able to go beyond its end.
                return t => write(t == 1 ? end : blend(start, end, t));
            }
        );

    public static Tween Of(ILiving target, Func<float> read, Action<float> write, float end, float seconds) =>
        Of(target, read, write, end, seconds, float.Lerp);

    public static Tween Of(ILiving target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        Of(target, read, write, end, seconds, Vector2.Lerp);

    public static Tween Of(ILiving target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        Of(target, read, write, end, seconds, Vector3.Lerp);

    public static Tween Of(ILiving target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        Of(target, read, write, end, seconds, Color.Lerp);

    public Tween After(float delaySeconds)
    {
        // The delay is negative elapsed time: After(0.5) starts at -0.5, and nothing is applied
        // until the sum reaches 0.
        _elapsed = -delaySeconds;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Looped(int rounds, LoopKind kind)
    {
        (_rounds, _loopKind) = (rounds == 0 ? 1 : rounds, kind);
        return this;
    }

    public Tween InRealTime()
    {
        _usesRealTime = true;
        return this;
    }

    /// <summary>Runs when the tween completes, not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        _then += action;
        return this;
    }

    internal static bool AnyOn(ILiving target)
    {
        // Checks the flag too, because an ended tween stays listed until the sweep in AdvanceAll.
        foreach (var tween in Running)
            if (tween._target == target && !tween._isOver)
                return true;
        return false;
    }

    internal static void StopAllOn(ILiving target, bool rewinds)
    {
        // Newest first, so that a rewind ends on the oldest start value.
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            var tween = Running[i];
            if (tween._target != target || tween._isOver)
                continue;
            tween._isOver = true;
            // A tween still in its delay has no apply function yet and has changed nothing, so
            // there is nothing to rewind.
            if (rewinds)
                tween._apply?.Invoke(0);
        }
    }

    internal static void AdvanceAll()
    {
        // The count is fixed beforehand, so tweens started by a callback wait for the next call.
        // An exception ends only the tween that threw it.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception error)
            {
                Running[i]._isOver = true;
                Log.Error(error);
            }
        }
        Running.RemoveAll(static tween => tween._isOver);
    }

    internal static void Reset() => Running.Clear();

    private void Advance()
    {
        _isOver |= !_target.IsAlive;
        _elapsed += _usesRealTime ? Clock.RealDelta : Clock.Delta;
        if (_isOver || _elapsed < 0)
            return;

        // With 2 seconds a round and 3 rounds, 3 seconds elapsed gives 1.5: round 1, halfway. At
        // 6.1 seconds it is over and is applied as round 2 at exactly 1, so an overshoot never
        // shows. A length of zero or less completes in its first step, even when endless.
        var rounds = _seconds > 0 ? _elapsed / _seconds : float.PositiveInfinity;
        _isOver = _seconds <= 0 || (_rounds != Endless && rounds >= _rounds);
        var round = _isOver ? Math.Max(_rounds - 1, 0) : (int)rounds;
        _apply ??= _begin();
        _apply(Progress(round, _isOver ? 1 : rounds - round));
        if (_isOver)
            _then?.Invoke();
    }

    /// <summary>
    /// Halfway through round 2 with linear easing, Onward gives 2.5. BackAndForth mirrors odd
    /// rounds, so an even number of rounds finishes at the start value.
    /// </summary>
    private float Progress(int round, float t) =>
        _loopKind switch
        {
            LoopKind.BackAndForth when round % 2 == 1 => Curved(1 - t),
            LoopKind.Onward => round + Curved(t),
            _ => Curved(t),
        };

    /// <summary>
    /// Maps 0 to 0 and 1 to 1. At 0.5 the default curve is already at 0.75, while SineBothWays is
    /// at 0.5.
    /// </summary>
    private float Curved(float t) =>
        _ease switch
        {
            Ease.Linear => t,
            Ease.SineBothWays => (1 - float.CosPi(t)) / 2,
            _ => t * (2 - t),
        };
}
