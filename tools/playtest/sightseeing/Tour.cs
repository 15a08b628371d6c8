using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Sightseeing;

/// <summary>One launch of the game, from a save that has what its views need.</summary>
public sealed record Chapter(string Name, SavedGame Save, Action<Visit> Play)
{
    public bool IsFirstLaunch { get; init; }
}

/// <summary>Every place and every screen of the game, as the scripted player comes upon them.</summary>
public static class Tour
{
    public static readonly IReadOnlyList<Chapter> Chapters =
    [
        .. TownChapters.All,
        .. FishingChapters.All,
        .. TradeChapters.All,
        .. MenuChapters.All,
        FirstLaunchChapter.Chapter,
    ];

    /// <summary>Returns the number of views. Goes on past faulty labels, and fails with all of them at the end.</summary>
    public static int Take(IEnumerable<Chapter> chapters, PlaythroughOptions options, QualitySettingsType quality)
    {
        var views = 0;
        List<string> faults = [];
        foreach (var chapter in chapters)
        {
            using var run = new Playthrough(
                options with
                {
                    Save = chapter.Save with { Quality = quality },
                    HasConsented = !chapter.IsFirstLaunch,
                }
            );
            var visit = new Visit(chapter.Name, run);
            run.Launch();
            if (!chapter.IsFirstLaunch)
                run.WaitUntilLoaded();
            chapter.Play(visit);
            views += visit.Views;
            faults.AddRange(visit.Faults);
        }
        return faults.Count == 0
            ? views
            : throw new PlaytestFailure($"{faults.Count} faulty labels:\n{string.Join('\n', faults)}");
    }
}
