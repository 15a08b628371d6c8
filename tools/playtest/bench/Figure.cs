/*
 * Turns the bench's raw measurements into the rows of its pass-or-fail table. AllOf projects
 * launches, drawn takes and headless takes into pairs of a value and the place it came from, and
 * Worst keeps the largest pair of each row and sets it beside its limit. Drawn frame times are
 * taken as ratios, to an empty frame, another quality or the take's own median, so those limits
 * are not in milliseconds.
 */
using AnglerBay.Game.Foundation;

namespace AnglerBay.Playtest.Bench;

/// <summary>A line of the bench's table: the worst that was measured, where, and the most it may be.</summary>
internal sealed record Figure(string Name, double Value, string Where, double Limit, string Unit)
{
    public bool IsMet => Value <= Limit;

    /// <summary>
    /// The takes must cover Low, Medium and High, a moving scene, and a scene with the town in view
    /// at both Low and Medium, since a row without measurements throws.
    /// </summary>
    public static Figure[] AllOf(List<RealLaunch> launches, List<Take> drawn, List<Take> headless)
    {
        // Pools the empty frames of all the drawn takes into one median, so that every quality is
        // held against the same baseline.
        var empty = drawn.Select(take => take.Empty).Aggregate((all, frames) => all + frames).Median;
        return
        [
            MedianFrame(QualitySettingsType.Low, limit: 6),
            MedianFrame(QualitySettingsType.Medium, limit: 11),
            MedianFrame(QualitySettingsType.High, limit: 22),
            Worst(
                "median frame at Low, to that at Medium",
                from low in drawn
                where low.Quality == QualitySettingsType.Low && low.Scene.IsTownInView
                join medium in drawn.Where(take => take.Quality == QualitySettingsType.Medium)
                    on low.Scene equals medium.Scene
                select (low.Dwelling.Median / medium.Dwelling.Median, low.Scene.Name),
                limit: 0.75,
                "x"
            ),
            Worst(
                "99th-percentile frame, to the median",
                drawn.Select(take => (take.Whole.Percentile(99) / take.Dwelling.Median, take.Name)),
                limit: 2.5,
                "x"
            ),
            Worst(
                "longest frame, to the median",
                drawn.Select(take => (take.Whole.Percentile(100) / take.Dwelling.Median, take.Name)),
                limit: 3,
                "x"
            ),
            Worst("everything but drawing", headless.Select(take => (take.Whole.Mean, take.Name)), limit: 0.3, "ms"),
            Worst(
                "allocation a frame, walking or fishing",
                drawn.Where(take => take.Scene.IsMoving).Select(take => (take.Dwelling.BytesEach / 1024, take.Name)),
                limit: 1,
                "KB"
            ),
            Worst("process start to first frame", launches.Select(run => (run.FirstFrame, run.Name)), limit: 1.5, "s"),
            Worst(
                "first frame to town ready, under the overlay",
                launches.Select(run => (run.TownReady - run.FirstFrame, run.Name)),
                limit: GameManager.OverlayHoldSeconds,
                "s"
            ),
            Worst("peak memory", launches.Select(run => (run.PeakMegabytes, run.Name)), limit: 350, "MB"),
        ];

        // With an empty frame of 1.50 ms, a take whose median is 9.00 ms gives 6.00, which still
        // meets a limit of 6.
        Figure MedianFrame(QualitySettingsType quality, double limit) =>
            Worst(
                $"median frame at {quality}, to an empty {empty:0.00} ms",
                drawn.Where(take => take.Quality == quality).Select(take => (take.Dwelling.Median / empty, take.Name)),
                limit,
                "x"
            );
    }

    /// <summary>
    /// The verdict uses the unrounded value, so 6.004 against a limit of 6 prints as 6.00 and MISS.
    /// </summary>
    public override string ToString() =>
        $"{Name, -46} {Value, 7:0.00} {Unit, -2}  limit {Limit, 4} {Unit, -2}  {(IsMet ? "ok" : "MISS"), -4}  {Where}";

    private static Figure Worst(string name, IEnumerable<(double Value, string Where)> all, double limit, string unit)
    {
        // Tuples compare by value first and by place only on a tie. Max throws on an empty
        // sequence.
        var (value, where) = all.Max();
        return new(name, value, where, limit, unit);
    }
}
