/*
 * Composes the town music as a loop of 24 bars: question, answer and bridge, eight bars each.
 * Create sizes the tape from the bar count and tempo, and Record fills it through a Band. Each
 * melody bar adds up to eight and each chord name covers one bar, so a section's notes, chords and
 * start bar must agree.
 */
using AnglerBay.Authoring.Sounds.Synthesis;
using static AnglerBay.Authoring.Sounds.Synthesis.Instruments;

namespace AnglerBay.Authoring.Sounds;

/// <summary>A stroll in G major: the marimba asks, the flute answers, and a quiet bridge leads back round.</summary>
internal static class TownTune
{
    private const float Tempo = 90;
    private const float Swing = 0.22f;
    private const int Bars = 24;
    private const int AnswerBar = 8;
    private const int BridgeBar = 16;

    private const string QuestionChords = "G Em C D G Bm Am D";
    private const string AnswerChords = "G Em C D Em C D G";
    private const string BridgeChords = "C D Bm Em Am Bm C D";

    private const string Question = """
        B4:2 D5:1 G5:3 F#5:1 D5:1 | E5:3 D5:1 B4:4 | C5:1 D5:1 E5:2 G5:2 E5:2 | D5:6 -:2 |
        B4:2 D5:1 G5:3 A5:1 B5:1 | F#5:3 E5:1 D5:4 | E5:2 C5:1 A4:2 B4:1 C5:1 E5:1 | D5:3 B4:1 A4:2 -:2
        """;

    private const string Answer = """
        B4:2 D5:1 G5:3 F#5:1 D5:1 | E5:3 D5:1 B4:3 -:1 | C5:1 D5:1 E5:2 G5:2 E5:2 | A5:4 F#5:2 -:1 D5:1 |
        G5:2 B5:1 G5:3 F#5:1 E5:1 | E5:3 G5:1 E5:2 C5:2 | D5:2 A4:1 D5:2 E5:1 F#5:2 | G5:6 -:2
        """;

    private const string Bridge = """
        -:2 E5:1 G5:1 B5:3 A5:1 | A5:2 F#5:2 D5:4 | -:2 D5:1 F#5:1 A5:3 G5:1 | G5:2 E5:2 B4:4 |
        -:2 C5:1 E5:1 G5:2 E5:2 | F#5:3 D5:1 B4:4 | C5:2 E5:2 G5:2 E5:2 | D5:4 C5:2 A4:2
        """;

    public static SoundClip Create() => Tape.Loop(Band.Seconds(Bars, Tempo), Record);

    private static void Record(Tape tape)
    {
        const string Verses = $"{QuestionChords} {AnswerChords}";
        var band = new Band(tape, Tempo, Swing);
        // Marimba, flute and bell each take one section, so the change of instrument marks the
        // form.
        band.Melody(0, Question, Marimba, 0.5f, 0.15f);
        band.Melody(AnswerBar, Answer, Flute, 0.27f, 0.1f);
        band.Melody(BridgeBar, Bridge, Bell, 0.34f, 0.2f);
        band.Accompany(0, Verses, "abcdbcab", 3, Guitar, 0.15f, -0.45f);
        band.Accompany(BridgeBar, BridgeChords, "abc.d.c.", 4, Guitar, 0.14f, -0.45f);
        // Strings wait for the answer and then hold through the bridge: sixteen chords from bar 8
        // end with the loop. Each voice has its own call for its own pan.
        foreach (var (voice, pan) in new[] { ("a", -0.6f), ("b", 0.3f), ("c", 0.7f) })
            band.Accompany(AnswerBar, $"{AnswerChords} {BridgeChords}", voice, 8, Strings, 0.04f, pan);
        // The range excludes its end, so the wood block plays from bar 4 through bar 15 and is
        // silent in the bridge.
        band.Drum(4..BridgeBar, "..X...Xx", WoodBlock(900), 0.07f, -0.2f);
        tape.Reverberate(0.55f);

        // Everything from here on is added after Reverberate and so stays dry, which keeps the
        // bass and the beat distinct.
        band.Accompany(0, Verses, "1...5...", 3, Bass, 0.3f, 0);
        // A second bass note on the last eighth of each answer bar leads into the next bar's first
        // note.
        band.Accompany(AnswerBar, AnswerChords, ".......1", 1, Bass, 0.18f, 0);
        band.Accompany(BridgeBar, BridgeChords, "1", 7, Bass, 0.3f, 0);
        band.Drum(0..BridgeBar, "xxXxxxXx", Shaker(tape.Random), 0.07f, 0.5f);
        // A sparser shaker takes over for the bridge, while the kick is confined to the answer, so
        // the bridge stays quiet before the loop returns.
        band.Drum(BridgeBar..Bars, "..x...x.", Shaker(tape.Random), 0.07f, 0.5f);
        band.Drum(AnswerBar..BridgeBar, "X...x...", Kick(), 0.22f, 0);
    }
}
