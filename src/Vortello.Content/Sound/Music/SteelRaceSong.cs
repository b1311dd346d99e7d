/*
 * Writes a fast race song as text scores in four sections of eight bars, which Song plays in order
 * and loops. Chase backs all of them with organ, snare, hat and crash, and each section adds its
 * own bass and kick or inherits them. The second verse and the last chorus are the earlier ones
 * with lines added, so edits to Verse or Chorus reach both.
 */
using static Vortello.Content.Drums;
using static Vortello.Content.Instruments;

namespace Vortello.Content;

/// <summary>"Catch Me": a ska chase for steel drum and organ, in A minor until the chorus breaks out into C.</summary>
static class SteelRaceSong
{
    const string VerseChords = "Am | Am | F | G | Am | Am | F | E7";

    const string VerseTune = """
        A5 .  E5 A5 .  B5 C6 .  | B5 A5 .  E5 -  -  .  .  | A5 .  F5 A5 .  B5 C6 .  | D6  B5 . G5 -  -  .  .
        A5 .  E5 A5 .  B5 C6 .  | E6 D6 .  C6 -  -  A5 .  | C6 .  C6 A5 .  F5 A5 .  | G#5 -  B5 - E5 -  .  .
        """;

    /// <summary>The horns shout back in the tune's gaps.</summary>
    const string VerseAnswer = ". | . . . . . * * . | . | . . . . . * * . | . | . | . | . . . . . * * *";

    /// <summary>
    /// The last bar changes from G to E7 halfway, just where the tune reaches G#5, a note of E7.
    /// Move one and the other must follow.
    /// </summary>
    const string ChorusChords = "C | G | Am | Em | F | C | D7 | G E7";

    const string ChorusTune = """
        G5 G5 .  E5 G5 -  C6 -  | B5 B5 .  G5 D5 -  -  .  | E5  E5 . C5 E5 -  A5 -  | G5 G5 .  E5 B4  - -  .
        A4 C5 F5 A5 -  G5 F5 -  | G5 -  E5 -  C5 -  E5 -  | F#5 - A5 -  D6 -  C6 -  | B5 -  G5 -  G#5 - B5 -
        """;

    /// <summary>
    /// The organ strikes halfway through each beat. Its sixteen signs keep the strokes to a
    /// sixteenth of a bar; the same rhythm in eight signs would hold them twice as long.
    /// </summary>
    static SongLine[] Chase =>
    [
        new(Organ, 0.12f, ". . * . . . * . . . * . . . * .", "A3"),
        new(Snare, 0.58f, ". x . x | . x . x | . x . x | . . x . . x o x"),
        new(Hat, 0.46f, "o x o x o x o x"),
        new(Crash, 0.36f, "x | . | . | . | . | . | . | ."),
    ];

    static SongSection Verse => new(VerseChords,
    [
        .. Chase,
        new(SteelDrum, 0.42f, VerseTune) { Echo = 0.12f },
        new(RoundBass, 0.29f, "1 - . 1 5 - 3 - | 1 - 3 - 5 - 8 5", "E2"),
        new(Kick, 0.57f, "x . . . x . . . | x . . o x . . ."),
    ]);

    static SongSection VerseWithHorns => new(VerseChords,
    [
        .. Verse.Lines,
        new(ToyLead, 0.12f, VerseTune) { Octaves = -1 },
        new(Brass, 0.11f, VerseAnswer, "D4"),
    ]);

    static SongSection Chorus => new(ChorusChords,
    [
        .. Chase,
        new(Brass, 0.3f, ChorusTune) { Echo = 0.12f },
        new(SlapBass, 0.25f, "1 1 3 3 5 5 8 5", "E2"),
        new(Kick, 0.57f, "x x x x"),
        new(Clap, 0.72f, ". x . x"),
    ]);

    /// <summary>
    /// The toms enter for the last half bar only, falling through B, G# and E while E7 sounds.
    /// </summary>
    static SongSection LastChorus => new(ChorusChords,
    [
        .. Chorus.Lines,
        new(SteelDrum, 0.17f, "8 5 3 8 5 3 8 5", "C5"),
        new(Strings, 0.04f, "*"),
        new(OpenHat, 0.24f, ". x . x . x . x"),
        new(Tom, 0.46f, ". | . | . | . | . | . | . | . . . . . . . . B3 B3 G#3 G#3 E3 E3 B2 B2"),
    ]);

    /// <summary>
    /// The swing is slight: off-beats come about 11 milliseconds late.
    /// </summary>
    public static Song Song => new(Tempo: 168, Swing: 0.03f, [Verse, VerseWithHorns, Chorus, LastChorus]);
}
