/*
 * Records three seamless backgrounds: water, birds and crickets. Each recorder divides its tape
 * into equal slots and starts one event in each at a random offset, which keeps the density even
 * without a mechanical beat. The water adds droplets scattered freely over the whole tape. Because
 * slots are fractions of tape.Seconds, changing a loop's length spreads its events out or crowds
 * them but never leaves a part empty.
 */
using AnglerBay.Authoring.Sounds.Synthesis;
using static AnglerBay.Authoring.Sounds.Synthesis.Waves;

namespace AnglerBay.Authoring.Sounds;

/// <summary>The ambient loops. Their lengths share no factor, so that together they seldom repeat.</summary>
internal static class Nature
{
    /// <summary>
    /// At 13, 23 and 7 seconds, the three loops line up again only after 13 × 23 × 7 = 2093
    /// seconds, about 35 minutes. A new length should keep them without a common factor.
    /// </summary>
    public static SoundClip Water() => Tape.Loop(13, RecordWater);

    public static SoundClip Birds() => Tape.Loop(23, RecordBirds);

    public static SoundClip Crickets() => Tape.Loop(7, RecordCrickets);

    private static void RecordWater(Tape tape)
    {
        const int Laps = 9;
        const int Shapes = 3;
        const int Droplets = 70;
        var random = tape.Random;
        // The spread renders the noise here, once per shape. The laps below reuse these buffers,
        // so nine laps cost three renderings of each kind.
        float[][] surges =
        [
            .. Enumerable.Range(0, Shapes).Select(_ => Noise(random, 3.6f, Slide(240, 520), 0.9f, Swell(0.35f))),
        ];
        float[][] washes =
        [
            .. Enumerable.Range(0, Shapes).Select(_ => Noise(random, 2.2f, Slide(1700, 900), 0.8f, Swell(0.2f))),
        ];
        for (var i = 0; i < Laps; i++)
        {
            // Slots are 13 / 9, about 1.44 s, and a surge may start up to half a slot late. A
            // surge lasts 3.6 s, so neighbours overlap and the water never stops.
            var time = (i + random.Between(0, 0.5f)) * tape.Seconds / Laps;
            var (pan, level) = (random.Between(0.2f, 0.7f) * (i % 2 == 0 ? 1 : -1), random.Between(0.6f, 1));
            tape.Add(time, surges[i % Shapes], level, pan);
            // The wash follows its surge by 0.9 s, quieter and on the opposite side, so the wave
            // seems to cross over.
            tape.Add(time + 0.9f, washes[i % Shapes], level * 0.3f, -pan);
        }
        for (var i = 0; i < Droplets; i++)
            tape.Add(
                random.Between(0, tape.Seconds),
                Effects.Droplet(random, 350, 1100),
                random.Between(0.05f, 0.28f),
                random.Between(-0.8f, 0.8f)
            );
    }

    private static void RecordBirds(Tape tape)
    {
        const int Calls = 12;
        Action<Tape, float, float, float>[] birds = [Warble, Whistle, Trill];
        var random = tape.Random;
        // The three birds take turns, four calls each. Slots are 23 / 12, about 1.92 s, and the
        // offset stays within 0.7 of a slot, so starts keep at least 0.57 s between them though
        // long calls may still overlap.
        for (var i = 0; i < Calls; i++)
            birds[i % birds.Length]
                (
                    tape,
                    (i + random.Between(0, 0.7f)) * tape.Seconds / Calls,
                    random.Between(0.3f, 1),
                    random.Between(-0.9f, 0.9f)
                );
        tape.Reverberate(0.7f);
    }

    private static void Warble(Tape tape, float time, float level, float pan)
    {
        var random = tape.Random;
        // Next excludes its upper bound, so a warble has 4 to 7 notes.
        for (var notes = random.Next(4, 8); notes > 0; notes--)
        {
            var (seconds, hertz, bend) = (
                random.Between(0.06f, 0.16f),
                random.Between(2100, 3300),
                random.Between(-600, 700)
            );
            // Over a note's life the sine runs to 4 radians, past half a turn, so the pitch bends
            // one way and then beyond its start. With 2500 Hz and a bend of 400 it peaks at 2900
            // and ends near 2197.
            tape.Add(time, Tone(seconds, life => hertz + bend * MathF.Sin(life * 4), Swell(0.4f), 0.05f), level, pan);
            time += seconds + random.Between(0.02f, 0.07f);
        }
    }

    private static void Whistle(Tape tape, float time, float level, float pan)
    {
        var hertz = tape.Random.Between(2900, 3400);
        // Two or three calls of a high note and a lower one. The pair ends at 0.38 s, leaving 0.08
        // s of rest before the next at 0.46.
        for (var calls = tape.Random.Next(2, 4); calls > 0; calls--, time += 0.46f)
        {
            tape.Add(time, Tone(0.14f, Slide(hertz * 1.08f, hertz), Swell(0.3f)), level * 0.7f, pan);
            tape.Add(time + 0.18f, Tone(0.2f, Slide(hertz * 0.8f, hertz * 0.77f), Swell(0.3f)), level * 0.7f, pan);
        }
    }

    private static void Trill(Tape tape, float time, float level, float pan)
    {
        const int Notes = 11;
        var top = tape.Random.Between(4000, 4800);
        for (var i = 0; i < Notes; i++)
        {
            // Each note starts 70 Hz below the one before, so a trill from 4400 Hz begins its
            // eleventh note at 3700.
            var hertz = top - 70 * i;
            tape.Add(
                time + i * 0.065f,
                Tone(0.045f, Slide(hertz, hertz * 0.72f), Swell(0.3f)),
                level * 0.6f * Swell(0.4f)((i + 1f) / (Notes + 3)),
                pan
            );
        }
    }

    private static void RecordCrickets(Tape tape)
    {
        const int PulsesPerChirp = 4;
        // Three crickets with different chirp counts, 11, 13 and 8 in the 7 s loop, drift in and
        // out of step with one another. Whole counts keep the spacing even across the loop's seam.
        foreach (
            var (hertz, chirps, level, pan) in new[]
            {
                (3900f, 11, 1f, -0.6f),
                (4350, 13, 0.55f, 0.7f),
                (3500, 8, 0.35f, 0.1f),
            }
        )
        {
            // One pulse is rendered per cricket and reused for all its chirps; only the timing and
            // strength vary.
            var pulse = Tone(0.024f, Slide(hertz, hertz * 0.97f), Swell(0.4f));
            for (var chirp = 0; chirp < chirps; chirp++)
            {
                var time = (chirp + tape.Random.Between(0, 0.15f)) * tape.Seconds / chirps;
                var strength = level * tape.Random.Between(0.6f, 1);
                // Pulses last 0.024 s and start 0.033 s apart, so four make a chirp of about 0.12
                // s with tiny gaps that give the rasp.
                for (var i = 0; i < PulsesPerChirp; i++)
                    tape.Add(time + i * 0.033f, pulse, strength, pan);
            }
        }
        tape.Reverberate(0.8f);
    }
}
