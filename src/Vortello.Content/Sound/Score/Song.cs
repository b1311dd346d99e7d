namespace Vortello.Content;

/// <summary>A piece of music in four-four time, whose last section leads back into its first.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Swing">How late the off-beats come, as a share of a beat: 0 is straight, a sixth is a full shuffle.</param>
sealed record Song(float Tempo, float Swing, IReadOnlyList<SongSection> Sections)
{
    const int BeatsPerBar = 4;
    const float EchoBars = 3 / 16f;
    const float Peak = 0.9f, Room = 0.4f;

    /// <summary>Presses the drums' peaks down a little, so that the whole can be louder.</summary>
    const float Squeeze = 1.2f;

    float SecondsPerBar => BeatsPerBar * 60 / Tempo;

    float Seconds => Sections.Sum(section => section.Bars) * SecondsPerBar;

    public SoundClip ToClip(string name) => new(name, Seconds, Perform);

    float[] Perform()
    {
        var tape = new Waveform(Seconds, loops: true);
        var notes = new NoteShelf();
        var firstBar = 0;
        foreach (var section in Sections)
        {
            foreach (var line in section.Lines)
                Record(tape, notes, section, line, firstBar);
            firstBar += section.Bars;
        }

        return tape.InRoom(Room).Normalised().Overdriven(Squeeze).Normalised(Peak).Samples;
    }

    void Record(Waveform tape, NoteShelf notes, SongSection section, SongLine line, int firstBar)
    {
        var chords = Notation.Steps(section.Chords, section.Bars);
        foreach (var step in Notation.Steps(line.Score, section.Bars))
        {
            var chord = Chord.Named(chords.FindLast(change => change.Start <= step.Start).Sign);
            var start = firstBar + step.Start;
            foreach (var key in line.KeysOf(step.Sign, chord))
            {
                var note = notes.Take(line.Instrument, key, TimeOf(start + step.Length) - TimeOf(start));
                tape.Add(note, line.LevelOf(step.Sign), TimeOf(start));
                if (line.Echo > 0)
                    tape.Add(note, line.LevelOf(step.Sign) * line.Echo, TimeOf(start + EchoBars));
            }
        }
    }

    float TimeOf(float bars)
    {
        var beats = bars * BeatsPerBar;
        var offBeat = 2 * MathF.Abs(beats - MathF.Round(beats));
        return (beats + Swing * offBeat) * SecondsPerBar / BeatsPerBar;
    }
}
