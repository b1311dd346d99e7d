using static Vortello.Content.Foley;
using static Vortello.Content.Instruments;
using static Vortello.Content.Waveform;

namespace Vortello.Content;

// Taps, pages and the lobby. Whatever has a pitch is in C, like the menu's music.
public static partial class Sounds
{
    /// <summary>A tap on any ordinary button.</summary>
    public static SoundClip Tap { get; } = Cue(0.12f, Medium, tape => tape
        .Add(Blip(0.11f, 480, 1046))
        .Add(Knock(1568), 0.25f));

    /// <summary>A tap on one of a row of things to choose from.</summary>
    public static SoundClip TapChoice { get; } = Cue(0.16f, Medium, tape => tape
        .Add(Knock(1046))
        .Add(Knock(1568), 0.7f, at: 0.045f));

    public static SoundClip TapPaint { get; } = Cue(0.2f, Medium, tape => tape
        .Add(Blip(0.09f, 700, 300))
        .Add(Blip(0.12f, 500, 1400), 0.7f, at: 0.06f));

    /// <summary>A tap on an engine class that has been opened.</summary>
    public static SoundClip TapUnlocked { get; } = Cue(0.35f, Medium, tape => tape.Add(Jingle(Marimba, 0.05f, "G5 D6")));

    /// <summary>A tap on a padlock, which rattles.</summary>
    public static SoundClip TapLocked { get; } = Cue(0.25f, Medium, tape => tape
        .Add(Knock(290))
        .Add(Knock(1900), 0.3f, at: 0.02f)
        .Add(Knock(245), 0.9f, at: 0.1f)
        .Add(Knock(1700), 0.25f, at: 0.12f));

    /// <summary>The taps in the order that the touch dispatcher picks from.</summary>
    public static IReadOnlyList<SoundClip> TapSounds => [TapChoice, TapPaint, TapUnlocked, TapLocked];

    public static SoundClip Click { get; } = Cue(0.3f, Medium, tape => tape
        .Add(Knock(1320), 0.5f)
        .Add(Jingle(Marimba, 0.04f, "C6 E6")));

    public static SoundClip Back { get; } = Cue(0.3f, Soft, tape => tape
        .Add(Blip(0.12f, 1046, 784))
        .Add(Blip(0.2f, 659, 392), at: 0.07f));

    /// <summary>A friendly "uh-oh".</summary>
    public static SoundClip Refuse { get; } = Cue(0.42f, Soft, tape => tape
        .Add(Jingle(ToyLead, 0.055f, "E4 - . C4 - -").LowPass(1400, 1.5f)));

    /// <summary>A box or a small page opens.</summary>
    public static SoundClip OpenBox { get; } = Cue(0.3f, Soft, tape => tape
        .Add(Whoosh(0.16f, 700, 2600), 0.5f)
        .Add(Blip(0.2f, 523, 1046), at: 0.08f));

    /// <summary>The cups, the missions, the garage or the lobby opens.</summary>
    public static SoundClip OpenPage { get; } = Cue(0.6f, Soft, tape => tape
        .Add(Whoosh(0.3f, 400, 3000), 0.8f)
        .Add(Jingle(Marimba, 0.055f, "C5 G5 C6 E6"), at: 0.04f));

    /// <summary>The shop or the calendar opens, with the bell over its door.</summary>
    public static SoundClip OpenShop { get; } = Cue(0.8f, Soft, tape => tape
        .Add(Jingle(Bell, 0.06f, "G6 E6 G6 C7"))
        .InRoom(0.4f));

    /// <summary>A panel slides in.</summary>
    public static SoundClip PanelIn { get; } = Cue(0.3f, Soft, tape => tape
        .Add(Whoosh(0.2f, 500, 1900), 0.7f)
        .Add(Knock(523), at: 0.16f));

    /// <summary>One item of several pops up.</summary>
    public static SoundClip ItemIn { get; } = Cue(0.07f, Soft, tape => tape.Add(Blip(0.07f, 392, 1175)));

    public static SoundClip Swipe { get; } = Cue(0.28f, Soft, tape => tape.Add(Whoosh(0.28f, 2800, 700)));

    /// <summary>A race is chosen, and the engine revs.</summary>
    public static SoundClip StartRace { get; } = Cue(0.85f, Medium, tape => tape
        .Add(Saw(0.7f, new(65, 262)).Fluttering(new(30, 70), 0.6f).LowPass(new(700, 2600), 2).Faded(0.03f, 0.35f))
        .Add(Jingle(Brass, 0.07f, "G4 C5 E5 G5 - - -"), 0.55f)
        .InRoom(0.4f));

    /// <summary>The lobby presents the opponent.</summary>
    public static SoundClip Versus { get; } = Cue(1.1f, Medium, tape => tape
        .Add(Boom(0.6f, 2200), 1.3f)
        .Add(Drums.Crash(0, 0), 0.8f)
        .Add(Jingle(Brass, 0.08f, "A3 . A3 - - -"), 0.5f)
        .Add(Jingle(Brass, 0.08f, "E4 . E4 - - -"), 0.5f)
        .InRoom(0.6f));

    public static SoundClip LobbyBeep { get; } = Cue(0.25f, Loud, tape => tape
        .Add(Knock(784), 0.6f)
        .Add(Jingle(ToyLead, 0.12f, "G5"), 0.6f)
        .InRoom(0.3f));
}
