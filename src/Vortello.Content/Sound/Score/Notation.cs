namespace Vortello.Content;

/// <summary>
/// Reads scores. Bars are parted by "|", and the signs in a bar share its time evenly: "C5 - . E5" is a C held for half the
/// bar, a rest and an E. <see cref="SongLine"/> lists the other signs.
/// </summary>
static class Notation
{
    public const int Octave = 12;

    const string Hold = "-", Rest = ".";
    const string Keyboard = "C D EF G A B";
    const int ConcertA = 69;

    /// <summary>The steps that sound, with the score repeated until it fills so many bars.</summary>
    public static List<ScoreStep> Steps(string score, int bars)
    {
        var written = Bars(score);
        if (bars % written.Length != 0)
            throw new FormatException($"{written.Length} bars don't fill {bars} evenly: {score}");

        List<ScoreStep> steps = [];
        for (var bar = 0; bar < bars; bar++)
        {
            var signs = written[bar % written.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var length = 1f / signs.Length;
            for (var i = 0; i < signs.Length; i++)
            {
                if (signs[i] == Hold)
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new(signs[i], bar + (float)i / signs.Length, length));
            }
        }

        steps.RemoveAll(step => step.Sign == Rest);
        return steps;
    }

    public static string[] Bars(string score) =>
        score.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The number of a note such as "C4" (60), "F#5" or "Bb2", counted in semitones.</summary>
    public static int Key(string note) => Semitone(note, out var octave) + Octave * (int.Parse(octave) + 1);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - ConcertA) / (float)Octave);

    /// <summary>How far above C the note is that a name begins with.</summary>
    public static int Semitone(string name, out string remainder)
    {
        if (name[0] is < 'A' or > 'G')
            throw new FormatException($"\"{name}\" doesn't begin with a note.");

        var accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        remainder = name[(accidental == 0 ? 1 : 2)..];
        return Keyboard.IndexOf(name[0]) + accidental;
    }
}
