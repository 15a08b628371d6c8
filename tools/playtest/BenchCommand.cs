using System.CommandLine;
using AnglerBay.Game.Foundation;
using AnglerBay.Playtest.Bench;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest;

public sealed class BenchCommand()
    : PlaytestCommand("bench", "Measures speed and memory in a window, and prints each figure beside its limit.")
{
    protected override string Play(PlaythroughOptions options, ParseResult arguments)
    {
        var launches = RealLaunch.MeasureAll(options);
        var drawn = Enum.GetValues<QualitySettingsType>().SelectMany(quality => PlayScenes(options, quality)).ToList();
        var headless = PlayScenes(options, quality: null).ToList();

        var figures = Figure.AllOf(launches, drawn, headless);
        Console.WriteLine();
        foreach (var figure in figures)
            Console.WriteLine(figure);
        return $"{figures.Count(figure => figure.IsMet)} of {figures.Length} figures are within their limits.";
    }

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
