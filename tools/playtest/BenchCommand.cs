/*
 * Measures the game and prints the figures beside their limits. Play times the launches first,
 * then plays the bench scenes in a window at each quality level and once more without drawing, and
 * builds the figures from all three. Frames that stand out are counted in the closing line but do
 * not make the command fail.
 */
using System.CommandLine;
using AnglerBay.Game.Foundation;
using AnglerBay.Playtest.Bench;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest;

public sealed class BenchCommand()
    : PlaytestCommand("bench", "Measures speed and memory in a window, and prints each figure beside its limit.")
{
    /// <summary>A frame that waits for something new to the driver shows as a hitch.</summary>
    private const double LongestToMedian = 3;

    protected override string Play(PlaythroughOptions options, ParseResult arguments)
    {
        Console.WriteLine(DriverCache.TurnOff());
        var launches = RealLaunch.MeasureAll(options);
        // ToList plays the scenes here, once. Left lazy, the sequence would play them again each
        // time it is read below.
        var drawn = Enum.GetValues<QualitySettingsType>().SelectMany(quality => PlayScenes(options, quality)).ToList();
        var headless = PlayScenes(options, quality: null).ToList();

        var figures = Figure.AllOf(launches, drawn, headless);
        Console.WriteLine();
        foreach (var figure in figures)
            Console.WriteLine(figure);

        Console.WriteLine();
        Console.WriteLine("The longest frame of each take after the town is ready, to the take's median:");
        foreach (var take in drawn)
            Console.WriteLine(take.LongestFrame(LongestToMedian));
        // With a median of 8 ms, a take passes if its longest frame is 24 ms or less.
        var smooth = drawn.Count(take => take.Whole.Longest.Milliseconds <= LongestToMedian * take.Dwelling.Median);
        return $"{figures.Count(figure => figure.IsMet)} of {figures.Length} figures are within their limits, "
            + $"and {smooth} of {drawn.Count} takes keep their longest frame within {LongestToMedian} times the median.";
    }

    /// <summary>
    /// A null quality plays without drawing. Each take is printed as soon as it is done, since the
    /// caller pulls them one by one.
    /// </summary>
    private static IEnumerable<Take> PlayScenes(PlaythroughOptions options, QualitySettingsType? quality)
    {
        foreach (var scene in BenchScene.All)
        {
            var take = Take.Of(scene, options, quality);
            Console.WriteLine(take);
            yield return take;
        }
    }
}
