/*
 * Visits the places and screens of the game, in full or by chosen chapters. The constructor takes
 * the allowed chapter names from Tour.Chapters, so a misspelt one is refused before the game
 * starts, and Play passes the chosen chapters to Tour.Take and reports how many views it made.
 */
using System.CommandLine;
using AnglerBay.Playtest.Driver;
using AnglerBay.Playtest.Sightseeing;

namespace AnglerBay.Playtest;

public sealed class TourCommand : PlaytestCommand
{
    private readonly Option<QualitySettingsType> _quality = new("--quality")
    {
        Description = "The graphics level.",
        DefaultValueFactory = _ => QualitySettingsType.High,
    };
    private readonly Option<string[]> _chapters = new("--chapter")
    {
        Description = "Visits only this part of the tour; may be repeated.",
    };

    public TourCommand()
        : base("tour", "Visits every place and screen, checks their labels, and photographs them if given --shots.")
    {
        _chapters.AcceptOnlyFromAmong([.. Tour.Chapters.Select(chapter => chapter.Name)]);
        Options.Add(_quality);
        Options.Add(_chapters);
    }

    protected override string Play(PlaythroughOptions options, ParseResult arguments)
    {
        var wanted = arguments.GetValue(_chapters) ?? [];
        // No --chapter means the whole tour. Chosen chapters keep the order of Tour.Chapters,
        // whatever their order among the arguments.
        var views = Tour.Take(
            Tour.Chapters.Where(chapter => wanted is [] || wanted.Contains(chapter.Name)),
            options,
            arguments.GetValue(_quality)
        );
        return $"{views} views at {options.Width}x{options.Height} in {options.Locale}.";
    }
}
