/*
 * Writes the menu's tune as text scores in three sections of eight bars, which Song plays in order
 * and loops. The two verses share their chords, tune and the Stroll backing, and differ in who
 * plays the melody; the bridge has a backing of its own. Lines shorter than a section repeat to
 * fill it.
 */
using static Vortello.Content.Drums;
using static Vortello.Content.Instruments;

namespace Vortello.Content;

/// <summary>"Toy Box": a strolling shuffle in C for marimba, whistle and ukulele, easy to hear many times over.</summary>
static class MenuSong
{
    /// <summary>
    /// The seventh bar holds two chords of half a bar each. Signs up to its fourth eighth take Dm,
    /// and from the fifth, at 6.5 bars, G.
    /// </summary>
    const string VerseChords = "C | Am | F | G | C | Am | Dm G | C";

    const string VerseTune = """
        E5 G5 .  E5 C6 -  G5 .  | A5 .  A5 G5 E5 -  -  .  | F5 A5 .  F5 C6 -  A5 .  | B5 .  B5 A5 G5 -  -  .
        E5 G5 .  E5 C6 -  G5 .  | A5 .  A5 B5 C6 -  E6 .  | D6 .  A5 .  B5 A5 G5 B5 | C6 -  -  .  .  .  .  .
        """;

    /// <summary>Fills the gaps that the tune leaves.</summary>
    const string VerseAnswer = """
        . | .  .  .  .  .  E6 A6 E6 | . | .  .  .  .  .  D6 G6 D6
        . | .                       | . | .  .  .  G6 E6 G6 C7 .
        """;

    const string BridgeChords = "F | Fm | C | A7 | Dm | D7 | G | G7";

    const string BridgeTune = """
        A5 -  -  G5 A5 -  C6 -  | Ab5 - -  G5 F5  - -  .  | G5 -  -  F5 E5 -  G5 -  | E5 -  C#5 - A4 -  -  .
        F5 -  -  E5 F5 -  A5 -  | F#5 - -  E5 F#5 - A5 -  | G5 .  G5 .  A5 .  B5 .  | D6 -  B5  - G5 F5 D5 .
        """;

    static SongLine[] Stroll =>
    [
        new(RoundBass, 0.29f, "1 - . . 5 - . 5 | 1 - . 1 5 - 3 -", "F2"),
        new(Pluck, 0.2f, ". . * . . * * ."),
        new(Kick, 0.43f, "x x"),
        new(Shaker, 0.4f, "x o x o x o x o"),
    ];

    static SongSection Verse => new(VerseChords,
    [
        .. Stroll,
        new(Marimba, 0.5f, VerseTune),
        new(Clap, 0.6f, ". x . x"),
    ]);

    /// <summary>
    /// Lists its lines afresh and doesn't build on Verse, because the marimba here drops an octave
    /// and plays more softly beneath the whistle.
    /// </summary>
    static SongSection WhistledVerse => new(VerseChords,
    [
        .. Stroll,
        new(Whistle, 0.32f, VerseTune),
        new(Marimba, 0.3f, VerseTune) { Octaves = -1 },
        new(Bell, 0.16f, VerseAnswer),
        new(Clap, 0.84f, ". x . x | . x . x | . x . x | . . x . . o x x"),
    ]);

    static SongSection Bridge => new(BridgeChords,
    [
        new(ToyLead, 0.16f, BridgeTune),
        new(Bell, 0.12f, BridgeTune) { Octaves = 1 },
        new(Strings, 0.04f, "*"),
        new(Marimba, 0.17f, "1 5 8 5 3 5 8 5"),
        new(RoundBass, 0.27f, "1 - 3 - 5 - 3 -", "F2"),
        new(Kick, 0.43f, "x . . o x . . ."),
        new(Snare, 0.32f, ". x . x | . x . x | . x . x | . . x . . o x o"),
        new(Hat, 0.37f, "x . x o x . x o"),
        new(Crash, 0.24f, "x | . | . | . | . | . | . | ."),
    ]);

    /// <summary>
    /// A bar lasts 2 seconds, so the loop is 48. The swing moves the off-beat eighths from 0.25 to
    /// 0.31 seconds into the beat, and leaves the beats alone.
    /// </summary>
    public static Song Song => new(Tempo: 120, Swing: 0.12f, [Verse, WhistledVerse, Bridge]);
}
