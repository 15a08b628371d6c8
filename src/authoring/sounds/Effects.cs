/*
 * Synthesises the game's short effects. Each clip method gives Tape.Once a length in seconds and a
 * delegate that lays sounds on the tape, each with a start time, a level and often a pan. Splash
 * serves both the water impact and the fighting fish, Reel serves both reel clips, and Droplet is
 * also used by the ambient water. Variation comes from tape.Random, so adding or reordering a draw
 * changes the values that later sounds receive. Where reverberation is used it is applied last,
 * over all the layers.
 */
using AnglerBay.Authoring.Sounds.Synthesis;
using static AnglerBay.Authoring.Sounds.Synthesis.Instruments;
using static AnglerBay.Authoring.Sounds.Synthesis.Waves;

namespace AnglerBay.Authoring.Sounds;

/// <summary>The short sounds. The game never lets one overlap itself, so a clip's length is also how often it can repeat.</summary>
internal static class Effects
{
    // The reel's clips are started again about a frame after they end; their ticks are spaced to bridge that.
    private const float RestartGap = 0.02f;

    public static SoundClip Button() =>
        Tape.Once(
            0.12f,
            tape =>
            {
                // The pitch starts at 720 - 300 = 420 Hz and climbs quickly towards 720 as the
                // exponential dies away, giving an upward pop. The wood block adds a faint click
                // at the start.
                tape.Add(0, Tone(0.1f, life => 720 - 300 * MathF.Exp(-7 * life), Strike, 0.15f), 1);
                tape.Add(0, WoodBlock(1300), 0.15f);
            }
        );

    public static SoundClip Slider() => Tape.Once(0.06f, tape => tape.Add(0, WoodBlock(1500), 1));

    public static SoundClip WaterImpact() =>
        Tape.Once(
            0.8f,
            tape =>
            {
                tape.Add(0, Tone(0.14f, Slide(170, 560), Swell(0.12f)), 1);
                // Starts just after the plunge tone. Its droplets begin by 0.51 s and last at most
                // 0.08 s, so they finish well inside the 0.8 s clip and leave room for the
                // reverberation.
                Splash(tape, 0.01f, 0.55f, 0);
                tape.Reverberate(0.3f);
            }
        );

    public static SoundClip FishFighting() =>
        Tape.Once(
            1.1f,
            tape =>
            {
                // Four thrashes at uneven times, changing sides, so that the struggle does not
                // sound like a steady beat. The last starts at 0.46 s; its droplets can begin 0.5
                // s later and last 0.08 s, so they end by 1.04 s of the clip's 1.1.
                foreach (
                    var (time, level, pan) in new[]
                    {
                        (0, 1, -0.3f),
                        (0.15f, 0.7f, 0.3f),
                        (0.27f, 0.9f, -0.1f),
                        (0.46f, 0.5f, 0.2f),
                    }
                )
                {
                    tape.Add(time, Noise(tape.Random, 0.16f, Slide(420, 200), 1.5f, Swell(0.1f)), level * 0.9f, pan);
                    Splash(tape, time, level, pan);
                }
                tape.Reverberate(0.3f);
            }
        );

    public static SoundClip FishingRodThrow() =>
        Tape.Once(
            0.9f,
            tape =>
            {
                // The pitch follows a swell above 350 Hz instead of a one-way slide, peaking close
                // to the loudness so that the two read as one swish.
                tape.Add(
                    0,
                    Noise(tape.Random, 0.42f, life => 350 + 1300 * Swell(0.45f)(life), 3, Swell(0.4f)),
                    1,
                    0.2f
                );
                // The thin sound of the line overlaps the swish and ends at 0.88 s, just inside
                // the clip.
                tape.Add(0.2f, Noise(tape.Random, 0.68f, Slide(3200, 1700), 9, Swell(0.12f)), 0.2f, -0.1f);
            }
        );

    /// <summary>The line running out: a quick, light ratchet over a thin whirr.</summary>
    public static SoundClip ReelCast() => Reel(ticks: 12, interval: 0.042f, tickHertz: 2100, whirrHertz: 2600);

    /// <summary>The handle being wound: slower and lower, with the rumble of the gears.</summary>
    public static SoundClip ReelPull() => Reel(ticks: 6, interval: 0.075f, tickHertz: 1050, whirrHertz: 420);

    public static SoundClip FishCatched() =>
        Tape.Once(
            1.7f,
            tape =>
            {
                const float Step = 0.085f;
                string[] run = ["G4", "B4", "D5", "G5"];
                // Each note starts as the one before ends, 0.085 s apart, and the pan moves from
                // -0.3 to 0.3.
                foreach (var (index, note) in run.Index())
                    tape.Add(index * Step, Marimba(Hertz(note), Step), 0.7f, index * 0.2f - 0.3f);
                // The chord falls half a step after the run would continue: 4.5 × 0.085 = 0.3825
                // s. Its notes are 0.015 s apart, so it sounds strummed, and its pan moves back
                // the other way.
                foreach (var (index, note) in ((string[])["G5", "B5", "D6", "G6"]).Index())
                    tape.Add(
                        (run.Length + 0.5f) * Step + index * 0.015f,
                        Bell(Hertz(note), 0.4f),
                        0.36f,
                        0.3f - index * 0.2f
                    );
                tape.Add((run.Length + 0.5f) * Step, Guitar(Hertz("G3"), 0.9f), 0.4f);
                tape.Reverberate(0.5f);
            }
        );

    public static SoundClip BusDrive() =>
        Tape.Once(
            2.8f,
            tape =>
            {
                tape.Add(0, Noise(tape.Random, 0.4f, Slide(3800, 2400), 1.2f, Swell(0.1f)), 0.3f, -0.3f);
                // Two blasts of a two-note horn, a short one and then a longer one; the inner loop
                // sounds both notes together.
                foreach (var (time, seconds) in new[] { (0.25f, 0.11f), (0.45f, 0.2f) })
                foreach (var note in (string[])["G4", "B4"])
                    tape.Add(time, Reed(Hertz(note), seconds), 0.2f);

                // The engine pulls away in first gear, then second.
                tape.Add(0.2f, Motor(1.3f, 42, 84, Swell(0.65f)), 0.5f, -0.1f);
                // Enters at 1.1 s while the first gear lasts until 1.5 s, so the gears cross over
                // without a hole. It starts at 56 Hz, below the 84 the first one reaches, which is
                // heard as the change of gear, and ends exactly with the clip at 2.8 s.
                tape.Add(1.1f, Motor(1.7f, 56, 92, Swell(0.2f)), 0.45f, 0.35f);
                tape.Add(0.4f, Noise(tape.Random, 2.4f, Slide(250, 600), 0.8f, Swell(0.45f)), 0.3f, 0.2f);
            }
        );

    /// <summary>A bubble: a short tone that rises as it fades.</summary>
    public static float[] Droplet(Random random, float lowest, float highest)
    {
        // Drawn once and used for both ends of the slide, so each bubble rises by the same ratio,
        // 1.7, whatever its pitch.
        var hertz = random.Between(lowest, highest);
        return Tone(random.Between(0.035f, 0.08f), Slide(hertz, hertz * 1.7f), Swell(0.12f));
    }

    private static void Splash(Tape tape, float time, float level, float pan)
    {
        // One burst of noise for the impact, then droplets scattered 0.08 to 0.5 s later. The
        // level scales both, so a quieter splash keeps its balance; the droplets take their own
        // pan and ignore the caller's.
        const int Droplets = 7;
        var random = tape.Random;
        tape.Add(time, Noise(random, 0.36f, Slide(2300, 900), 0.9f, Swell(0.05f)), level * 0.7f, pan);
        for (var i = 0; i < Droplets; i++)
            tape.Add(
                time + random.Between(0.08f, 0.5f),
                Droplet(random, 600, 1700),
                level * random.Between(0.08f, 0.25f),
                random.Between(-0.6f, 0.6f)
            );
    }

    /// <summary>
    /// The length stops RestartGap short of a full cycle. For the cast, 12 × 0.042 - 0.02 = 0.484
    /// s; after a restart gap of 0.02 s the next first tick falls at 0.504 s, one interval after
    /// the last one at 0.462.
    /// </summary>
    private static SoundClip Reel(int ticks, float interval, float tickHertz, float whirrHertz) =>
        Tape.Once(
            ticks * interval - RestartGap,
            tape =>
            {
                for (var i = 0; i < ticks; i++)
                {
                    // Every second tick is 12 percent lower, for instance 2100 then 1848 Hz, which
                    // gives the ratchet its click-clack. An even number of ticks keeps that
                    // alternation intact across a restart.
                    var hertz = tickHertz * (i % 2 == 0 ? 1 : 0.88f);
                    var tick = Ring(hertz, 0.03f, 0.001f, new(1, 1, 170), new(1.6f, 0.5f, 220), new(0.5f, 0.4f, 140));
                    tape.Add(i * interval, tick, tape.Random.Between(0.75f, 1), 0.2f);
                    // Each stretch of whirr lasts one interval, so the next begins where it ends.
                    tape.Add(i * interval, Noise(tape.Random, interval, _ => whirrHertz, 4, Swell(0.4f)), 0.25f, 0.2f);
                }
            }
        );

    private static float[] Motor(float seconds, float fromHertz, float toHertz, Func<float, float> loudness) =>
        Tone(seconds, Slide(fromHertz, toHertz), loudness, 0.8f, 0.6f, 0.45f, 0.25f, 0.22f, 0.1f, 0.08f);

    private static float Hertz(string note) => Pitches.Hertz(Pitches.Of(note));
}
