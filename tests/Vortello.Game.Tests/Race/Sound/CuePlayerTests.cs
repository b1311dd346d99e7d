/*
 * Sends cue messages to the sound objects and checks which clips can be heard and how loudly. The
 * world holds two scenes: AddPlayers builds the first with engine, race and menu cues, and the
 * second is the sound test. Heard lists the voices that are not over, with their volumes rounded
 * to two places so that they can be compared exactly, and Wait steps the world to let fades and
 * clips run on.
 */
namespace Vortello.Game.Tests;

public class CuePlayerTests
{
    readonly World world = new(new() { Scenes = [new("sounds", AddPlayers), new("test", SoundTestScene.Build)] });

    /// <summary>
    /// The players are looked up in the current scene, so one step is made before any test does so.
    /// </summary>
    public CuePlayerTests() => world.Step();

    SceneObject Engine => world.Scene.Find("root/reverse")!;

    SceneObject RaceCues => world.Scene.Find("root/insfx")!;

    SceneObject MenuCues => world.Scene.Find("root/sfx")!;

    IEnumerable<(SoundClip, float)> Heard =>
        world.Audio.Voices.Where(voice => !voice.IsOver).Select(voice => (voice.Clip, MathF.Round(voice.Volume, 2)));

    [Fact]
    public void The_engine_fades_in_runs_gives_way_to_a_skid_and_idles_after_the_finish()
    {
        Engine.Send(nameof(RacerSfx.EngineIdle));
        // A voice that starts its fade at volume 0 already counts as heard.
        Assert.Equal([(Sounds.EngineIdle, 0)], Heard);
        Wait(seconds: 3);
        Assert.InRange(Assert.Single(Heard).Item2, 0.15f, 0.16f);

        Engine.Send(nameof(RacerSfx.RunEngine));
        Wait(seconds: 3);
        Assert.Equal([(Sounds.EngineRunning, 0.02f)], Heard);

        Engine.Send(nameof(RacerSfx.StartSkid));
        // Ending the skid at once does not cut it off: the clip plays to its end, and only then is
        // the engine back.
        Engine.Send(nameof(RacerSfx.EndSkid));
        Wait(Sounds.Skid.Seconds - 0.1f);
        Assert.Equal([(Sounds.Skid, 0.2f)], Heard);
        Wait(seconds: 0.2f);
        Assert.Equal([(Sounds.EngineRunning, 0.02f)], Heard);

        Engine.Send(nameof(RacerSfx.EngineWait));
        // Back at idle the volume is 0.16 straight away, without the fade of the first start.
        Assert.Equal([(Sounds.EngineIdle, 0.16f)], Heard);
        Engine.Send(nameof(RacerSfx.EngineStop));
        Wait(seconds: 3);
        Assert.Equal([(Sounds.EngineIdle, 0.05f)], Heard);
    }

    [Fact]
    public void A_long_skid_screeches_only_once()
    {
        Engine.Send(nameof(RacerSfx.StartSkid));
        Wait(seconds: 2);
        // No EndSkid came in between, so this is still the same skid. The first screech has died
        // away and no new one may start.
        Engine.Send(nameof(RacerSfx.StartSkid));

        Assert.Empty(Heard);
    }

    [Fact]
    public void Race_cues_overlap_at_the_latest_volume_until_they_are_stopped()
    {
        RaceCues.Send(nameof(SetInSfx.PlayNitro));
        RaceCues.Send(nameof(SetInSfx.PlayFruit));
        // Both clips sound at 0.25, the volume of the cue that was sent last.
        Assert.Equal([(Sounds.Nitro, 0.25f), (Sounds.Splash, 0.25f)], Heard);

        RaceCues.Send(nameof(SetInSfx.StopSfx));
        Assert.Empty(Heard);
    }

    [Fact]
    public void The_back_sound_restarts_and_leaves_other_cues_playing()
    {
        MenuCues.Send(nameof(MenuSfx.BackSfx));
        MenuCues.Send(nameof(MenuSfx.PlayStar));
        MenuCues.Send(nameof(MenuSfx.BackSfx));

        // The star comes first because the earlier back sound was dropped and a new one begun
        // after it.
        Assert.Equal([(Sounds.PrizeStar, 0.8f), (Sounds.Back, 0.8f)], Heard);
    }

    [Fact]
    public void Every_cue_has_a_clip_of_its_own()
    {
        // Two cues that share a clip, or one without any, would make the counts differ.
        Assert.Equal(Enum.GetValues<RaceCue>().Length, RaceCues.Get<SetInSfx>().cclip.Values.Distinct().Count());
        Assert.Equal(Enum.GetValues<MenuCue>().Length, MenuCues.Get<MenuSfx>().cclip.Values.Distinct().Count());
    }

    [Fact]
    public void Each_press_in_the_sound_test_switches_the_music()
    {
        world.LoadScene(1);
        // The pieces come in reverse, so the first press must start the last one. Single also
        // makes sure that the piece before it has stopped.
        foreach (var piece in Sounds.RaceMusic.Reverse())
        {
            world.Touchscreen.Press(Vector2.Zero);
            world.Touchscreen.Release();
            Wait(seconds: 0.1f);
            Assert.Equal(piece, Assert.Single(Heard).Item1);
        }
    }

    static void AddPlayers(Scene scene)
    {
        var root = scene.Add("root");
        SoundRigs.AddEngine(root);
        SoundRigs.AddRaceCues(root);
        SoundRigs.AddMenuCues(root);
    }

    void Wait(float seconds)
    {
        // A part of a frame counts as a whole one: with frames of 0.04 seconds, 0.1 seconds would
        // take three steps.
        for (var frame = 0; frame < seconds / GameTime.FrameSeconds; frame++)
            world.Step();
    }
}
