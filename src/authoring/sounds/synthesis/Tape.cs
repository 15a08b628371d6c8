namespace AnglerBay.Authoring.Sounds.Synthesis;

/// <summary>The stereo recording that a clip is laid down on. On a loop, what runs over the end sounds at the start.</summary>
internal sealed class Tape
{
    // Recording straight into the clip's samples spares a buffer twice their size. A wave of height 1 is this many
    // steps, which leaves room for four at once.
    private const float UnitHeight = short.MaxValue / 4f;
    private const float Peak = 0.8f * short.MaxValue;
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

    private readonly short[] _samples;
    private readonly bool _loops;

    private Tape(short[] samples, bool loops) => (_samples, _loops) = (samples, loops);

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
            Raise(ref _samples[at++], value * level * left * UnitHeight);
            Raise(ref _samples[at++], value * level * right * UnitHeight);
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
                    Raise(ref sample, room * amount / echoes.Length);
            }
        }
    }

    private static SoundClip Clip(float seconds, Action<Tape> record, bool loops) =>
        new(
            seconds,
            samples =>
            {
                var tape = new Tape(samples, loops);
                record(tape);
                tape.Finish();
            }
        );

    private static void Raise(ref short sample, float amount) =>
        sample = checked((short)(sample + MathF.Round(amount)));

    /// <summary>Brings every clip to the same peak, and one that does not loop to a silent end.</summary>
    private void Finish()
    {
        var scale = Peak / Math.Max(_samples.Max(), -_samples.Min());
        for (var i = 0; i < _samples.Length; i++)
        {
            var secondsLeft = (float)(Frames - 1 - i / Mixer.Channels) / Mixer.SampleRate;
            _samples[i] = (short)(_samples[i] * scale * (_loops ? 1 : MathF.Min(1, secondsLeft / EndFade)));
        }
    }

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
