using System.Diagnostics;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Soak;

/// <summary>
/// What the whole process holds, the graphics driver's share included, sampled every minute of play: its peak, and
/// how much it has grown since the first minutes, in which the caches fill.
/// </summary>
public sealed class ResidentMemory
{
    public const double LimitMegabytes = 400;

    private const int SettlingMinutes = 3;
    private const double GrowthLeewayMegabytes = 16;
    private const double BytesPerMegabyte = 1 << 20;

    private double? _settled;
    private double _latest;
    private int _minutes;

    public static double PeakMegabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / BytesPerMegabyte;
        }
    }

    public double Growth => _settled is { } settled ? _latest - settled : 0;

    public string Summary =>
        FormattableString.Invariant(
            $"at most {PeakMegabytes:0} MB in memory, {Growth:+0;-0} MB from minute {SettlingMinutes} to minute {_minutes}"
        );

    public void Sample(int minute)
    {
        (_latest, _minutes) = (Environment.WorkingSet / BytesPerMegabyte, minute);
        if (minute == SettlingMinutes)
            _settled = _latest;
    }

    public void FailOnGrowth()
    {
        if (Growth > GrowthLeewayMegabytes)
            throw new PlaytestFailure(
                $"The game's memory has grown by {Growth:0} MB since minute {SettlingMinutes}, to {_latest:0} MB."
            );
        if (PeakMegabytes > LimitMegabytes)
            throw new PlaytestFailure($"The game took more memory than {LimitMegabytes} MB: {Summary}.");
    }
}
