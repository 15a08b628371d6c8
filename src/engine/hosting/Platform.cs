namespace AnglerBay.Engine.Hosting;

/// <summary>What the game may ask of the machine it runs on.</summary>
public static class Platform
{
    private static Host Host => Host.Current ?? throw new InvalidOperationException("No game is running.");

    public static string DataFolder => Host.Options.DataFolder;
    public static bool HasWorkerThreads => Host.Options.HasWorkerThreads;
    public static TimeProvider WallClock => Host.Options.WallClock;
    public static DateTime LocalNow => WallClock.GetLocalNow().DateTime;
    public static Language Language => Languages.Of(Host.Options.Locale);

    /// <summary>The locale's two-letter country code, if it names a country rather than none or a continent.</summary>
    public static string? Country =>
        Host.Options.Locale.Name.Split('-') is [_, .., { Length: 2 } country] ? country : null;

    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Host.OpenLink(link);
        else
            Log.Warning($"Not opening '{address}': only http and https links are opened.");
    }

    public static void StartVibrator() => Host.StartVibrator();

    /// <summary>One short pulse.</summary>
    public static void Vibrate() => Host.Vibrate();

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => Host.WantsToQuit = true;
}
