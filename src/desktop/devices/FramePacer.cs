using System.Diagnostics;
using static SDL.SDL3;

namespace AnglerBay.Desktop.Devices;

/// <summary>Measures frames, and holds them to a rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan? _lastFrame;
    private TimeSpan _nextFrame;

    /// <summary>Seconds since the last call. The first frame counts as a usual one, however long start-up took.</summary>
    public float BeginFrame()
    {
        var now = _watch.Elapsed;
        var seconds = (float?)(now - _lastFrame)?.TotalSeconds ?? Host.FixedFrameSeconds;
        _lastFrame = now;
        return seconds;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        _nextFrame += TimeSpan.FromSeconds(1d / framesPerSecond);
        var early = _nextFrame - _watch.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        else
            _nextFrame = _watch.Elapsed;
    }
}
