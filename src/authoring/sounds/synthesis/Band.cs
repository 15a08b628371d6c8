namespace AnglerBay.Authoring.Sounds.Synthesis;

/// <summary>Plays written music onto a tape. A bar has four beats, and lengths are counted in half beats.</summary>
/// <param name="swing">How late each off-beat comes, as a share of a half beat.</param>
internal sealed class Band(Tape tape, float beatsPerMinute, float swing)
{
    private const int StepsPerBar = 8;
    private const float SoftestTouch = 0.85f;

    private readonly Dictionary<(Instrument, int Pitch, int Steps), float[]> _notes = [];

    public static float Seconds(int bars, float beatsPerMinute) => bars * 4 * 60 / beatsPerMinute;

    private float StepSeconds => Seconds(1, beatsPerMinute) / StepsPerBar;

    /// <param name="notes">Such as "B4:2 F#5:6 | -:8": notes or rests with their lengths, and bar lines.</param>
    public void Melody(int firstBar, string notes, Instrument instrument, float level, float pan, int octaves = 0)
    {
        foreach (var (index, bar) in notes.Split('|').Index())
        {
            var step = 0;
            foreach (var note in bar.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            {
                var (name, steps) = (note[..^2], note[^1] - '0');
                if (name != "-")
                    Strike(
                        firstBar + index,
                        step,
                        Note(instrument, Pitches.Of(name) + octaves * Pitches.Octave, steps),
                        level,
                        pan
                    );
                step += steps;
            }
            if (step != StepsPerBar)
                throw new FormatException($"The bar \"{bar}\" is {step} half beats long.");
        }
    }

    /// <param name="chords">One a bar, such as "G Em C D".</param>
    /// <param name="figure">For each half beat a tone of <see cref="Chord.Pitch"/>, or a dot for none.</param>
    public void Accompany(
        int firstBar,
        string chords,
        string figure,
        int steps,
        Instrument instrument,
        float level,
        float pan
    )
    {
        foreach (var (index, name) in chords.Split(' ').Index())
        foreach (var (step, tone) in figure.Index())
            if (tone != '.')
                Strike(firstBar + index, step, Note(instrument, new Chord(name).Pitch(tone), steps), level, pan);
    }

    /// <param name="rhythm">For each half beat X for a hard stroke, x for a soft one, or a dot for none.</param>
    public void Drum(Range bars, string rhythm, float[] drum, float level, float pan)
    {
        for (var bar = bars.Start.Value; bar < bars.End.Value; bar++)
            foreach (var (step, stroke) in rhythm.Index())
                if (stroke != '.')
                    Strike(bar, step, drum, stroke == 'X' ? level : level / 2, pan);
    }

    private float[] Note(Instrument instrument, int pitch, int steps)
    {
        if (!_notes.TryGetValue((instrument, pitch, steps), out var wave))
            _notes[(instrument, pitch, steps)] = wave = instrument(Pitches.Hertz(pitch), steps * StepSeconds);
        return wave;
    }

    private void Strike(int bar, int step, float[] wave, float level, float pan)
    {
        var time = (bar * StepsPerBar + step + step % 2 * swing) * StepSeconds;
        tape.Add(time, wave, level * tape.Random.Between(SoftestTouch, 1), pan);
    }
}
