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

        // Most notes come round many times. Each is synthesised once, laid wherever it is due, and let go.
        foreach (var alike in Strokes().GroupBy(stroke => (stroke.Instrument, stroke.Key, stroke.Seconds)))
        {
            var note = alike.Key.Instrument(Notation.Hertz(alike.Key.Key), alike.Key.Seconds);
            foreach (var stroke in alike)
                tape.Add(note, stroke.Level, stroke.Start);
        }

        return tape.InRoom(Room).Normalised().Overdriven(Squeeze).Normalised(Peak).Samples;
    }

    IEnumerable<Stroke> Strokes() => Sections.SelectMany((section, index) =>
        section.Lines.SelectMany(line => StrokesOf(line, section, firstBar: Sections.Take(index).Sum(earlier => earlier.Bars))));

    IEnumerable<Stroke> StrokesOf(SongLine line, SongSection section, int firstBar)
    {
        var chords = Notation.Steps(section.Chords, section.Bars);
        foreach (var step in Notation.Steps(line.Score, section.Bars))
        {
            var chord = Chord.Named(chords.FindLast(change => change.Start <= step.Start).Sign);
            var start = firstBar + step.Start;
            var seconds = MathF.Round(TimeOf(start + step.Length) - TimeOf(start), 2);
            foreach (var key in line.KeysOf(step.Sign, chord))
            {
                var stroke = new Stroke(line.Instrument, key, TimeOf(start), seconds, line.LevelOf(step.Sign));
                yield return stroke;
                if (line.Echo > 0)
                    yield return stroke with { Start = TimeOf(start + EchoBars), Level = stroke.Level * line.Echo };
            }
        }
    }

    float TimeOf(float bars)
    {
        var beats = bars * BeatsPerBar;
        var offBeat = 2 * MathF.Abs(beats - MathF.Round(beats));
        return (beats + Swing * offBeat) * SecondsPerBar / BeatsPerBar;
    }

    /// <summary>One note as it is played, with its times in seconds.</summary>
    readonly record struct Stroke(Instrument Instrument, int Key, float Start, float Seconds, float Level);
}
