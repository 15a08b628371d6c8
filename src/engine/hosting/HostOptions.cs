using System.Globalization;

namespace AnglerBay.Engine.Hosting;

public sealed record HostOptions
{
    public required string DataFolder { get; init; }
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public CultureInfo Locale { get; init; } = CultureInfo.GetCultureInfo("en-GB");
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>The least grave log lines that are printed. Absent to print none; the log file gets them all.</summary>
    public LogLevel? ConsoleLevel { get; init; }

    /// <summary>Off for a run that must repeat itself frame for frame.</summary>
    public bool HasWorkerThreads { get; init; } = true;

    /// <summary>Absent for different luck on every run.</summary>
    public int? Seed { get; init; }
}
