/*
 * Synthesises drum hits from filtered noise and short tones. The methods take a pitch and a length
 * only to fit Instrument: how long a hit rings is fixed inside each, so a longer note does not
 * prolong it. That is why cues can call Crash(0, 0).
 */
using static Vortello.Content.Waveform;

namespace Vortello.Content;

/// <summary>The drum kit. Each is an <see cref="Instrument"/>, though only the tom takes notice of its note.</summary>
static class Drums
{
    public static Waveform Kick(float hertz, float seconds) =>
        Sine(0.26f, new(190, 52, 0.05f)).Struck(0.001f).Overdriven(1.8f).Add(Noise(0.02f).BandPass(2600, 1).Struck(), 0.35f);

    public static Waveform Snare(float hertz, float seconds) =>
        Noise(0.22f, 2).HighPass(1100).LowPass(8500).Struck(0.001f).Add(Sine(0.13f, new(270, 180, 0.03f)).Struck(), 0.7f);

    /// <summary>
    /// Three different noises, 11 and 12 ms apart, sound like several hands.
    /// </summary>
    public static Waveform Clap(float hertz, float seconds) =>
        new Waveform(0.22f)
            .Add(Noise(0.03f, 3).Struck(0.001f))
            .Add(Noise(0.03f, 4).Struck(0.001f), at: 0.011f)
            .Add(Noise(0.19f, 5).Struck(0.001f), at: 0.023f)
            .BandPass(1400, 1.6f);

    public static Waveform Hat(float hertz, float seconds) => Cymbal(0.07f, 7000);

    public static Waveform OpenHat(float hertz, float seconds) => Cymbal(0.3f, 6500);

    public static Waveform Crash(float hertz, float seconds) => Cymbal(1.7f, 3800);

    public static Waveform Shaker(float hertz, float seconds) => Noise(0.11f, 7).BandPass(6500, 1.5f).Struck(0.02f);

    /// <summary>
    /// Starts at 1.5 times the note, so 100 Hz falls from 150. The pitch must not be zero, since
    /// Glide divides by it.
    /// </summary>
    public static Waveform Tom(float hertz, float seconds) =>
        Sine(0.3f, new(hertz * 1.5f, hertz, 0.06f)).Struck().Add(Noise(0.04f).BandPass(1500).Struck(), 0.3f);

    /// <summary>
    /// Both pulses lie below every cut-off used here, so only their overtones are left to ring.
    /// </summary>
    static Waveform Cymbal(float ring, float lowest) =>
        Noise(ring, 6).Add(Pulse(ring, 823), 0.4f).Add(Pulse(ring, 1187), 0.4f).HighPass(lowest).LowPass(12000).Struck(0.001f);
}
