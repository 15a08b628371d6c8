namespace AnglerBay.Engine.Audio;

/// <summary>Sums everything that is playing. Until a host calls <see cref="Mix"/>, no sound is ever synthesised.</summary>
public static class Mixer
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    // Above this level the sum is bent towards 1 instead of being cut off there.
    private const float Knee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static bool _hasOutput;

    public static float MasterVolume { get; set; } = 1;

    /// <summary>Fills the output with the next left/right pairs. Safe to call from the audio device's thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            _hasOutput = true;
            for (var i = Voices.Count - 1; i >= 0; i--)
                if (!Voices[i].AddTo(output))
                    Voices.RemoveAt(i);
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
            Voices.Add(voice);
    }

    internal static void Release(Voice voice)
    {
        lock (Gate)
        {
            voice.Release();
            if (!_hasOutput)
                Voices.Remove(voice);
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            MasterVolume = 1;
            _hasOutput = false;
        }
    }
}
