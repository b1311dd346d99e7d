using static Vortello.Content.Waveform;

namespace Vortello.Content;

/// <summary>The noises that many cues are put together from.</summary>
static class Foley
{
    /// <summary>A short tone that slides: a bubble going up, a bump going down.</summary>
    public static Waveform Blip(float seconds, float from, float to) => Sine(seconds, new(from, to, seconds / 2)).Struck();

    /// <summary>A knock on a wood block.</summary>
    public static Waveform Knock(float hertz) =>
        Sine(0.08f, hertz).Struck(0.001f)
            .Add(Sine(0.035f, hertz * 2.6f).Struck(0.001f), 0.4f)
            .Add(Noise(0.012f).BandPass(hertz * 3).Struck(0.001f), 0.3f);

    /// <summary>Air rushing past.</summary>
    public static Waveform Whoosh(float seconds, float from, float to) =>
        Noise(seconds, 11).BandPass(new(from, to), 2.5f).LowPass(8000).Faded(seconds * 0.45f, seconds * 0.55f).Normalised();

    /// <summary>An explosion: a thump under a roar that dulls as it dies.</summary>
    public static Waveform Boom(float seconds, float brightness) =>
        Noise(seconds, 12).LowPass(new(brightness, 160)).Normalised()
            .Add(Sine(seconds, new(170, 45, seconds / 3)), 0.45f)
            .Struck()
            .Overdriven(2.5f);

    /// <summary>A spring let go.</summary>
    public static Waveform Boing(float seconds, float from, float to) =>
        Pulse(seconds, new Glide(from, to).Wobbling(0.16f, 17)).LowPass(new(2600, 700), 2).Struck();

    /// <summary>Tiny chimes, scattered at random between two pitches and fading as they go.</summary>
    public static Waveform Glitter(float seconds, int count, float lowest = 2600, float highest = 7000)
    {
        const float Ring = 0.14f;
        var dice = new Dice(count);
        var glitter = new Waveform(seconds + Ring);
        for (var chime = 0; chime < count; chime++)
        {
            var progress = (chime + dice.Fraction()) / count;
            glitter.Add(Sine(Ring, dice.Between(lowest, highest)).Struck(), 1 - 0.8f * progress, seconds * progress);
        }

        return glitter;
    }

    /// <summary>A few notes at an even pace, written like a bar of a tune: "C5 E5 G5 - -".</summary>
    public static Waveform Jingle(Instrument instrument, float secondsPerStep, string steps)
    {
        const float LongestRing = 1;
        var seconds = secondsPerStep * steps.Split(' ').Length;
        var jingle = new Waveform(seconds + LongestRing);
        foreach (var step in Notation.Steps(steps, bars: 1))
            jingle.Add(instrument(Notation.Hertz(Notation.Key(step.Sign)), step.Length * seconds), at: step.Start * seconds);
        return jingle;
    }
}
