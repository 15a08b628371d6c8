namespace AnglerBay.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are worked out on a worker thread.</summary>
/// <param name="synthesise">Fills in left/right pairs, which start silent. It must not touch the scene.</param>
public sealed class SoundClip(float length, Action<short[]> synthesise)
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
    public short[] Synthesise()
    {
        var samples = new short[(int)MathF.Round(length * Mixer.SampleRate) * Mixer.Channels];
        synthesise(samples);
        return samples;
    }

    private void Store()
    {
        try
        {
            _samples = Synthesise();
        }
        catch (Exception exception)
        {
            Log.Error($"A sound could not be synthesised: {exception}");
            _samples = [];
        }
    }
}
