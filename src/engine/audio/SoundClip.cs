namespace AnglerBay.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are worked out on a worker thread.</summary>
/// <param name="synthesise">Fills silent left/right pairs with values from -1 to 1. It must not touch the scene.</param>
public sealed class SoundClip(float length, Action<float[]> synthesise)
{
    private readonly Lock _gate = new();
    private Task? _preparation;
    private volatile short[]? _samples;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>Left/right pairs, or null until the clip is prepared.</summary>
    internal short[]? Samples => _samples;

    internal bool IsAskedFor => _preparation is not null;

    /// <summary>Starts the synthesis, once. The mixer does so by itself when the clip is first to be heard.</summary>
    public Task Prepare()
    {
        lock (_gate)
            return _preparation ??= Task.Run(Store);
    }

    /// <summary>Works the samples out afresh on the calling thread.</summary>
    public float[] Synthesise()
    {
        var samples = new float[(int)MathF.Round(length * Mixer.SampleRate) * Mixer.Channels];
        synthesise(samples);
        return samples;
    }

    private void Store()
    {
        try
        {
            _samples = Array.ConvertAll(Synthesise(), value => (short)(Math.Clamp(value, -1, 1) * short.MaxValue));
        }
        catch (Exception exception)
        {
            Log.Error($"A sound could not be synthesised: {exception}");
            _samples = [];
        }
    }
}
