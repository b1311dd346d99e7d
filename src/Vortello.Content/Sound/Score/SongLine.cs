namespace Vortello.Content;

/// <summary>
/// What one player plays in a section, in <see cref="Notation"/>; a short score repeats. Besides notes ("F#5") it has signs
/// that follow the section's chords: "1", "3", "5" and "8" for the root, third, fifth and octave, and "*" for the whole chord.
/// A drum is hit by "x", or softly by "o".
/// </summary>
/// <param name="Lowest">The note from which the signs that follow the chords are counted.</param>
sealed record SongLine(Instrument Instrument, float Level, string Score, string Lowest = "G3")
{
    const float SoftHit = 0.5f;

    /// <summary>Moves the whole line up or down.</summary>
    public int Octaves { get; init; }

    /// <summary>How loudly each note comes back three sixteenths later, from 0 to 1.</summary>
    public float Echo { get; init; }

    public float LevelOf(string sign) => sign == "o" ? Level * SoftHit : Level;

    public IEnumerable<int> KeysOf(string sign, Chord chord)
    {
        var lowest = Notation.Key(Lowest);
        int[] keys = sign switch
        {
            "x" or "o" => [lowest],
            "*" => chord.Voiced(lowest),
            "1" => [chord.Above(0, lowest)],
            "3" => [chord.Above(chord.Intervals[1], lowest)],
            "5" => [chord.Above(chord.Intervals[2], lowest)],
            "8" => [chord.Above(Notation.Octave, lowest)],
            _ => [Notation.Key(sign)],
        };
        return keys.Select(key => key + Octaves * Notation.Octave);
    }
}
