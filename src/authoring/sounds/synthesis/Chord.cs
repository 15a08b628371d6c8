namespace AnglerBay.Authoring.Sounds.Synthesis;

/// <summary>A major or minor triad, written as "G" or "Em".</summary>
internal sealed class Chord(string name)
{
    private const int Fifth = 7;
    private static readonly int LowestBass = Pitches.Of("E2");
    private static readonly int LowestInner = Pitches.Of("G3");

    /// <summary>1 and 5 are the root and fifth in the bass, 8 the root's octave; a to d are the close chord, upwards.</summary>
    public int Pitch(char tone)
    {
        var root = Pitches.Step(name);
        if (char.IsDigit(tone))
            return Above(LowestBass, tone == '5' ? root + Fifth : root) + (tone == '8' ? Pitches.Octave : 0);

        // Keeping every chord within the same octave makes each voice move by small steps.
        int[] steps = [root, root + (name.EndsWith('m') ? 3 : 4), root + Fifth];
        var (octaves, place) = Math.DivRem(tone - 'a', steps.Length);
        return steps.Select(step => Above(LowestInner, step)).Order().ElementAt(place) + octaves * Pitches.Octave;
    }

    private static int Above(int lowest, int step) =>
        lowest + (step - lowest % Pitches.Octave + Pitches.Octave) % Pitches.Octave;
}
