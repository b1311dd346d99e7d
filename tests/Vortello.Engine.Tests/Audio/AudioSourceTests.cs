/*
 * Checks how long voices live in the world's audio by starting sounds on a source and stepping
 * frames. The clip has a length but no data: its delegate throws if called.
 */
namespace Vortello.Engine.Tests;

public class AudioSourceTests
{
    static readonly SoundClip Beep = new("beep", 0.5f, () => throw new InvalidOperationException("Nobody is listening."));

    readonly Stage stage = new();

    [Fact]
    public void A_sound_lasts_as_long_as_its_clip_and_pitch_say_and_a_loop_until_its_object_is_hidden()
    {
        var source = stage.Scene.Add("horn").Add(new AudioSource { Clip = Beep, Loops = true, Pitch = 2, PlaysWhenShown = true });
        source.PlayOnce(Beep);
        // 0.5 seconds at pitch 2 last 0.25, which is 15 frames: after 14 both voices live, after
        // 16 just the loop.
        stage.Step(14);
        Assert.Equal(2, stage.World.Audio.Voices.Count);
        stage.Step(2);
        Assert.True(Assert.Single(stage.World.Audio.Voices).Loops);

        source.Owner.Hide();
        stage.Step();

        Assert.Empty(stage.World.Audio.Voices);
    }

    [Fact]
    public void A_pause_holds_what_was_playing_and_saves_up_no_cues()
    {
        var source = stage.Scene.Add("horn").Add(new AudioSource { Clip = Beep });
        source.Play();
        stage.World.Audio.IsPaused = true;
        source.PlayOnce(Beep);

        stage.Step(100);

        Assert.Equal(0, Assert.Single(stage.World.Audio.Voices).Position);
    }
}
