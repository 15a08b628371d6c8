namespace AnglerBay.Authoring.Sounds.Synthesis;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>The pitch of a note such as "F#5".</summary>
    public static int Of(string note) => Step(note) + Octave * (note[^1] - '0' + 1);

    /// <summary>The semitones above C of the note or chord that the name begins with.</summary>
    public static int Step(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);
}
