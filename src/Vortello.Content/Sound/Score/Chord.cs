namespace Vortello.Content;

/// <summary>A chord, as its root's distance above C and its notes' distances above the root, in semitones.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Reads a name such as "C", "F#m" or "G7".</summary>
    public static Chord Named(string name) => new(Notation.Semitone(name, out var kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        _ => throw new FormatException($"\"{name}\" is no chord that we know."),
    });

    /// <summary>The key an interval above the root, with the root in the octave from <paramref name="lowest"/>.</summary>
    public int Above(int interval, int lowest) => Fold(Root, lowest) + interval;

    /// <summary>All of its notes within one octave, so that a change of chord moves each voice only a little.</summary>
    public int[] Voiced(int lowest) => [.. Intervals.Select(interval => Fold(Root + interval, lowest))];

    static int Fold(int semitone, int lowest) =>
        lowest + (semitone + Notation.Octave - lowest % Notation.Octave) % Notation.Octave;
}
