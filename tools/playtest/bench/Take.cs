using AnglerBay.Desktop;
using AnglerBay.Game.Foundation;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Bench;

/// <summary>One scene, played once from a launch of its own.</summary>
/// <param name="Quality">Absent when it was played without a window, and then there are no empty frames either.</param>
internal sealed record Take(BenchScene Scene, QualitySettingsType? Quality, Frames Empty, Frames Dwelling, Frames Whole)
{
    public string Name => $"{Scene.Name}, {Quality?.ToString() ?? "headless"}";

    public static Take Of(BenchScene scene, PlaythroughOptions options, QualitySettingsType? quality)
    {
        using var run = new Playthrough(
            options with
            {
                Save = scene.Save with { Quality = quality },
                IsWatched = quality is not null,
                IsUncapped = true,
                ShotsFolder = quality is null ? null : options.ShotsFolder,
            }
        );
        run.Start();
        var window = run.Host as DesktopHost;
        var empty = window is null ? new Frames([]) : Frames.Empty(window);
        // The town is ready by now, and each frame after this is asked what made it long.
        window?.TimesDraws = true;

        window?.SkipsDrawing = true;
        scene.Arrange(run.Player);
        window?.SkipsDrawing = false;
        // What the arrangement opened is shown once before the clock starts, as it would have been as it opened.
        run.Player.WaitFrames();
        run.Screenshot($"{scene.Name}-{quality}");

        var dwelling = Frames.During(scene.Dwell, run);
        return new(scene, quality, empty, dwelling, dwelling + Frames.During(scene.Stir, run));
    }

    /// <summary>The longest frame after the town is ready, to the median, its place and what made it long.</summary>
    public string LongestFrame(double limit)
    {
        var (number, milliseconds) = Whole.Longest;
        var ratio = milliseconds / Dwelling.Median;
        var cause = Whole.SlowestDraws?[number - 1] ?? "no draw timed";
        return $"{Name, -17} {ratio, 6:0.00} x  limit {limit} x  {(ratio <= limit ? "ok" : "MISS"), -4}"
            + $"  {milliseconds, 6:0.0} ms, frame {number, 4} of {Whole.Milliseconds.Count, 4}; {cause}";
    }

    public override string ToString() =>
        $"{Name, -17} median {Dwelling.Median, 6:0.00} ms, 99th percentile {Whole.Percentile(99), 6:0.00} ms,"
        + $" longest {Whole.Percentile(100), 6:0.0} ms of {Whole.Milliseconds.Count, 4} frames";
}
