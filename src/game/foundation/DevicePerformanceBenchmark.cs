namespace AnglerBay.Game.Foundation;

public enum BenchmarkResultType
{
    Poor = 1,
    Good,
    Great,
}

/// <summary>Samples the frame rate during the first seconds of the first launch.</summary>
public sealed class DevicePerformanceBenchmark : Component
{
    public const string _BENCHMARK_RESULT_PREFS_KEY = "BENCHMARK_RESULT";

    private const double GoodFrameRate = 30;
    private const double GreatFrameRate = 50;

    // A frame's delta is single precision, so a steady 30 fps reads as 29.999998. The average is kept to a
    // thousandth of a frame a second, finer than any rate that matters and coarser than that error.
    private const int FrameRateDecimals = 3;

    public static event Action<BenchmarkResultType> e_OnBenchmarkFinished = delegate { };

    public int _benchmarkDurationInSeconds { private get; init; } = 10;

    protected override void OnCreate()
    {
        if (Preferences.Has(_BENCHMARK_RESULT_PREFS_KEY))
            Destroy();
        else
            Run(Measure());
    }

    private IEnumerator<Wait> Measure()
    {
        List<double> frameRates = [];
        for (var second = 0; second < _benchmarkDurationInSeconds; second++)
        {
            if (Clock.Delta > 0)
                frameRates.Add(1.0 / Clock.Delta);
            yield return Wait.Seconds(1);
        }

        var result = Math.Round(frameRates.DefaultIfEmpty().Average(), FrameRateDecimals) switch
        {
            < GoodFrameRate => BenchmarkResultType.Poor,
            < GreatFrameRate => BenchmarkResultType.Good,
            _ => BenchmarkResultType.Great,
        };
        e_OnBenchmarkFinished(result);
        Preferences.Write(_BENCHMARK_RESULT_PREFS_KEY, (int)result);
        Log.Warning($"Device Benchmark Result: {result}");
        Destroy();
    }
}
