/*
 * Checks the time between opening a track and driving off: the fly-by, the start signal, the
 * steering choice and the cheaper scene for small screens. Open stops at the loaded scene, so
 * tests of the fly-by use it and step on themselves. Several tests then load the scene again
 * through Reload, because static state, stored settings and a held touch carry over from one race
 * to the next and must not upset it.
 */
namespace Vortello.Game.Tests;

public sealed class RaceStartTests
{
    static readonly RaceSetup Solo = RaceSetup.Alone(TrackIds.FunCity);

    /// <summary>
    /// Left alone, the fly-by hands over after 7.9 seconds; a tap right at the start brings that
    /// down to 2.7.
    /// </summary>
    [Theory]
    [InlineData(false, 7.9f)]
    [InlineData(true, 2.7f)]
    public void The_fly_by_hands_over_to_the_race_camera_and_a_tap_cuts_it_short(bool taps, float seconds)
    {
        var play = Solo.Open();
        var camera = play.The<RaceController>().racerCam;
        if (taps)
            play.Tap(Vector2.Zero);

        play.WaitUntil(() => camera.IsActive);

        Assert.Equal(seconds, play.World.Time.Seconds, tolerance: 0.1);
        // The fly-by camera must have stopped by now, or two would be running.
        Assert.Single(play.Scene.Every<Camera>(), each => each.IsRunning);
    }

    [Fact]
    public void The_car_waits_for_the_start_signal_and_races_take_turns_with_the_music()
    {
        var play = Solo.Open();
        // The first race plays the second piece, and loading the track again switches to the
        // other.
        foreach (var tune in new[] { 1, 0 })
        {
            Assert.Equal([Sounds.RaceMusic[tune]], Sounds.MusicOf(play.Scene));
            play.WaitUntil(() => RaceController.raceState == RaceState.Running);

            // Checked in the very step in which the race starts to run, so a car that crept
            // forward during the countdown would be caught.
            Assert.Equal(TrackLayout.Of(Solo.Track).PlayerStart.Position, play.The<MainCarDrive>().Owner.Position);
            Assert.Same(Sounds.RaceMusic[tune], play.The<ZURaceGoStart>().sfx.Clip);
            Reload(play);
        }

        Assert.Equal([Sounds.MenuMusic], Sounds.MusicOf(MenuPlay.AtHome().Scene));
    }

    [Fact]
    public void A_race_that_was_left_in_a_crash_or_under_a_shield_does_not_spoil_the_next()
    {
        var run = Driving.Alone();
        run.Use(PowerUp.Shield);
        run.Car.iCrashedSide(new(40, 60, SteerSide.Right));

        Reload(run.Play);

        // Both flags are static, so loading a scene does not clear them by itself.
        Assert.False(MainCarDrive.setBack || MainCarDrive.shildOn);
    }

    [Fact]
    public void A_touch_held_through_the_countdown_steers_although_the_last_race_ended_on_that_side()
    {
        var run = Driving.Alone();
        // The touch is never released. It is still down when the old race ends and when the new
        // one loads, and the new race has to take it up without a fresh press.
        run.Play.World.Touchscreen.Press(Vector2.Zero);
        run.Play.Step(10);
        run.Car.TheEnd();

        Reload(run.Play);
        run.Play.WaitUntil(() => RaceController.IsRacing);
        run.Play.Step(10);

        Assert.InRange(Angles.Signed(run.Play.The<ZUTurnerController>().Owner.LocalYaw), -20, -10);
    }

    [Theory]
    [InlineData(SteeringMode.Tilt)]
    [InlineData(SteeringMode.Touch)]
    public void The_steering_that_is_chosen_for_the_training_holds_for_later_races(SteeringMode steering)
    {
        var play = (RaceSetup.TrainingRace with { Steering = steering }).Start();

        // The choice must be in force now and also be stored for later races.
        Assert.Equal((steering, steering), (ZUTurnerController.controllType, play.Save.Get(Saved.Steering)));
    }

    [Fact]
    public void The_training_race_waits_for_that_choice_and_other_races_on_its_track_are_rid_of_it()
    {
        var training = RaceSetup.TrainingRace.Open();
        // Fifteen seconds is well past the 7.9 that the fly-by takes, so only the missing choice
        // can be holding the race back.
        training.Wait(15);
        Assert.Equal(RaceState.Waiting, RaceController.raceState);

        var other = Solo.Open();
        Assert.Empty(other.Scene.Every<SetTiltTouch>());
        Assert.Null(other.Scene.Find("track/trid"));
    }

    [Theory]
    [InlineData(RaceMode.Mission)]
    [InlineData(RaceMode.Online)]
    public void A_track_scene_that_finds_no_stored_race_leaves_the_scene_as_it_is(RaceMode lastRace)
    {
        var play = (lastRace == RaceMode.Online ? RaceSetup.Online(TrackIds.FunCity) : Solo).Open();
        // Replaced only after the scene has opened, so that the load below is the one that finds
        // no race. The mode of the race before must not show in it.
        play.Save.Set(Saved.Race.Name, "");

        play.World.LoadScene(play.Scene.Index);
        play.Step();

        Assert.NotNull(play.Scene.Find("track/trid"));
        Assert.Empty(play.Scene.Every<EthernetControll>());
    }

    /// <summary>
    /// 1040 is the smallest height that still gets the full scene. The third case shows that the
    /// switch to plainer fruit is made once: if it is marked as done, the fruit keeps its shading
    /// though the screen is small.
    /// </summary>
    [Theory]
    [InlineData(1040, false, false, Shading.Toon)]
    [InlineData(1039, false, true, Shading.Diffuse)]
    [InlineData(1039, true, true, Shading.Toon)]
    public void A_small_screen_gets_a_cheaper_scene(int height, bool wasSwitchedBefore, bool isSmall, Shading fruit)
    {
        var play = (Solo with
        {
            World = GameContent.Setup with { Screen = new(1848, height) },
            Saving = save => save.Set(Saved.LowEndSwitchDone, wasSwitchedBefore),
        }).Open();

        var light = play.The<GameLight>();
        Assert.Equal((isSmall, !isSmall), (GameLight.badDevice, play.The<Sunlight>().CastsShadows));
        Assert.Equal(isSmall, light.gameCam.Get<Camera>().Far == 16000);
        Assert.Equal(fruit, light.fruits[0].Shading);
    }

    /// <summary>
    /// Loads the same scene in the same world, so that save and touchscreen carry over, and gives
    /// it a moment to start.
    /// </summary>
    static void Reload(Playthrough play)
    {
        play.World.LoadScene(play.Scene.Index);
        play.Wait(0.2f);
    }
}
