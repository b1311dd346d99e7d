/*
 * Holds the game's clips to their stated length and to the fault finder, then tries that finder on
 * sine tones whose faults are known.
 */
namespace Vortello.Content.Tests;

public class SoundsTests
{
    [Fact]
    public void Every_sound_is_as_long_as_it_says_and_none_is_silent_clipped_or_clicking() => Assert.All(Sounds.All, clip =>
    {
        var samples = clip.Synthesise();

        Assert.Equal(clip.Seconds, (float)samples.Length / SoundClip.SampleRate, tolerance: 0.001f);
        Assert.Null(SoundFigures.Of(samples, Sounds.Loops.Contains(clip)).Fault);
    });

    /// <summary>
    /// Ten whole cycles end close to zero, where they began. A quarter cycle more ends near full
    /// height, and that jump clicks whether the tone loops or not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 10f, true, null)]
    [InlineData(0.5f, 10.25f, true, "clicking")]
    [InlineData(0.5f, 10.25f, false, "clicking")]
    [InlineData(0.001f, 10f, false, "silent")]
    [InlineData(1.2f, 10f, true, "clipped")]
    [InlineData(float.NaN, 10f, true, "clipped")]
    public void A_faulty_tone_is_found_out(float height, float cycles, bool loops, string? fault)
    {
        float[] tone = [.. Enumerable.Range(0, 1000).Select(i => height * MathF.Sin(MathF.Tau * cycles * i / 1000))];

        Assert.Equal(fault, SoundFigures.Of(tone, loops).Fault);
    }
}
