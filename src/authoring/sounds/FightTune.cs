/*
 * Composes the fight music as a loop of 24 bars: chase, climb, chase, eight bars each. Create
 * sizes the tape from the bar count and tempo, and Record fills it through a Band. In the note
 * strings each bar's lengths add up to eight, and each chord name covers one bar, so tune, chords
 * and bar constants must change together.
 */
using AnglerBay.Authoring.Sounds.Synthesis;
using static AnglerBay.Authoring.Sounds.Synthesis.Instruments;

namespace AnglerBay.Authoring.Sounds;

/// <summary>A chase in E minor. Most fights are over in ten bars, so it starts at full tilt.</summary>
internal static class FightTune
{
    private const float Tempo = 150;
    private const int Bars = 24;
    private const int ClimbBar = 8;
    private const int RepriseBar = 16;

    private const string ChaseChords = "Em Em C D Em Em C B";
    private const string ClimbChords = "Am Em Am Em C D B B";

    private const string Chase = """
        E5:1 -:1 E5:1 G5:2 E5:1 B5:2 | A5:1 G5:1 F#5:1 G5:2 E5:2 -:1 |
        E5:1 -:1 E5:1 G5:2 E5:1 C6:2 | B5:1 A5:1 G5:1 A5:2 F#5:2 -:1 |
        E5:1 -:1 E5:1 G5:2 E5:1 B5:2 | A5:1 G5:1 F#5:1 G5:2 B5:2 -:1 |
        G5:2 E5:1 C5:2 E5:1 G5:2 | F#5:3 D#5:3 B4:2
        """;

    private const string Climb = """
        A4:3 C5:3 E5:2 | G5:3 F#5:1 E5:4 | A4:3 C5:3 A5:2 | B5:3 A5:1 G5:4 |
        G5:3 E5:3 G5:2 | A5:3 F#5:3 A5:2 | B5:6 A5:2 | F#5:2 D#5:2 B4:1 C#5:1 D#5:1 F#5:1
        """;

    public static SoundClip Create() => Tape.Loop(Band.Seconds(Bars, Tempo), Record);

    private static void Record(Tape tape)
    {
        const string Chords = $"{ChaseChords} {ClimbChords} {ChaseChords}";
        var band = new Band(tape, Tempo, swing: 0);
        // The reed carries the whole tune an octave down, while marimba, flute and bell take turns
        // doubling one section each at the written pitch.
        band.Melody(0, $"{Chase} | {Climb} | {Chase}", Reed, 0.22f, -0.1f, octaves: -1);
        band.Melody(0, Chase, Marimba, 0.3f, 0.3f);
        band.Melody(ClimbBar, Climb, Flute, 0.17f, 0.3f);
        band.Melody(RepriseBar, Chase, Bell, 0.25f, 0.3f);
        foreach (var (figure, pan) in new[] { ("a..a..a.", -0.6f), ("b..b..b.", -0.4f), ("c..c..c.", 0.5f) })
            band.Accompany(0, Chords, figure, 1, Guitar, 0.11f, pan);
        // Sixteen chords from bar 8 reach exactly to the end of the loop. The voices are separate
        // calls so that each can have its own pan.
        foreach (var (voice, pan) in new[] { ("a", 0.6f), ("c", -0.6f) })
            band.Accompany(ClimbBar, $"{ClimbChords} {ChaseChords}", voice, 8, Strings, 0.05f, pan);
        band.Drum(0..Bars, "..X...X.", Snare(tape.Random), 0.36f, 0.1f);
        // Tom fills close each group of four bars: 3, 7, 11, 15, 19 and 23, counted from zero. The
        // last leads back into the loop's start.
        for (var bar = 3; bar < Bars; bar += 4)
        {
            band.Drum(bar..(bar + 1), "....Xx..", Tom(165), 0.36f, -0.4f);
            band.Drum(bar..(bar + 1), "......XX", Tom(110), 0.36f, 0.4f);
        }
        tape.Reverberate(0.35f);

        // Added after Reverberate so that the bass, kick and shaker stay dry and the low end and
        // pulse stay clear; moving them above it would blur them.
        band.Accompany(0, Chords, "11811815", 1, Bass, 0.27f, 0);
        band.Drum(0..Bars, "X..xX...", Kick(), 0.45f, 0);
        band.Drum(0..Bars, "xXxXxXxX", Shaker(tape.Random), 0.11f, 0.5f);
    }
}
