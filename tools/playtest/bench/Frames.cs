using System.Diagnostics;
using AnglerBay.Desktop;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Bench;

/// <summary>What a stretch of frames cost, each from its input to its last pixel, without the player's own thinking.</summary>
/// <param name="SlowestDraws">For each frame drawn with its draws timed, its longest draw call, and what made it.</param>
internal sealed record Frames(
    IReadOnlyList<double> Milliseconds,
    long AllocatedBytes = 0,
    IReadOnlyList<string>? SlowestDraws = null
)
{
    private const int EmptyFrames = 200;

    public double Median => Percentile(50);
    public double Mean => Milliseconds.Average();
    public double BytesEach => (double)AllocatedBytes / Milliseconds.Count;

    public static Frames operator +(Frames a, Frames b) =>
        new(
            [.. a.Milliseconds, .. b.Milliseconds],
            a.AllocatedBytes + b.AllocatedBytes,
            a.SlowestDraws is null || b.SlowestDraws is null ? null : [.. a.SlowestDraws, .. b.SlowestDraws]
        );

    /// <summary>The longest frame, counted from 1, and its length.</summary>
    public (int Number, double Milliseconds) Longest =>
        Milliseconds.Select((milliseconds, i) => (i + 1, milliseconds)).MaxBy(frame => frame.milliseconds);

    public static Frames During(Action<ScriptedPlayer> play, Playthrough run)
    {
        List<double> milliseconds = [];
        List<string>? slowestDraws = run.Host is DesktopHost { TimesDraws: true } ? [] : null;
        var (start, allocated) = (0L, 0L);
        run.Player.FrameBeginning += Begin;
        run.Player.FramePlayed += End;
        play(run.Player);
        run.Player.FrameBeginning -= Begin;
        run.Player.FramePlayed -= End;
        return new(milliseconds, allocated, slowestDraws);

        void Begin()
        {
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            start = Stopwatch.GetTimestamp();
        }

        void End()
        {
            allocated += GC.GetAllocatedBytesForCurrentThread();
            milliseconds.Add(DrawnSince(start, run.Host));
            slowestDraws?.Add(
                (run.Host as DesktopHost)?.SlowestDraw is var (pass, program, drawMilliseconds)
                    ? $"{pass}: {drawMilliseconds:0.0} ms in one draw with {program}"
                    : "nothing drawn"
            );
        }
    }

    public static Frames Empty(DesktopHost host)
    {
        var milliseconds = new double[EmptyFrames];
        foreach (ref var frame in milliseconds.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            host.ShowEmptyFrame();
            frame = DrawnSince(start, host);
        }
        return new(milliseconds);
    }

    /// <summary>The shortest time that at least this share of the frames keeps to.</summary>
    public double Percentile(int percent) =>
        Milliseconds.Order().ElementAt((Milliseconds.Count * percent + 99) / 100 - 1);

    private static double DrawnSince(long start, Host host)
    {
        (host as DesktopHost)?.WaitUntilDrawn();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
