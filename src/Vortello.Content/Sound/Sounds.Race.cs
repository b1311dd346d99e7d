/*
 * Holds the recipes for a race's cues. Each property hands Cue a function that lays noises on a
 * blank tape, and it runs only when the clip is first needed. Cue then scales the mix to Soft,
 * Medium or Loud, so the levels inside a recipe only weigh its layers against each other. It also
 * fades out the last sixth of the tape, which quietens anything laid there. The property's name
 * becomes the clip's name, and reflection gathers the public ones into All.
 */
using static Vortello.Content.Foley;
using static Vortello.Content.Instruments;
using static Vortello.Content.Waveform;

namespace Vortello.Content;

// The start of a race, its pickups and power-ups, and its results.
public static partial class Sounds
{
    /// <summary>The bugle call at the end of the fly-by.</summary>
    public static SoundClip Ready { get; } = Cue(1.5f, Medium, tape => tape
        .Add(Jingle(Brass, 0.085f, "A4 . A4 A4 D5 . F#5 . A5 - - - - -"))
        .Add(Jingle(Brass, 0.085f, "F#4 . F#4 F#4 A4 . D5 . E5 - - - - -"), 0.6f)
        .Add(Drums.Crash(0, 0), 0.5f, at: 0.68f)
        .InRoom(0.5f));

    public static SoundClip CountBeep { get; } = Cue(0.35f, Medium, tape => tape
        .Add(Jingle(Organ, 0.2f, "A4"))
        .Add(Jingle(Marimba, 0.2f, "A5"), 0.5f)
        .InRoom(0.3f));

    /// <summary>
    /// An octave above CountBeep's A4 and held for 0.55 s instead of 0.2, so the start stands out
    /// from the count.
    /// </summary>
    public static SoundClip Go { get; } = Cue(0.9f, Loud, tape => tape
        .Add(Jingle(Organ, 0.55f, "A5"))
        .Add(Jingle(Brass, 0.55f, "E5"), 0.4f)
        .Add(Whoosh(0.6f, 600, 4000), 0.5f)
        .InRoom(0.5f));

    /// <summary>
    /// The five notes begin 0.045 s apart, the last at 0.03 + 4 * 0.045 = 0.21 s, when the glitter
    /// is already under way.
    /// </summary>
    public static SoundClip GiftBox { get; } = Cue(0.7f, Loud, tape => tape
        .Add(Blip(0.09f, 260, 700))
        .Add(Jingle(SteelDrum, 0.045f, "D5 A5 D6 F#6 A6"), 0.5f, at: 0.03f)
        .Add(Glitter(0.35f, 7), 0.2f, at: 0.15f));

    public static SoundClip Coin { get; } = Cue(0.45f, Loud, tape => tape
        .Add(Knock(2300), 0.3f)
        .Add(Jingle(Bell, 0.035f, "D6 A6 D7")));

    /// <summary>
    /// A Blip finishes its slide halfway through, so the last one reaches 1900 Hz at 0.06 + 0.1 =
    /// 0.16 s.
    /// </summary>
    public static SoundClip Balloon { get; } = Cue(0.3f, Loud, tape => tape
        .Add(Noise(0.07f).BandPass(new(2400, 900), 1).Struck(0.001f), 1.6f)
        .Add(Blip(0.06f, 520, 180))
        .Add(Blip(0.2f, 900, 1900), 0.45f, at: 0.06f));

    /// <summary>Oil, and more quietly a fruit.</summary>
    public static SoundClip Splash { get; } = Cue(0.55f, Loud, tape => tape
        .Add(Noise(0.4f).BandPass(new(2800, 450), 3).Fluttering(34, 0.6f).Struck(), 1.4f)
        .Add(Blip(0.14f, 380, 120))
        .Add(Blip(0.1f, 420, 950), 0.7f, at: 0.1f)
        .Add(Blip(0.09f, 600, 1350), 0.5f, at: 0.19f)
        .Add(Blip(0.08f, 850, 1800), 0.3f, at: 0.3f)
        .Overdriven(1.5f));

    /// <summary>
    /// The honks run from 0 to 0.1 s and from 0.14 to 0.36 s. Cue's closing fade begins at 0.375 s,
    /// so a longer second honk would run into it.
    /// </summary>
    public static SoundClip Horn { get; } = Cue(0.45f, Soft, tape => tape
        .Add(Honk(0.1f))
        .Add(Honk(0.22f), at: 0.14f)
        .Add(Blip(0.14f, 200, 70), 2));

    /// <summary>
    /// Each bell note is five semitones below the one before, so together they spell no plain major
    /// or minor chord.
    /// </summary>
    public static SoundClip Ice { get; } = Cue(1, Medium, tape => tape
        .Add(Noise(0.45f).BandPass(new(7000, 2500), 3).Fluttering(new(70, 18), 0.9f).Struck(), 0.9f)
        .Add(Jingle(Bell, 0.05f, "E7 B6 F#6 C#6 G#5"), 0.5f)
        .Add(Glitter(0.7f, 16, 3500, 8000), 0.35f)
        .InRoom(0.6f));

    /// <summary>It lasts as long as the boost, and dies away as that does.</summary>
    public static SoundClip Nitro { get; } = Cue(2.8f, Loud, tape => tape
        .Add(Boom(0.5f, 2500), 0.7f)
        .Add(Whoosh(0.7f, 350, 3200), 0.9f)
        .Add(Noise(2.8f).BandPass(new(500, 1700, 1.2f), 1).LowPass(4500).Fluttering(31, 0.35f).Faded(0.3f, 0.9f), 1.1f)
        .Add(Saw(2.8f, new Glide(110, 330, 1.4f).Wobbling(0.012f, 11)).LowPass(1500, 2).Faded(0.2f, 0.9f), 0.22f));

    public static SoundClip Hit { get; } = Cue(0.8f, Loud, tape => tape
        .Add(Boom(0.5f, 4500))
        .Add(Knock(620), 0.5f)
        .Add(Boing(0.7f, 420, 150), 0.55f, at: 0.06f));

    /// <summary>
    /// Glides move by ratio, so halfway through the hiss is centred near 1830 Hz, the geometric
    /// mean of 800 and 4200, and not at 2500.
    /// </summary>
    public static SoundClip Rocket { get; } = Cue(1, Loud, tape => tape
        .Add(Blip(0.16f, 320, 70))
        .Add(Noise(0.95f).BandPass(new(800, 4200)).LowPass(7000).Struck(0.04f), 1.7f)
        .Add(Sine(0.8f, new Glide(650, 2300).Wobbling(0.02f, 24)).Faded(0.1f, 0.7f), 0.25f));

    /// <summary>
    /// The falling low-pass takes away much of the noise's energy, hence its weight of 4.
    /// </summary>
    public static SoundClip Fireball { get; } = Cue(0.9f, Loud, tape => tape
        .Add(Whoosh(0.3f, 200, 1300))
        .Add(Noise(0.8f, 3).LowPass(new(2200, 260), 2).Fluttering(new(36, 19), 0.7f).Struck(0.08f), 4, at: 0.08f)
        .Add(Blip(0.4f, 90, 190), 0.5f));

    /// <summary>
    /// The fizz lasts 0.12 s and the boom enters at 0.11, so no gap opens between them. The boom
    /// ends at 1.46 s, just inside the tape.
    /// </summary>
    public static SoundClip Dynamite { get; } = Cue(1.5f, Loud, tape => tape
        .Add(Noise(0.12f).HighPass(3500).Fluttering(60, 0.8f).Faded(0.01f, 0.02f), 0.25f)
        .Add(Boom(1.35f, 3200), at: 0.11f)
        .Add(Glitter(0.7f, 9, 350, 1100), 0.12f, at: 0.45f)
        .InRoom(0.5f));

    public static SoundClip ResultStar { get; } = Cue(1, Loud, tape => tape
        .Add(Blip(0.14f, 260, 110), 0.9f)
        .Add(Jingle(Bell, 0.04f, "A5 D6 F#6 A6 D7"), 0.6f)
        .Add(Glitter(0.55f, 10), 0.25f, at: 0.15f)
        .InRoom(0.5f));

    /// <summary>
    /// Boing slides upwards here; a glide works in either direction, as it depends only on the
    /// ratio of its ends.
    /// </summary>
    public static SoundClip Emoji { get; } = Cue(0.4f, Soft, tape => tape
        .Add(Blip(0.1f, 450, 900))
        .Add(Boing(0.3f, 520, 1100), 0.6f, at: 0.08f));

    /// <summary>The fanfare of a race that was won.</summary>
    public static SoundClip Victory { get; } = Cue(2.2f, Medium, tape => tape
        .Add(Jingle(Brass, 0.09f, "D5 F#5 A5 . G5 B5 D6 . C#6 . A5 . D6 - - - - -"))
        .Add(Jingle(Brass, 0.09f, "A4 D5 F#5 . D5 G5 B5 . A5 . E5 . F#5 - - - - -"), 0.6f)
        .Add(Jingle(RoundBass, 0.36f, "D3 G3 A3 D3 -"), 0.6f)
        .Add(Drums.Crash(0, 0), 0.5f, at: 1.08f)
        .Add(Glitter(0.8f, 14), 0.4f, at: 1.1f)
        .InRoom(0.6f));

    /// <summary>A trombone that shrugs.</summary>
    public static SoundClip Defeat { get; } = Cue(1.7f, Soft, tape => tape
        .Add(Jingle(Brass, 0.12f, "D4 - C#4 - C4 - B3 - - - -").LowPass(1400))
        .Add(Boing(0.5f, 260, 120), 0.3f, at: 0.95f)
        .InRoom(0.4f));

    /// <summary>A tap on an end screen.</summary>
    public static SoundClip ResultTap { get; } = Cue(0.2f, Soft, tape => tape
        .Add(Knock(740))
        .Add(Blip(0.14f, 880, 1175), 0.7f, at: 0.03f));

    /// <summary>
    /// Both tones rise by the same ratio, about 1.12, so they stay a major third apart. The slide
    /// takes a fixed 0.03 s, so short and long honks start alike.
    /// </summary>
    static Waveform Honk(float seconds) =>
        Pulse(seconds, new(370, 415, 0.03f), 0.25f).Add(Pulse(seconds, new(466, 523, 0.03f), 0.25f))
            .BandPass(1300, 1.2f).Faded(0.008f, 0.03f);
}
