using AnglerBay.Desktop;

namespace AnglerBay.Playtest.Driver;

public sealed record PlaythroughOptions
{
    public Action SetUp { get; init; } = StartUp.Game;
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>The machine's locale, from which the game takes its language and its country.</summary>
    public string Locale { get; init; } = "en-GB";
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Without them a save is written in the frame that asks for it, so that a kill has one outcome.</summary>
    public bool HasWorkerThreads { get; init; } = true;

    /// <summary>Draws every frame in a window, at the pace of real play.</summary>
    public bool IsWatched { get; init; }

    /// <summary>Lets a watched game run as fast as it can be drawn.</summary>
    public bool IsUncapped { get; init; }

    /// <summary>Where screenshots go. It opens a window, in which only these are drawn unless the game is watched.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>Absent for a temporary folder, which is deleted at the end.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Absent for a new game, or for the one in the data folder.</summary>
    public SavedGame? Save { get; init; }

    /// <summary>False for a first launch, on which the consent dialog opens.</summary>
    public bool HasConsented { get; init; } = true;

    /// <summary>The text of a settings.json to put in the data folder.</summary>
    public string? Settings { get; init; }
}
