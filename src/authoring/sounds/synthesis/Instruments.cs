/*
 * Builds the mono waves of the notes and drums by giving numbers to Ring, Tone and Noise. Methods
 * that take a pitch and a held time fit the Instrument delegate, so Band can call them with the
 * length of a written note and keep the wave for reuse. Such a wave outlasts its held time, and
 * the tape mixes that tail under the next note.
 */
using static AnglerBay.Authoring.Sounds.Synthesis.Waves;

namespace AnglerBay.Authoring.Sounds.Synthesis;

/// <summary>Plays one note of the given pitch, held for the given time.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

internal static class Instruments
{
    /// <summary>
    /// Higher overtones decay faster, so the tone mellows as it rings; Ring leaves out those too
    /// high for the sample rate.
    /// </summary>
    public static float[] Marimba(float hertz, float seconds) =>
        Ring(hertz, seconds + 0.5f, 0.003f, new(1, 1, 3.6f), new(2, 0.1f, 7), new(4, 0.22f, 15), new(9.9f, 0.03f, 45));

    public static float[] Bell(float hertz, float seconds) =>
        Ring(hertz, seconds + 0.8f, 0.003f, new(1, 1, 2.8f), new(2, 0.25f, 5), new(3, 0.1f, 8), new(5.4f, 0.04f, 16));

    public static float[] Guitar(float hertz, float seconds) =>
        Ring(
            hertz,
            seconds + 0.2f,
            0.005f,
            new(1, 1, 2.4f),
            new(2, 0.55f, 3.4f),
            new(3, 0.3f, 5),
            new(4, 0.12f, 7),
            new(5, 0.06f, 10),
            new(7, 0.04f, 15),
            new(8, 0.025f, 20)
        );

    public static float[] Bass(float hertz, float seconds) =>
        Ring(hertz, seconds + 0.04f, 0.008f, new(1, 1, 1.8f), new(2, 0.6f, 2.8f), new(3, 0.28f, 5), new(4, 0.12f, 8));

    public static float[] Strings(float hertz, float seconds)
    {
        // Two players slightly out of tune with each other make the sound shimmer.
        const float Detuned = 1.004f;
        // At 440 Hz the pair lies 1.76 Hz apart, so it swells about that often each second. The
        // attack grows with the note.
        return Ring(
            hertz,
            seconds + 0.25f,
            seconds / 4,
            new(1, 1, 0.2f),
            new(Detuned, 0.5f, 0.2f),
            new(2, 0.3f, 0.3f),
            new(2 / Detuned, 0.2f, 0.3f),
            new(3, 0.12f, 0.4f)
        );
    }

    public static float[] Flute(float hertz, float seconds) => Blown(hertz, seconds, 0.05f, 0.22f, 0.09f, 0.02f);

    public static float[] Reed(float hertz, float seconds) =>
        Blown(hertz, seconds, 0.015f, 0.3f, 0.42f, 0.12f, 0.14f, 0.04f, 0.04f);

    /// <summary>
    /// The pitch drops from 140 Hz to almost 50.
    /// </summary>
    public static float[] Kick() => Tone(0.2f, life => 50 + 90 * MathF.Exp(-9 * life), Strike);

    public static float[] Tom(float hertz) => Tone(0.28f, Slide(hertz * 1.3f, hertz), Strike, 0.2f);

    public static float[] WoodBlock(float hertz) => Ring(hertz, 0.09f, 0.001f, new(1, 1, 55), new(2.4f, 0.35f, 90));

    /// <summary>
    /// Loudest after 18 ms, a fifth of its length.
    /// </summary>
    public static float[] Shaker(Random random) => Noise(random, 0.09f, _ => 6500, 1.5f, Swell(0.2f));

    public static float[] Snare(Random random) => Noise(random, 0.17f, Slide(2600, 1500), 0.8f, Strike);

    /// <summary>
    /// The harmonics start at twice the pitch; Tone adds the fundamental at level 1.
    /// </summary>
    private static float[] Blown(float hertz, float seconds, float attack, params ReadOnlySpan<float> harmonics)
    {
        const float VibratoRate = 5.2f;
        const float VibratoDepth = 0.005f;
        const float Release = 0.07f;
        // Puts the middle of the release, where the fade is at half height, at the end of the held
        // time.
        var length = seconds + Release / 2;
        var wave = Tone(
            length,
            life =>
                hertz
                * (
                    1
                    + VibratoDepth
                        * MathF.Min(1, life * length * 2)
                        * MathF.Sin(MathF.Tau * VibratoRate * life * length)
                ),
            life => 1 - 0.45f * life,
            harmonics
        );
        return Faded(wave, attack, Release);
    }
}
