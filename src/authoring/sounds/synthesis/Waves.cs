namespace AnglerBay.Authoring.Sounds.Synthesis;

/// <summary>One overtone of a struck or plucked thing: its multiple of the pitch, its loudness, and its decay per second.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>The raw mono sounds that everything is made of. Each begins and ends in silence, so none can click.</summary>
internal static class Waves
{
    private const int Rate = Mixer.SampleRate;
    private const float ShortestFade = 0.002f;
    private const float HighestFrequency = 0.4f * Rate;

    // Pitch and loudness curves are read once in this many samples and joined by straight lines.
    private const int CurveStep = 16;

    /// <summary>Overtones that die away, as of a bar, a bell or a string.</summary>
    public static float[] Ring(float hertz, float seconds, float attack, params ReadOnlySpan<Overtone> overtones)
    {
        var wave = new float[(int)(seconds * Rate)];
        foreach (var (ratio, level, decay) in overtones)
        {
            if (hertz * ratio > HighestFrequency)
                continue;
            var turn = Complex.FromPolarCoordinates(Math.Exp(-decay / Rate), Math.Tau * hertz * ratio / Rate);
            double x = level,
                y = 0,
                turnX = turn.Real,
                turnY = turn.Imaginary;
            for (var i = 0; i < wave.Length; i++)
            {
                wave[i] += (float)y;
                (x, y) = (x * turnX - y * turnY, x * turnY + y * turnX);
            }
        }
        return Faded(wave, attack, MathF.Min(seconds / 3, 0.25f));
    }

    /// <summary>A tone whose pitch and loudness follow curves over its life, which runs from 0 to 1.</summary>
    public static float[] Tone(
        float seconds,
        Func<float, float> hertz,
        Func<float, float> loudness,
        params ReadOnlySpan<float> harmonics
    )
    {
        var wave = Trace(seconds, hertz);
        var phase = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            phase += MathF.Tau * wave[i] / Rate;
            if (phase > MathF.Tau)
                phase -= MathF.Tau;
            var (sine, cosine) = MathF.SinCos(phase);
            var (lower, sum) = (0f, sine);
            foreach (var level in harmonics)
            {
                (lower, sine) = (sine, 2 * cosine * sine - lower);
                sum += level * sine;
            }
            wave[i] = sum;
        }
        return Shaped(wave, loudness);
    }

    /// <summary>Noise around a moving pitch. A focus of 1 is a hiss, one of 10 nearly a whistle.</summary>
    public static float[] Noise(
        Random random,
        float seconds,
        Func<float, float> hertz,
        float focus,
        Func<float, float> loudness
    )
    {
        var wave = Trace(seconds, life => MathF.Tan(MathF.PI * hertz(life) / Rate));
        float band = 0,
            low = 0,
            smooth = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var tuning = wave[i];
            var passed = (band + tuning * (random.Between(-1, 1) - low)) / (1 + tuning * (tuning + 1 / focus));
            band = 2 * passed - band;
            low += 2 * tuning * passed;
            smooth += (passed - smooth) * MathF.Min(1, 4 * tuning);

            // A narrow band holds less of the noise; this keeps the loudness the same at any pitch and focus.
            wave[i] = smooth / MathF.Sqrt(4 * tuning * focus);
        }
        return Shaped(wave, loudness);
    }

    /// <summary>A loudness curve that rises smoothly to 1 at the given share of the life and falls back to 0.</summary>
    public static Func<float, float> Swell(float peakAt) =>
        life =>
        {
            var height = life < peakAt ? MathF.Sin(life / peakAt * MathF.PI / 2) : (1 - life) / (1 - peakAt);
            return height * height;
        };

    /// <summary>A loudness curve that starts at 1 and dies away.</summary>
    public static float Strike(float life) => MathF.Exp(-4 * life) * (1 - life);

    public static Func<float, float> Slide(float from, float to) => life => from * MathF.Pow(to / from, life);

    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    public static float[] Faded(float[] wave, float attack, float release)
    {
        var rise = Math.Min((int)(attack * Rate), wave.Length);
        var fall = Math.Min((int)(release * Rate), wave.Length);
        for (var i = 0; i < rise; i++)
            wave[i] *= Smooth((float)i / rise);
        for (var i = 0; i < fall; i++)
            wave[^(i + 1)] *= Smooth((float)i / fall);
        return wave;
    }

    private static float Smooth(float share) => share * share * (3 - 2 * share);

    private static float[] Shaped(float[] wave, Func<float, float> loudness) =>
        Faded(Scaled(wave, loudness), ShortestFade, ShortestFade);

    private static float[] Trace(float seconds, Func<float, float> curve)
    {
        var values = new float[(int)(seconds * Rate)];
        Array.Fill(values, 1);
        return Scaled(values, curve);
    }

    private static float[] Scaled(float[] values, Func<float, float> curve)
    {
        var to = curve(0);
        for (var start = 0; start < values.Length; start += CurveStep)
        {
            var from = to;
            to = curve(MathF.Min(1, (float)(start + CurveStep) / values.Length));
            for (var i = 0; i < CurveStep && start + i < values.Length; i++)
                values[start + i] *= float.Lerp(from, to, (float)i / CurveStep);
        }
        return values;
    }
}
