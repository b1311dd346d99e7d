using static Vortello.Content.Foley;
using static Vortello.Content.Instruments;
using static Vortello.Content.Waveform;

namespace Vortello.Content;

// The garage, and everything that is won or opened.
public static partial class Sounds
{
    /// <summary>A puff from the spray can.</summary>
    public static SoundClip PaintSpray { get; } = Cue(0.5f, Soft, tape => tape
        .Add(Knock(2100), 0.6f)
        .Add(Noise(0.44f).BandPass(new(4200, 5600), 1.4f).LowPass(9000).Faded(0.02f, 0.3f), at: 0.04f));

    /// <summary>The ring of colours clicks on by one.</summary>
    public static SoundClip RingTick { get; } = Cue(0.06f, Soft, tape => tape.Add(Knock(1760)));

    /// <summary>An air wrench spins the nuts on.</summary>
    public static SoundClip WheelChange { get; } = Cue(0.5f, Soft, tape => tape
        .Add(Saw(0.27f, new(420, 1150)).Add(Noise(0.27f)).BandPass(1900, 1).Fluttering(new(30, 55), 1).Faded(0.02f, 0.04f))
        .Add(Knock(390), 1.2f, at: 0.28f)
        .Add(Jingle(Bell, 0.1f, "G6"), 0.3f, at: 0.29f));

    /// <summary>A fanfare, and a shower of coins.</summary>
    public static SoundClip Prize { get; } = Cue(1.6f, Medium, tape => tape
        .Add(Jingle(Brass, 0.09f, "E5 G5 . E5 C6 - - - -"))
        .Add(Jingle(Brass, 0.09f, "C5 E5 . C5 E5 - - - -"), 0.6f)
        .Add(Glitter(1, 22, 2000, 5200), 0.7f, at: 0.36f)
        .InRoom(0.6f));

    public static SoundClip PrizeStar { get; } = Cue(0.7f, Soft, tape => tape
        .Add(Jingle(Bell, 0.04f, "C6 G6 E7"))
        .Add(Glitter(0.35f, 6), 0.3f, at: 0.1f));

    /// <summary>A pack of cards drops in.</summary>
    public static SoundClip PackArrives { get; } = Cue(0.8f, Medium, tape => tape
        .Add(Whoosh(0.25f, 2600, 500), 0.6f)
        .Add(Blip(0.2f, 240, 90), at: 0.2f)
        .Add(Jingle(Marimba, 0.08f, "C5 G5"), 0.6f, at: 0.22f));

    /// <summary>Foil rips, and something glints inside.</summary>
    public static SoundClip PackTear { get; } = Cue(0.7f, Medium, tape => tape
        .Add(Noise(0.28f).BandPass(new(1400, 5200), 2).Fluttering(new(45, 120), 0.9f).Faded(0.02f, 0.06f))
        .Add(Glitter(0.4f, 9), 0.3f, at: 0.2f));

    public static SoundClip PackCard { get; } = Cue(0.6f, Medium, tape => tape
        .Add(Whoosh(0.1f, 1500, 5500), 0.9f)
        .Add(Jingle(SteelDrum, 0.06f, "G5 C6"), 0.6f, at: 0.06f)
        .Add(Glitter(0.25f, 5), 0.2f, at: 0.15f));

    /// <summary>All the cards of a pack are laid out.</summary>
    public static SoundClip PackSummary { get; } = Cue(1.4f, Medium, tape => tape
        .Add(Jingle(Marimba, 0.06f, "C5 D5 E5 G5 A5 C6 D6 E6"))
        .Add(Jingle(Bell, 0.02f, "C6 G6 C7"), 0.7f, at: 0.52f)
        .InRoom(0.6f));

    /// <summary>Three knocks on the shell.</summary>
    public static SoundClip EggKnock { get; } = Cue(0.4f, Loud, tape => tape
        .Add(Knock(659), 0.7f)
        .Add(Knock(784), 0.85f, at: 0.11f)
        .Add(Knock(1046), at: 0.22f)
        .Add(Noise(0.09f).HighPass(2500).Fluttering(90, 1).Struck(), 0.5f, at: 0.24f));

    public static SoundClip EggCharge { get; } = Cue(1.4f, Soft, tape => tape
        .Add(Pulse(1.4f, new(196, 1046)).LowPass(new(700, 4000), 2).Fluttering(new(7, 30), 0.8f).Faded(0.5f, 0.05f))
        .Add(Noise(1.4f).BandPass(new(500, 5000), 4).Faded(1.3f, 0.05f), 0.5f));

    public static SoundClip EggBurst { get; } = Cue(1.2f, Loud, tape => tape
        .Add(Noise(0.1f).HighPass(1800).Fluttering(110, 1).Struck(), 0.8f)
        .Add(Boom(0.55f, 5000), at: 0.02f)
        .Add(Glitter(0.9f, 20), 0.3f, at: 0.08f)
        .InRoom(0.5f));

    /// <summary>A golden egg appears, or what was in it.</summary>
    public static SoundClip EggShine { get; } = Cue(1.4f, Medium, tape => tape
        .Add(Jingle(Bell, 0.07f, "C6 E6 G6 B6 D7 G7"))
        .Add(Jingle(Strings, 0.7f, "G5"), 0.2f)
        .Add(Jingle(Strings, 0.7f, "C5"), 0.2f)
        .InRoom(0.7f));
}
