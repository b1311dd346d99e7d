using static Vortello.Content.Waveform;

namespace Vortello.Content;

/// <summary>The band's pitched voices, which the cues borrow too. Each is an <see cref="Instrument"/>.</summary>
static class Instruments
{
    /// <summary>How long a held note takes to stop, in seconds.</summary>
    const float Release = 0.04f;

    const float HighestOvertone = 14000;

    public static Waveform Marimba(float hertz, float _) =>
        Bar(hertz, 0.55f, (2, 0.15f, 0.5f), (4, 0.5f, 0.22f), (9.2f, 0.2f, 0.06f));

    public static Waveform Bell(float hertz, float _) =>
        Bar(hertz, 0.9f, (2, 0.25f, 0.6f), (2.76f, 0.25f, 0.3f), (5.4f, 0.15f, 0.12f));

    public static Waveform SteelDrum(float hertz, float _) =>
        Bar(hertz, 0.7f, (2.005f, 0.8f, 0.7f), (3.01f, 0.45f, 0.45f), (4.03f, 0.2f, 0.3f), (5.9f, 0.1f, 0.1f));

    public static Waveform Pluck(float hertz, float seconds) =>
        Pulse(seconds + 0.2f, hertz, 0.3f).LowPass(new(hertz * 10, hertz * 2.5f, 0.12f)).Struck();

    public static Waveform Whistle(float hertz, float seconds) =>
        Sine(seconds + Release, new Glide(hertz * 0.96f, hertz, 0.035f).Wobbling(0.006f, 5.5f))
            .Overdriven(1.1f)
            .Add(Noise(seconds + Release).BandPass(hertz * 2, 4), 0.08f)
            .Faded(0.025f, 2 * Release);

    public static Waveform Brass(float hertz, float seconds) =>
        Saw(seconds + Release, new Glide(hertz * 0.975f, hertz, 0.03f).Wobbling(0.004f, 6))
            .Add(Saw(seconds + Release, hertz * 1.005f), 0.55f)
            .LowPass(new(hertz * 1.5f, 1800 + hertz * 2.5f, 0.05f), 1.1f)
            .Faded(0.012f, 1.5f * Release);

    /// <summary>The reedy square wave of a toy keyboard.</summary>
    public static Waveform ToyLead(float hertz, float seconds) =>
        Pulse(seconds + Release, ((Glide)hertz).Wobbling(0.005f, 6.5f), 0.36f)
            .LowPass(new(7000, 2800, 0.2f))
            .Faded(0.004f, 1.5f * Release);

    public static Waveform Organ(float hertz, float seconds) =>
        Sine(seconds + Release, hertz)
            .Add(Pulse(seconds + Release, hertz * 2.002f).LowPass(3200), 0.5f)
            .Faded(0.004f, Release);

    public static Waveform Strings(float hertz, float seconds) =>
        Saw(seconds + 0.15f, hertz * 0.997f).Add(Saw(seconds + 0.15f, hertz * 1.003f)).LowPass(1900).Faded(0.09f, 0.22f);

    public static Waveform RoundBass(float hertz, float seconds) => Bass(hertz, seconds, new(1300, 380, 0.12f), 0.9f);

    public static Waveform SlapBass(float hertz, float seconds) => Bass(hertz, seconds, new(2800, 520, 0.11f), 1.8f);

    // The overtones carry the line on small speakers, which can't play the note itself.
    static Waveform Bass(float hertz, float seconds, Glide brightness, float twang) =>
        Saw(seconds, hertz).LowPass(brightness, twang).Add(Sine(seconds, hertz), -0.35f).Faded(0.004f, Release);

    /// <summary>A struck bar, whose overtones each ring for a share of the time that its note does.</summary>
    static Waveform Bar(float hertz, float ring, params ReadOnlySpan<(float Ratio, float Level, float Share)> overtones)
    {
        var bar = Sine(ring, hertz).Struck();
        foreach (var (ratio, level, share) in overtones)
        {
            if (hertz * ratio < HighestOvertone)
                bar.Add(Sine(ring * share, hertz * ratio).Struck(), level);
        }

        return bar;
    }
}
