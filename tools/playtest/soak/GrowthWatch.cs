/*
 * Takes a census of the scene, the running tweens and routines and the managed memory, and fails
 * when it has outgrown the first one. Call Measure each time a count is due, as it sets the
 * baseline on its first call and returns a row to go under Heading. FailOnGrowth then judges the
 * latest count without taking a new one.
 */
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Soak;

/// <summary>Counts what the game holds each morning, and compares it with the first count.</summary>
public sealed class GrowthWatch
{
    public const string Heading = "objects parts tweens routines   MB";

    // Room for what comes and goes: clients, notifications, the tutorial's props, and caches that fill once.
    private static readonly Census Leeway = new(Objects: 40, Components: 60, Tweens: 12, Routines: 8, Megabytes: 16);

    private Census? _first;
    private Census _latest;
    private Dictionary<string, int>? _firstByPath;

    public string Measure()
    {
        // Counted stops at a person, the stand or the house, so what lies below them adds neither
        // objects nor components.
        SceneObject[] objects = [.. World.Roots.SelectMany(Counted)];
        _latest = new(
            objects.Length,
            objects.Sum(thing => thing.Components.Count),
            Tween.Count,
            Routine.Count,
            GC.GetTotalMemory(forceFullCollection: true) / 1e6
        );
        // Both baselines are set in the same call and never replaced, so the paths belong to the
        // numbers.
        _first ??= _latest;
        _firstByPath ??= ObjectsByPath();
        return FormattableString.Invariant(
            $"{_latest.Objects, 7} {_latest.Components, 5} {_latest.Tweens, 6} {_latest.Routines, 8} {_latest.Megabytes, 4:0}"
        );
    }

    /// <summary>
    /// Passes if nothing has been measured. Growth equal to the leeway is still allowed: from 500
    /// objects, 540 pass and 541 fail.
    /// </summary>
    public void FailOnGrowth()
    {
        if (
            _first is { } first
            && (
                _latest.Objects > first.Objects + Leeway.Objects
                || _latest.Components > first.Components + Leeway.Components
                || _latest.Tweens > first.Tweens + Leeway.Tweens
                || _latest.Routines > first.Routines + Leeway.Routines
                || _latest.Megabytes > first.Megabytes + Leeway.Megabytes
            )
        )
            throw new PlaytestFailure(
                $"The game has grown from {first} to {_latest}. New: {string.Join(", ", Newcomers())}"
            );
    }

    private static Dictionary<string, int> ObjectsByPath() =>
        World.Roots.SelectMany(Counted).CountBy(thing => $"{thing}").ToDictionary();

    /// <summary>
    /// Counts the scene again at the moment of failure. A path unknown to the baseline counts as 0
    /// there, and one that went from 3 to 5 is listed as "2x". The leeway is not taken off.
    /// </summary>
    private IEnumerable<string> Newcomers() =>
        from path in ObjectsByPath()
        let surplus = path.Value - _firstByPath!.GetValueOrDefault(path.Key)
        where surplus > 0
        select $"{surplus}x {path.Key}";

    /// <summary>A person, the stand and the house count as one each, however grand they are.</summary>
    private static IEnumerable<SceneObject> Counted(SceneObject thing) =>
        thing.Find<BaseNpc>() is not null
        || thing.Find<FishStandObject>() is not null
        || thing.Parent?.Find<PlayerHouseBuilding>() is not null
            ? [thing]
            : thing.Children.SelectMany(Counted).Prepend(thing);

    /// <summary>
    /// As a record struct it prints its fields by name, which the failure message relies on.
    /// </summary>
    private readonly record struct Census(int Objects, int Components, int Tweens, int Routines, double Megabytes);
}
