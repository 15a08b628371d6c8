using System.Diagnostics;
using AnglerBay.Desktop;
using AnglerBay.Game.Foundation;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Bench;

/// <summary>The game's own executable, started in a process of its own and left standing for a while.</summary>
/// <param name="FirstFrame">Seconds from the start of the process, as is <paramref name="TownReady"/>.</param>
internal sealed record RealLaunch(string Name, double FirstFrame, double TownReady, double PeakMegabytes)
{
    private const double BytesPerMegabyte = 1 << 20;

    // Long enough for the overlay to lift, the music to be made and clients to come.
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(12);
    private static readonly string Executable = Path.Combine(
        AppContext.BaseDirectory,
        OperatingSystem.IsWindows() ? "AnglerBay.exe" : "AnglerBay"
    );

    /// <summary>A first launch, and one at the highest quality for each place that a scene starts from.</summary>
    public static List<RealLaunch> MeasureAll(PlaythroughOptions options) =>
        [
            Measure("first launch", options with { HasConsented = false }),
            .. BenchScene
                .All.DistinctBy(scene => scene.Save)
                .Select(scene =>
                    Measure(
                        $"{scene.Name}, High",
                        options with
                        {
                            Save = scene.Save with { Quality = QualitySettingsType.High },
                        }
                    )
                ),
        ];

    public override string ToString() =>
        $"{Name, -17} first frame at {FirstFrame:0.00} s, town ready at {TownReady:0.00} s, {PeakMegabytes:0} MB at most";

    private static RealLaunch Measure(string name, PlaythroughOptions options)
    {
        // This game is launched with nothing in it, only to fill the data folder.
        using var folder = new Playthrough(options with { SetUp = () => { }, IsWatched = false, ShotsFolder = null });
        folder.Launch();
        folder.Quit();

        var launch = Watch(name, folder.DataFolder);
        Console.WriteLine(launch);
        return launch;
    }

    private static RealLaunch Watch(string name, string dataFolder)
    {
        var (firstFrame, townReady, error) = (0d, 0d, (string?)null);
        using var game = new Process();
        game.StartInfo = new(Executable, ["--verbose", "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var watch = Stopwatch.StartNew();
        game.ErrorDataReceived += (_, line) => error ??= line.Data;
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Contains(DesktopHost.FirstFrameNote) == true)
                firstFrame = watch.Elapsed.TotalSeconds;
            else if (line.Data?.Contains(DesktopHost.WorldReadyNote) == true)
                townReady = watch.Elapsed.TotalSeconds;
        };
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        var hasEnded = game.WaitForExit(Stay);
        var peakBytes = hasEnded ? 0 : game.PeakWorkingSet64;
        game.Kill();
        game.WaitForExit();
        if (hasEnded || townReady == 0 || error?.Contains($" {LogLevel.Error} ") == true)
            throw new PlaytestFailure($"The executable did not play ({name}): {error ?? "it never showed the town."}");
        return new(name, firstFrame, townReady, peakBytes / BytesPerMegabyte);
    }
}
