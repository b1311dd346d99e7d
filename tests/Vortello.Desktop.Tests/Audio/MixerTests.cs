/*
 * Runs the mixer without a sound device and judges the samples it writes. Start puts a speaker
 * into an empty world. Listen then steps the world, lets the mixer follow the world's audio and
 * mixes one frame's buffer, as often as asked. The tests change the source, the clip or the pause
 * between two calls of Listen, so a change is heard from the next frame on.
 */
namespace Vortello.Desktop.Tests;

public class MixerTests
{
    const int SamplesPerFrame = SoundClip.SampleRate / 60;

    /// <summary>A steady level, so that every step in the output is the mixer's doing.</summary>
    static readonly SoundClip Level = Synthesised(1, _ => 1);

    /// <summary>Rises from 0 to 1 in a second, so that its height tells how far it has played.</summary>
    static readonly SoundClip Ramp = Synthesised(1, time => time);

    readonly World world = new(new() { Scenes = [new("empty", _ => { })] });
    readonly Mixer mixer = new();

    /// <summary>
    /// The first step opens the scene, which Start needs for its speaker.
    /// </summary>
    public MixerTests() => world.Step();

    [Fact]
    public void A_loop_starts_goes_round_changes_volume_and_stops_without_a_click()
    {
        var source = Start(Level, loops: true);
        // Ninety frames are a second and a half, so the one-second clip goes round once within
        // them.
        var heard = Listen(frames: 90);
        var full = heard[^1];
        source.Volume = 0.5f;
        heard.AddRange(Listen(frames: 5));
        Assert.Equal(full / 2, heard[^1], tolerance: 0.001f);
        source.Stop();
        heard.AddRange(Listen(frames: 5));

        Assert.InRange(full, 0.5f, 1);
        Assert.Equal(0, heard[^1]);
        // Pairs each sample with the one before it, and the first with silence. Since the clip is
        // level, a step above 0.01 would mean that a start, a volume change or a stop was not
        // faded.
        Assert.All(heard.Prepend(0).Zip(heard), step => Assert.Equal(step.First, step.Second, tolerance: 0.01f));
    }

    [Fact]
    public void A_pause_is_silent_and_the_sound_goes_on_from_where_it_was()
    {
        Start(Ramp);
        var before = Listen(frames: 20)[^1];
        world.Audio.IsPaused = true;
        // The pause lasts two seconds, longer than the whole ramp, so a sound that ran on unheard
        // would be over by now.
        Assert.Equal(0, Listen(frames: 120)[^1]);

        world.Audio.IsPaused = false;
        // Two frames after the twenty already played, the ramp should stand about a tenth higher,
        // at 22/20 of its old height.
        Assert.InRange(Listen(frames: 2)[^1], before, before * 1.2f);
    }

    [Fact]
    public void Twice_the_pitch_plays_in_half_the_time_and_only_once()
    {
        Start(Ramp).Pitch = 2;

        Assert.Equal(0.5f, Listen(frames: 90).FindLastIndex(sample => sample > 0) / (float)SoundClip.SampleRate, 0.001f);
    }

    [Fact]
    public void Channels_are_free_again_after_sounds_that_ended_or_were_cut_off()
    {
        var blip = Synthesised(0.05f, _ => 1);
        // A hundred rounds would use up the channels if they were not given back. The blip lasts
        // three frames: even rounds cut it off after two, odd ones let it end.
        for (var round = 0; round < 100; round++)
        {
            var source = Start(blip);
            Assert.True(Listen(frames: 2)[^1] > 0.5f);
            if (round % 2 == 0)
                source.Stop();
            Assert.Equal(0, Listen(frames: 4)[^1]);
        }
    }

    [Fact]
    public void The_music_the_engine_and_the_loudest_cues_together_never_clip()
    {
        foreach (var clip in new[] { Sounds.BrassRaceMusic, Sounds.EngineIdle, Sounds.Dynamite, Sounds.Hit, Sounds.Go })
        {
            // Synthesises the clip beforehand, as one that is not ready would be silent and make
            // the mix seem quieter than it is.
            _ = clip.Samples;
            Start(clip);
        }

        // The lower bound shows that the sounds really add up to something loud.
        Assert.InRange(Listen(frames: 60).Max(MathF.Abs), 0.8f, 0.96f);
    }

    [Fact]
    public void A_clip_that_is_still_being_synthesised_holds_nothing_up()
    {
        using var finish = new ManualResetEventSlim();
        // The clip cannot be finished until the test sets the event. The timeout keeps a failed
        // test from blocking the synthesis for good.
        var slow = new SoundClip("slow", 1, () => finish.Wait(TimeSpan.FromSeconds(5)) ? Level.Synthesise() : []);
        Start(slow, loops: true);
        Assert.Equal(0, Listen(frames: 5).Max());

        finish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsSynthesised, TimeSpan.FromSeconds(30)));
        Assert.True(Listen(frames: 5)[^1] > 0.5f);
    }

    [Fact]
    public void A_clip_let_go_of_while_it_plays_falls_silent_and_plays_on_once_it_is_made_again()
    {
        var clip = Synthesised(1, _ => 1);
        var before = clip.Samples;
        Start(clip, loops: true);
        Assert.True(Listen(frames: 30)[^1] > 0.5f);

        clip.Forget();
        Assert.Null(clip.SamplesIfMade);
        Assert.Equal(0, Listen(frames: 5).Max());

        // Reading Samples makes the clip again, and the source that was left playing picks it up
        // without a new start.
        Assert.Equal(before, clip.Samples);
        Assert.True(Listen(frames: 5)[^1] > 0.5f);
    }

    static SoundClip Synthesised(float seconds, Func<float, float> wave)
    {
        var times = Enumerable.Range(0, (int)(seconds * SoundClip.SampleRate)).Select(i => (float)i / SoundClip.SampleRate);
        var clip = new SoundClip("test", seconds, () => [.. times.Select(wave)]);
        // Makes the samples now, so that tests do not have to wait for them.
        _ = clip.Samples;
        return clip;
    }

    AudioSource Start(SoundClip clip, bool loops = false) =>
        world.Scene.Add("speaker").Add(new AudioSource { Clip = clip, Loops = loops, PlaysWhenShown = true });

    List<float> Listen(int frames)
    {
        List<float> heard = [];
        var buffer = new float[SamplesPerFrame];
        for (var frame = 0; frame < frames; frame++)
        {
            world.Step();
            mixer.Follow(world.Audio);
            mixer.Mix(buffer);
            heard.AddRange(buffer);
        }

        return heard;
    }
}
