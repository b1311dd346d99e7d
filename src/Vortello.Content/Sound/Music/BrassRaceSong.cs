/*
 * Writes a race song as text scores, which Song later turns into sound. Each section pairs a row
 * of chords with lines for instruments, and a line's bars are repeated until they fill the
 * section, so their number must divide the section's. Note names are fixed pitches, while numbers
 * and stars follow the chord of the moment. A change of chords therefore moves the bass and
 * plucking, but not the tunes.
 */
using static Vortello.Content.Drums;
using static Vortello.Content.Instruments;

namespace Vortello.Content;

/// <summary>"Flat Out": a brass band in D at a gallop, over a bass that jumps octaves.</summary>
static class BrassRaceSong
{
    const string VerseChords = "D | D | C | G | D | D | C | A";

    const string VerseTune = """
        D5 .  D5 F#5 . A5 -  .  | B5 A5 .  F#5 A5 - -  .  | G5 .  G5 E5 .  C5 -  E5 | D5 -  B4 -  G4 -  .  .
        D5 .  D5 F#5 . A5 -  .  | B5 A5 .  F#5 D6 - -  .  | C6 .  C6 G5 .  E5 G5 -  | A5 -  -  -  -  .  .  .
        """;

    /// <summary>A second trumpet, a third or so below the first.</summary>
    const string VerseHarmony = """
        A4 .  A4 D5 .  F#5 - .  | G5 F#5 . D5 F#5 - -  .  | E5 .  E5 C5 .  G4 -  C5 | B4 -  G4 -  D4 -  .  .
        A4 .  A4 D5 .  F#5 - .  | G5 F#5 . D5 F#5 - -  .  | E5 .  E5 E5 .  C5 E5 -  | C#5 - -  -  -  .  .  .
        """;

    /// <summary>
    /// Chord names may be major, minor or seventh, and others throw. In "Bb" the b is read as a
    /// flat, giving a major chord on semitone 10, while "Bm" is B minor.
    /// </summary>
    const string ChorusChords = "G | A | F#m | Bm | Em | A | Bb | C";

    const string ChorusTune = """
        B5 -  -  A5  - -  G5 -  | A5 -  -   E5 -  - C#5 - | A5  - -  G5 -  -  F#5 - | F#5 - E5 F#5 D5 - -  .
        G5 -  -  F#5 - -  E5 -  | E5 -  F#5 G5 A5 - -   . | Bb5 - -  F5 -  -  Bb5 - | C6  - -  G5  -  - C6 -
        """;

    const string BreakChords = "D | Bm | G | A";

    const string BreakTune = "D6 - - - . . . . | . F#5 B5 F#5 D6 B5 F#5 . | . G5 B5 G5 D6 B5 G5 . | A5 . A5 . A5 G5 F#5 E5";

    /// <summary>
    /// Only for sections of eight bars or a multiple, since the crash is written over eight: in the
    /// four-bar Break it would throw. The snare's fourth bar has sixteen signs, so its fill runs in
    /// sixteenths, in bars 4 and 8.
    /// </summary>
    static SongLine[] Gallop =>
    [
        new(SlapBass, 0.24f, "1 8 1 8 1 8 5 8", "E2"),
        new(Kick, 0.57f, "x x x x"),
        new(Snare, 0.61f, ". x . x | . x . x | . x . x | . . . . x . . . . . x . x o x x"),
        new(Hat, 0.39f, "o . x o o . x o o . x o o . x o"),
        new(Crash, 0.39f, "x | . | . | . | . | . | . | ."),
    ];

    static SongSection Verse => new(VerseChords,
    [
        .. Gallop,
        new(Brass, 0.3f, VerseTune) { Echo = 0.15f },
        new(Pluck, 0.2f, "* . . * . . * ."),
    ]);

    /// <summary>
    /// Takes over all of Verse's lines, so a change there is heard here too. The harmony has the
    /// same rests and holds as the tune, and must keep them for the trumpets to move together.
    /// </summary>
    static SongSection VerseInHarmony => new(VerseChords,
    [
        .. Verse.Lines,
        new(Brass, 0.17f, VerseHarmony),
        new(Bell, 0.13f, VerseTune) { Octaves = 1 },
    ]);

    static SongSection Chorus => new(ChorusChords,
    [
        .. Gallop,
        new(ToyLead, 0.2f, ChorusTune) { Echo = 0.2f },
        new(Brass, 0.15f, ChorusTune) { Octaves = -1 },
        new(Strings, 0.05f, "*", "A3"),
        new(Pluck, 0.13f, "1 3 5 8 5 3 1 3 5 8 5 3 1 3 5 8", "D4"),
        new(OpenHat, 0.24f, ". x . x . x . x"),
    ]);

    /// <summary>
    /// Brings its own drums, as Gallop doesn't fit four bars. The toms fall through the second half
    /// of the last bar and lead back into the first verse.
    /// </summary>
    static SongSection Break => new(BreakChords,
    [
        new(Marimba, 0.5f, BreakTune) { Echo = 0.25f },
        new(Brass, 0.11f, "* - . * . . . . | * . . * . . . . | * . . * . . . . | * . * . * . . ."),
        new(SlapBass, 0.26f, "1 - . 1 . . 5 8", "E2"),
        new(Kick, 0.57f, "x . . x . . x ."),
        new(Clap, 1.08f, ". x . x"),
        new(Tom, 0.48f, ". | . | . | . . . . . . . . A3 A3 F#3 F#3 D3 D3 A2 A2"),
        new(Crash, 0.39f, "x | . | . | ."),
    ]);

    /// <summary>
    /// The sections make 8 + 8 + 8 + 4 = 28 bars of about 1.58 seconds, a loop of some 44 seconds.
    /// </summary>
    public static Song Song => new(Tempo: 152, Swing: 0, [Verse, VerseInHarmony, Chorus, Break]);
}
