using System.Globalization;
using AnglerBay.Desktop;

namespace AnglerBay.Playtest.Driver;

/// <summary>The real game on one data folder, launched as often as wanted, and the scripted player at it.</summary>
public sealed class Playthrough : IDisposable
{
    private static readonly string[] ConsentKeys = ["ANALYTICS_CONSENT", "ADVERTISEMENT_CONSENT", "APPROPRIATE_AGE"];

    private readonly PlaythroughOptions _options;
    private Host? _host;
    private bool _isPrepared;

    /// <summary>Launches nothing yet, so that files can be planted and errors expected first.</summary>
    public Playthrough(PlaythroughOptions options)
    {
        _options = options;
        DataFolder = (
            options.DataFolder is { } folder
                ? Directory.CreateDirectory(folder)
                : Directory.CreateTempSubdirectory("anglerbay-")
        ).FullName;
        if (options.Settings is { } settings)
            File.WriteAllText(Path.Combine(DataFolder, "settings.json"), settings);
        Player = new ScriptedPlayer(() => Host, Errors);
    }

    public string DataFolder { get; }
    public ErrorWatch Errors { get; } = new();
    public ScriptedPlayer Player { get; }
    public Host Host => _host ?? throw new PlaytestFailure("The game is not running.");

    /// <summary>Launches the game and waits until it is loaded and the overlay has gone.</summary>
    public void Start()
    {
        Launch();
        WaitUntilLoaded();
    }

    /// <summary>Launches the game and plays no frame.</summary>
    public void Launch()
    {
        var options = new HostOptions
        {
            DataFolder = DataFolder,
            Seed = _options.Seed,
            Width = _options.Width,
            Height = _options.Height,
            Locale = CultureInfo.GetCultureInfo(_options.Locale),
            WallClock = _options.WallClock,
            HasWorkerThreads = _options.HasWorkerThreads,
        };
        _host =
            _options.IsWatched || _options.ShotsFolder is not null
                ? new DesktopHost(options)
                {
                    IsScripted = true,
                    IsUncapped = _options.IsUncapped,
                    SkipsDrawing = !_options.IsWatched,
                }
                : new HeadlessHost(options);
        if (!_isPrepared)
            Prepare();
        _host.Launch(_options.SetUp);
    }

    public void WaitUntilLoaded() =>
        Player.WaitUntil(
            () => GameDataSystem.Exists && GameDataSystem.Instance.IsDataLoaded && !LoadingSystem.Instance.IsShowing,
            what: "the game to load"
        );

    /// <summary>Closes the game as its window's close button does.</summary>
    public void Quit()
    {
        _host?.Dispose();
        _host = null;
        Errors.FailOnUnexpected();
    }

    /// <summary>Ends the game as a power cut does: only what was already on disk is left.</summary>
    public void Kill()
    {
        var onDisk = Files()
            .ToDictionary(file => file, file => (File.ReadAllBytes(file), File.GetLastWriteTimeUtc(file)));
        Quit();
        foreach (var file in Files())
            File.Delete(file);
        foreach (var (file, (bytes, time)) in onDisk)
            AtomicFile.Write(file, bytes, time);

        string[] Files() => Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories);
    }

    public void Relaunch()
    {
        Quit();
        Start();
    }

    /// <summary>Writes "name.png" to the folder for screenshots, if there is one.</summary>
    public void Screenshot(string name)
    {
        if (_options.ShotsFolder is { } folder && Host is DesktopHost desktop)
            desktop.SaveScreenshot(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
    }

    public void Dispose()
    {
        try
        {
            Quit();
            Errors.FailOnMissing();
        }
        finally
        {
            Errors.Dispose();
            if (_options.DataFolder is null)
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Prepare()
    {
        _isPrepared = true;
        _options.Save?.Write();
        if (_options.HasConsented)
            foreach (var key in ConsentKeys)
                Preferences.Write(key, 1);
    }
}
