/*
 * Checks which cues begin during a scripted race, and how loudly. Where a cue's start matters, a
 * test calls ListenToCues before it causes the event, because the list holds only what begins
 * after that call. Where a sound must stop or change, the test reads the voices that are still
 * going, or the clip that the engine's source holds. Waits that end on either of two signs,
 * followed by a check of both, prove that the two fall in the same frame.
 */
namespace Vortello.Game.Tests;

/// <summary>The cues of a race, heard on a real track. The horn, the count and the stars are with what causes them.</summary>
public sealed class RaceSoundTests
{
    [Theory]
    [InlineData(PowerUp.Rocket, RaceCue.Rocket, 0.5f)]
    [InlineData(PowerUp.Nitro, RaceCue.Nitro, 0.5f)]
    [InlineData(PowerUp.Oil, RaceCue.Splash, 1)]
    [InlineData(PowerUp.Fireball, RaceCue.Fireball, 0.8f)]
    public void A_power_up_is_heard_as_it_is_used(PowerUp powerUp, RaceCue cue, float volume)
    {
        var run = RaceScripts.Truce().Drive(1);
        // Listening starts after the first second of driving, so the exact comparison below also
        // fails on a second cue or a repeated one.
        var heard = ListenToCues(run.Play);

        run.Fire(powerUp);

        Assert.Equal([(cue, volume)], heard);
    }

    [Fact]
    public void The_players_hit_on_a_rival_is_heard_as_it_lands()
    {
        var run = RaceScripts.Truce().Drive(2.5f).Fire(PowerUp.Dynamite);
        var heard = ListenToCues(run.Play);

        // The hit has to land between 1.9 and 2.1 seconds after the dynamite is fired: still
        // absent at the first check, present 0.2 seconds later.
        run.Drive(1.9f);
        Assert.DoesNotContain((RaceCue.Hit, 0.6f), heard);
        run.Drive(0.2f);
        Assert.Contains((RaceCue.Hit, 0.6f), heard);
    }

    /// <summary>
    /// The second value is how long the race goes on after the attack. Dynamite is heard with no
    /// further driving, while its hit needs up to 2.1 seconds. Only presence is checked, so other
    /// cues may sound as well.
    /// </summary>
    [Theory]
    [InlineData(nameof(HotPoints.SetDyn), 0, RaceCue.Dynamite, 0.7f)]
    [InlineData(nameof(HotPoints.SetDyn), 2.1f, RaceCue.Hit, 0.8f)]
    [InlineData(nameof(HotPoints.SendRocket), 2, RaceCue.Hit, 0.8f)]
    [InlineData(nameof(HotPoints.SetIce), 0.5f, RaceCue.Ice, 1)]
    public void An_attack_on_the_player_is_heard(string attack, float within, RaceCue cue, float volume)
    {
        var run = RaceScripts.Truce().Drive(2.5f);
        var rival = run.Overtake();
        var heard = ListenToCues(run.Play);

        run.FireFrom(rival, attack).Drive(within);

        Assert.Contains((cue, volume), heard);
    }

    [Fact]
    public void A_bump_under_nitro_cuts_the_nitro_short_and_sounds_the_horn()
    {
        var run = RaceScripts.Truce().Drive(1).Fire(PowerUp.Nitro).Drive(1);
        // Limiting the voices to clips in the cue table keeps other sounds, such as the engine's,
        // out of the comparison.
        var cues = run.Play.The<SetInSfx>().cclip.Values;
        Assert.Equal([Sounds.Nitro], Sounding());

        run.Car.RacerCrashed(new(1, RacerIndex.Player));

        Assert.Equal([Sounds.Horn], Sounding());

        // The query runs anew at each call, so the same function serves before and after the bump.
        IEnumerable<SoundClip> Sounding() =>
            run.Play.World.Audio.Voices.Where(voice => !voice.IsOver && cues.Contains(voice.Clip)).Select(voice => voice.Clip);
    }

    [Fact]
    public void The_nitro_falls_silent_in_the_frame_in_which_its_flames_go_out()
    {
        var run = RaceScripts.Truce().Drive(1).Fire(PowerUp.Nitro);
        var flames = run.Car.zuCar[RigNames.Head][RigNames.Flames];
        run.DriveUntil(() => flames.IsShown);

        // Stops at the first frame in which either the flames or the sound has gone. If one
        // outlasted the other by even a frame, the pair below would not be false twice.
        run.DriveUntil(() => !flames.IsShown || !IsSounding());

        Assert.Equal((false, false), (flames.IsShown, IsSounding()));

        bool IsSounding() => run.Play.World.Audio.Voices.Any(voice => voice.Clip == Sounds.Nitro && !voice.IsOver);
    }

    [Fact]
    public void The_training_rocket_is_heard_as_it_is_fired_and_again_as_it_hits_the_rival()
    {
        var run = new RaceRun(RaceSetup.TrainingRace) { Competes = false };
        var heard = ListenToCues(run.Play);
        run.DriveUntil(() => run.Play.OnDisplay($"edu/{EducationManage.RocketHint}").IsActive);
        Assert.DoesNotContain(heard, cue => cue.Item1 is RaceCue.Rocket or RaceCue.Hit);

        // The last entry is compared, since other cues may have been heard while the race led up
        // to the hint.
        run.Play.Press(Key.Space);
        Assert.Equal((RaceCue.Rocket, 0.5f), heard[^1]);

        // Training stops being due in the saved progress once the rocket has done its work, and
        // the hit must be the latest cue at that point.
        run.DriveUntil(() => !Training.IsDue(run.Play.Save.Get(Saved.TrainingProgress)));
        Assert.Equal((RaceCue.Hit, 0.6f), heard[^1]);
    }

    [Fact]
    public void Oil_is_heard_as_it_splashes_the_player()
    {
        var run = RaceScripts.Truce().Drive(2.5f);
        var heard = ListenToCues(run.Play);

        run.FireFrom(run.RivalInPlace(5), nameof(HotPoints.SetOil));

        Assert.Equal([(RaceCue.Splash, 1)], heard);
    }

    [Theory]
    [InlineData(MissionType.TopThree, RaceCue.GiftBox, 0.6f)]
    [InlineData(MissionType.Coins, RaceCue.Coin, 0.4f)]
    [InlineData(MissionType.Balloons, RaceCue.Balloon, 0.6f)]
    [InlineData(MissionType.Fruit, RaceCue.Splash, 0.25f)]
    public void A_pickup_is_heard_in_the_frame_in_which_it_is_taken(MissionType mission, RaceCue cue, float volume)
    {
        var run = new RaceRun(RaceSetup.Mission(TrackIds.MysticDesert, mission, target: 10));
        var heard = ListenToCues(run.Play);

        // Ends at the first frame with either the cue or the pickup. Both must then be there, so a
        // cue that came a frame early or late fails.
        run.DriveUntil(() => heard.Contains((cue, volume)) || HasTaken());

        Assert.True(heard.Contains((cue, volume)) && HasTaken());

        // A gift box leaves a power-up in hand and the other pickups raise the count, so either
        // sign will do for the four missions.
        bool HasTaken() => run.Car.coinCount > 0 || run.Car.actionType != PowerUp.None;
    }

    [Fact]
    public void An_emoji_is_heard_as_it_pops_up()
    {
        var play = RaceSetup.Online(TrackIds.MayaRoad).Start().EndRace(result: 1).SeeResult();
        var heard = ListenToCues(play);

        play.TapCode(Emoji.Cool, thenWait: 0.5f);

        Assert.Equal([(RaceCue.Emoji, 1)], heard);
    }

    [Fact]
    public void The_engine_idles_on_the_grid_runs_screeches_in_a_long_turn_and_idles_again_past_the_line()
    {
        var setup = RaceSetup.Alone(TrackIds.MysticDesert);
        var play = setup.Open();
        // One source plays idle, running and skid in turn, so its clip tells which state the
        // engine is in.
        var engine = play.The<RacerSfx>().sfx;
        play.Tap(Vector2.Zero);
        play.WaitUntil(() => play.Ui(RaceUiNames.Countdown).IsShown);
        Assert.Equal((Sounds.EngineIdle, true), (engine.Clip, engine.IsPlaying));

        play.WaitUntil(() => RaceController.IsRacing);
        Assert.Equal((Sounds.EngineRunning, true), (engine.Clip, engine.IsPlaying));

        play.Press(Key.Left, frames: 60);
        Assert.Equal((Sounds.Skid, true), (engine.Clip, engine.IsPlaying));
        // Waiting for the full length of the skid shows that the running sound comes back by
        // itself afterwards.
        play.Wait(Sounds.Skid.Seconds);
        Assert.Equal((Sounds.EngineRunning, true), (engine.Clip, engine.IsPlaying));

        // The run takes over the playthrough that is already racing, so the engine source read
        // above stays the one under test.
        new RaceRun(setup, play).Finish();
        play.WaitUntil(() => engine.Clip == Sounds.EngineIdle && engine.Volume == 0.16f, seconds: 2);
        play.WaitUntil(() => engine.Volume == 0.05f, seconds: 10);
    }

    /// <summary>A list that every cue is added to as it begins, with its volume.</summary>
    static List<(RaceCue, float)> ListenToCues(Playthrough play)
    {
        var (cues, heard) = (play.The<SetInSfx>(), new List<(RaceCue, float)>());
        // Looks the clip up backwards in the cue table. A clip that isn't there adds nothing, and
        // one that stood under two cues would add both.
        play.World.Audio.Began += voice =>
            heard.AddRange(cues.cclip.Where(cue => cue.Value == voice.Clip).Select(cue => (cue.Key, voice.Volume)));
        return heard;
    }
}
