using AnglerBay.Engine.Audio;

namespace AnglerBay.Authoring.Sounds.Synthesis;

/// <summary>The stereo recording that a clip is laid down on. On a loop, what runs over the end sounds at the start.</summary>
internal sealed class Tape
{
    private const float Peak = 0.8f;
    private const float EndFade = 0.03f;
    private const float EchoFeedback = 0.74f;
    private const float EchoBrightness = 0.45f;
    private const float EchoTail = 3;

    // In samples, and prime so that the echoes never fall together.
    private static readonly int[][] EchoDelays =
    [
        [1123, 1399, 1697, 2027],
        [1187, 1481, 1619, 2131],
    ];

    private readonly float[] _samples;
    private readonly bool _loops;

    private Tape(float[] samples, bool loops) => (_samples, _loops) = (samples, loops);

    /// <summary>Always seeded alike, so that a clip is the same in every run.</summary>
    public Random Random { get; } = new(7);

    public float Seconds => (float)Frames / Mixer.SampleRate;

    private int Frames => _samples.Length / Mixer.Channels;

    public static SoundClip Once(float seconds, Action<Tape> record) => Clip(seconds, record, loops: false);

    public static SoundClip Loop(float seconds, Action<Tape> record) => Clip(seconds, record, loops: true);

    /// <param name="pan">-1 is left, 1 is right.</param>
    public void Add(float time, float[] wave, float level, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var at = (int)(time * Mixer.SampleRate) * Mixer.Channels;
        foreach (var value in wave)
        {
            if (at >= _samples.Length)
            {
                if (!_loops)
                    return;
                at %= _samples.Length;
            }
            _samples[at++] += value * level * left;
            _samples[at++] += value * level * right;
        }
    }

    /// <summary>Puts what has been recorded so far into a soft-walled room.</summary>
    public void Reverberate(float amount)
    {
        // A loop's room is first filled with the end of the tape, so that its tail rings on over the seam.
        var leadIn = _loops ? Math.Min(Frames, (int)(EchoTail * Mixer.SampleRate)) : 0;
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var echoes = Array.ConvertAll(EchoDelays[channel], delay => new Echo(delay));
            for (var frame = -leadIn; frame < Frames; frame++)
            {
                ref var sample = ref _samples[(frame < 0 ? frame + Frames : frame) * Mixer.Channels + channel];
                var room = 0f;
                foreach (var echo in echoes)
                    room += echo.Next(sample);
                if (frame >= 0)
                    sample += room * amount / echoes.Length;
            }
        }
    }

    private static SoundClip Clip(float seconds, Action<Tape> record, bool loops) =>
        new(
            seconds,
            samples =>
            {
                record(new Tape(samples, loops));
                if (!loops)
                    Waves.Faded(samples, 0, EndFade * Mixer.Channels);
                var scale = Peak / MathF.Max(samples.Max(), -samples.Min());
                foreach (ref var sample in samples.AsSpan())
                    sample *= scale;
            }
        );

    private sealed class Echo(int delay)
    {
        private readonly float[] _line = new float[delay];
        private int _at;
        private float _dulled;

        public float Next(float input)
        {
            var output = _line[_at];
            _dulled += (output - _dulled) * EchoBrightness;
            _line[_at] = input + _dulled * EchoFeedback;
            _at = _at + 1 == _line.Length ? 0 : _at + 1;
            return _dulled;
        }
    }
}
