using static Vortello.Content.Foley;
using static Vortello.Content.Waveform;

namespace Vortello.Content;

// Engines and tyres.
public static partial class Sounds
{
    const float EngineSeconds = 2;

    public static SoundClip EngineIdle { get; } =
        Loop(EngineSeconds, Loud, tape => Firing(tape, perSecond: 22, exhaust: 150, rasp: 0.5f).Overdriven(2));

    /// <summary>Races play it very low, so it is as dense as it can be.</summary>
    public static SoundClip EngineRunning { get; } =
        Loop(EngineSeconds, Loud, tape => Firing(tape, perSecond: 96, exhaust: 390, rasp: 0.45f).Overdriven(4));

    /// <summary>A rounder engine, to be played at up to twice its pitch as the gears climb.</summary>
    public static SoundClip KitEngine { get; } =
        Loop(EngineSeconds, Soft, tape => Firing(tape, perSecond: 52, exhaust: 160, rasp: 0.25f).Overdriven(1.5f));

    /// <summary>One screech, from grip to grip.</summary>
    public static SoundClip Skid { get; } = Cue(1.2f, Loud, tape => tape.Add(Screech(1.2f, new(1180, 930)).Faded(0.06f, 0.6f)));

    /// <summary>A screech that lasts as long as a wheel slips.</summary>
    public static SoundClip SkidLoop { get; } = Loop(1.5f, Soft, tape => tape.Add(Screech(1.8f, 1040).Faded(0.3f, 0.3f)));

    /// <summary>A car knocks against something.</summary>
    public static SoundClip Bump { get; } = Cue(0.3f, Medium, tape => tape
        .Add(Boom(0.25f, 1800))
        .Add(Knock(310), 0.7f)
        .Add(Knock(470), 0.3f, at: 0.05f));

    /// <summary>A four-cylinder engine: one puff after another, each ringing in the exhaust, and no two quite alike.</summary>
    static Waveform Firing(Waveform tape, int perSecond, float exhaust, float rasp)
    {
        ReadOnlySpan<float> cylinders = [1, 0.7f, 0.9f, 0.6f];
        var dice = new Dice(perSecond);
        var ring = 2.2f / perSecond;
        for (var puff = 0; puff < perSecond * EngineSeconds; puff++)
        {
            var bang = Sine(ring, exhaust * dice.Between(0.96f, 1.04f))
                .Add(Sine(ring, exhaust * 2.3f), 0.4f)
                .Add(Noise(ring, puff).LowPass(exhaust * 6), rasp * 2)
                .Struck(0.001f);
            tape.Add(bang, cylinders[puff % cylinders.Length], (puff + dice.Between(0, 0.04f)) / perSecond);
        }

        return tape.Normalised();
    }

    static Waveform Screech(float seconds, Glide pitch) =>
        Saw(seconds, pitch.Wobbling(0.025f, 23))
            .Add(Saw(seconds, (pitch with { From = pitch.From * 1.19f, To = pitch.To * 1.19f }).Wobbling(0.03f, 31)), 0.5f)
            .Add(Noise(seconds), 1.6f)
            .BandPass(1400, 1.6f)
            .LowPass(4200)
            .Fluttering(13, 0.3f);
}
