/*
 * Tests how rivals follow their corner tables, draw their speeds, and react to contacts, hits and
 * the finish. A test usually drives a short truce race, picks a rival, and then calls its methods
 * or sends it messages by name. Switching off a rival's PathMover holds it in place while its
 * speed, steering and sensors go on working, so that objects can be set against it. The listeners
 * at the end are components added to an object to record the messages sent to it.
 */
namespace Vortello.Game.Tests;

public sealed class RivalTests
{
    [Fact]
    public void The_corner_tables_hold_every_instruction()
    {
        var lanes = from track in Enumerable.Range(0, SceneIndex.TrackCount)
                    from lane in Enumerable.Range(0, LineUp.RivalCount)
                    select (Track: track, Lane: lane);
        // The training lane stands outside the ranges of tracks and rivals, so it is appended by
        // hand. CountBy gives only kinds that occur, and ordering by kind ties each count below to
        // a fixed place: 279 instructions in all.
        var kinds = lanes.Append((Track: TrackIds.FunCity, Lane: CornerTables.TrainingLane))
            .SelectMany(each => CornerTables.OfLane(each.Track, each.Lane))
            .CountBy(entry => entry.Instruction.Kind);

        Assert.Equal([223, 40, 15, 1], kinds.OrderBy(kind => kind.Key).Select(kind => kind.Value));
    }

    [Theory]
    [InlineData(TrackIds.MayaRoad)]
    [InlineData(TrackIds.CandyWalley)]
    [InlineData(TrackIds.FunCity)]
    [InlineData(TrackIds.MysticDesert)]
    public void Each_rival_reads_its_own_column_of_its_tracks_table(int track)
    {
        var play = RaceSetup.Cup(track).Open();
        play.Wait(0.1f);

        foreach (var rival in play.Scene.Every<RivalManager>())
        {
            var listener = rival.Owner.Add(new CornerListener());
            // Rival ids start at 1 and lanes at 0, so rival 1 reads lane 0.
            var column = CornerTables.OfLane(track, lane: rival.ownId - 1).Select(entry => entry.Instruction);
            // Passes every waypoint by hand, from before the first one. The lists must match in
            // order and length, so an instruction skipped, repeated or taken from another lane
            // fails.
            for (var waypoint = -1; waypoint <= 40; waypoint++)
                rival.Owner.Send(nameof(RivalCorners.CheckEvent), waypoint);
            Assert.Equal(column, listener.Heard);
        }
    }

    /// <summary>
    /// The last three values are the lowest and highest top speed drawn, and the lower limit. That
    /// limit lies 480 beneath the lowest top speed for an ordinary rival (2760 and 2280) and 440
    /// beneath it for a favoured one (3300 and 2860).
    /// </summary>
    [Theory]
    [InlineData(RaceMode.Cup, 0, 0, false, 2760, 2999, 2280)]
    [InlineData(RaceMode.Cup, 2, 0, true, 3300, 3399, 2860)]
    [InlineData(RaceMode.Mission, 11, (int)MissionType.TopThree, false, 2860, 3099, 2380)]
    [InlineData(RaceMode.Mission, 30, (int)MissionType.Fruit, false, 2660, 2899, 2180)]
    [InlineData(RaceMode.Online, 2, 0, true, 3000, 3299, 2560)]
    public void A_rivals_speed_goes_by_the_race_and_its_favour(
        RaceMode mode, int level, int kind, bool favoured, int slowest, int fastest, int floor)
    {
        var (dice, race) = (new Dice(1), RaceRecord.FromFields([(int)mode, level, kind, 0, 0]));
        // The widest range here has 300 values, so 3000 draws reach both of its ends, and the
        // fixed seed makes each run draw the same.
        var drawn = Enumerable.Range(0, 3000).Select(_ => RivalLimits.Draw(dice, race, 1, favoured)).ToArray();

        Assert.Equal((slowest, fastest), (drawn.Min(limits => limits.Top), drawn.Max(limits => limits.Top)));
        Assert.Equal(floor, drawn[0].downLimit);
    }

    [Fact]
    public void A_corner_instruction_turns_after_its_delay_slows_for_its_hold_and_fires_what_is_held()
    {
        var run = RaceScripts.Truce(TrackIds.MysticDesert).Drive(2);
        var rival = run.Rival(1);
        rival.Owner.Get<PathMover>().Enabled = false;
        // Gives the speed time to settle, so that the drop measured below comes from the corner
        // alone.
        run.Play.Wait(8);
        rival.AskTheGift();

        rival.EventValues(new(CornerKind.Delayed, SteerSide.Left, Delay: 5, Hold: 20));
        // After 0.45 seconds the delay hasn't run out: the car still points straight, and its
        // speed serves as the one before the corner. At 2.5 seconds it has lost about 240 and is
        // turned left, which is a negative yaw.
        run.Play.Wait(0.45f);
        var entry = rival.currySpeed;
        Assert.Equal(0, Angles.Signed(rival.zuCar.LocalYaw), tolerance: 1.5);
        run.Play.Wait(2.05f);
        Assert.Equal(entry - 240, rival.currySpeed, tolerance: 12);
        Assert.InRange(Angles.Signed(rival.zuCar.LocalYaw), -50, -30);
        Assert.Equal(PowerUp.None, rival.actionType);

        run.Play.Wait(2);
        Assert.Equal(0, Angles.Signed(rival.zuCar.LocalYaw), tolerance: 2);
    }

    [Theory]
    [InlineData(nameof(RivalManager.Shoted))]
    [InlineData(nameof(RivalManager.Oiled))]
    [InlineData(nameof(RivalManager.IceStarted))]
    [InlineData(nameof(RivalManager.ZuCrashedCar))]
    public void A_rival_that_has_finished_stays_finished_whatever_was_happening_to_it(string mishap)
    {
        var run = RaceScripts.Truce().Drive(2);
        var rival = run.Rival(2);
        // The argument is the speed in front that ZuCrashedCar takes; the same call serves the
        // mishaps that need none.
        rival.Owner.Send(mishap, 2000);
        rival.TheEnd();
        // The thaw, and then the crash and the fall after four seconds, come when the rival has
        // already finished. None of them may set it driving again.
        rival.IceFinished();
        run.Drive(4);
        rival.ZuCrashedCar(3000);
        rival.Falled();

        Assert.Equal((RivalState.Stopped, 2), (rival.zuRaceState, rival.Owner.Get<PathMover>().Speed));
    }

    [Theory]
    [InlineData("rival9", "rival", true, true)]
    [InlineData("stone9", "rock", false, true)]
    [InlineData("rival9", "wall", false, false)]
    public void A_side_sensor_reports_only_racers_and_then_rests_for_a_second(
        string rootName, string tag, bool reports, bool jolts)
    {
        var run = RaceScripts.Truce().Drive(2);
        var rival = run.Rival(1);
        rival.Owner.Get<PathMover>().Enabled = false;
        var listener = rival.Owner.Add(new ContactListener());
        var sensor = rival.zuCar[RigNames.SideSensors]["right"];
        // The number in the root's name becomes the first of the reported pair, so "rival9"
        // touching rival 1 gives (9, 1). The tag decides whether there is a report at all.
        var other = run.Play.Scene.Add(rootName, sensor.Position);
        other.Tag = tag;
        other.Add(new BoxShape(new(20, 20, 20)));

        run.Play.Wait(0.1f);
        Assert.Equal(jolts, rival.zuCar.Get<StatePlayer>().IsIn(BodyStates.RightBump));
        Assert.Equal(reports ? [new RacerPair(9, 1)] : [], listener.Heard);

        // The object stays in touch throughout. At 0.9 seconds the sensor is still resting after
        // its first report, and by 1.1 seconds it has reported again.
        run.Play.Wait(0.8f);
        Assert.Equal(reports ? 1 : 0, listener.Heard.Count);
        run.Play.Wait(0.2f);
        Assert.Equal(reports ? 2 : 0, listener.Heard.Count);
    }

    [Fact]
    public void A_side_sensor_that_a_crash_hides_mid_rest_still_rests_just_a_second()
    {
        var run = RaceScripts.Truce().Drive(2);
        var rival = run.Rival(1);
        rival.Owner.Get<PathMover>().Enabled = false;
        var listener = rival.Owner.Add(new ContactListener());
        var other = run.Play.Scene.Add("rival9", rival.zuCar[RigNames.SideSensors]["right"].Position);
        other.Tag = RacerRoots.RivalTag;
        other.Add(new BoxShape(new(20, 20, 20)));
        run.Play.Wait(0.1f);

        // The crash comes a tenth of a second into the sensor's rest and hides the car that
        // carries it.
        rival.Shoted();
        run.Play.WaitUntil(() => rival.zuRaceState == RivalState.Driving, seconds: 3);
        run.Play.Wait(1.5f);

        Assert.InRange(listener.Times.Count, 2, 3);
        // Pairs each report with the next one. Times of 0, 1.2 and 2.2 would give gaps of 1.2 and
        // 1, which pass; a rest cut short or started over by the crash would fall outside.
        Assert.All(listener.Times.Zip(listener.Times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.99, 1.5));
    }

    [Theory]
    [InlineData("rival9", "rival", true)]
    [InlineData("stone9", "rock", false)]
    public void A_rear_sensor_tells_only_a_racer_behind_how_fast_to_go_and_never_reports_a_side_contact(
        string rootName, string tag, bool isTold)
    {
        var run = RaceScripts.Truce().Drive(2);
        var rival = run.Rival(1);
        rival.Owner.Get<PathMover>().Enabled = false;
        var contacts = rival.Owner.Add(new ContactListener());
        var other = run.Play.Scene.Add(rootName, rival.zuCar[RigNames.SideSensors]["rear"].Position);
        other.Tag = tag;
        other.Add(new BoxShape(new(20, 20, 20)));
        // This listener sits on the object behind, because the rear sensor tells that one the
        // rival's speed, while side contacts go to the rival itself.
        var bumped = other.Add(new BumpListener());

        run.Play.Wait(0.1f);

        Assert.True(rival.zuCar.Get<StatePlayer>().IsIn(BodyStates.RearBump));
        Assert.Equal(isTold ? [(int)rival.currySpeed] : [], bumped.Heard);
        Assert.Empty(contacts.Heard);
    }

    [Fact]
    public void A_rivals_car_model_that_was_left_leaning_after_a_turn_rights_itself_on_the_straight()
    {
        var run = RaceScripts.Truce().Drive(0.2f);
        var rival = run.Rival(1);
        rival.Owner.Get<PathMover>().Enabled = false;
        var model = RacerRoots.CarModelOf(rival.Owner);
        // Leans the model by hand with no corner under way, so only the straight-line steering can
        // bring it upright.
        model.LocalAngles = new(0, 0, 10);

        run.Play.Wait(2);

        Assert.Equal(0, Angles.Signed(model.LocalAngles.Z), tolerance: 0.5);
    }

    [Fact]
    public void A_rival_that_runs_into_a_faster_one_after_the_line_is_not_sped_up()
    {
        var run = RaceScripts.Truce().Drive(2);
        var rival = run.Rival(2);
        rival.TheEnd();
        run.Drive(0.3f);
        var speed = rival.currySpeed;

        // The speed passed in is well above the rival's own, so taking it over would show at once.
        rival.ZuCrashedCar((int)speed + 2000);

        Assert.Equal(speed, rival.currySpeed);
    }

    [Fact]
    public void A_rival_that_is_hit_again_while_it_blinks_still_gets_up()
    {
        var run = RaceScripts.Truce().Drive(2);
        var rival = run.Rival(1);
        rival.Shoted();
        // The second hit must come while the blinking has the car hidden, or the test would miss
        // the case in which it stays so.
        run.DriveUntil(() => !rival.zuCar.IsShown);
        rival.Shoted();
        Assert.Equal(0, rival.currySpeed);

        run.Drive(3);
        Assert.True(rival is { zuRaceState: RivalState.Driving, currySpeed: > 512, zuCar.IsActive: true });
    }

    [Fact]
    public void A_rival_that_a_finished_racer_has_nudged_drives_on()
    {
        var run = RaceScripts.Truce().Drive(2);
        run.Rival(1).CrashAfterEnd();

        Assert.True(run.Drive(1.2f).Rival(1).Owner.Get<PathMover>().Speed > 2000);
    }

    [Fact]
    public void A_rival_that_is_bumped_to_a_standstill_in_a_long_corner_gets_going_again()
    {
        var run = RaceScripts.Truce().Drive(1);
        run.Rival(1).EventNoSmoke(SteerSide.Left);
        // A speed of 150 in front leaves the rival at 0. Elsewhere here a speed of 1000 leads to
        // 800, so the result lies 200 lower but doesn't go below zero.
        run.Rival(1).ZuCrashedCar(150);
        Assert.Equal(0, run.Rival(1).currySpeed);

        Assert.True(run.Drive(3).Rival(1).currySpeed > 300);
    }

    [Fact]
    public void A_rival_that_runs_into_the_player_is_held_up()
    {
        var run = RaceScripts.Truce().Drive(1.5f);
        var rival = run.Rival(1);
        // The player's car is switched off first, so that its own driving doesn't overwrite the
        // speed set next.
        run.Car.Enabled = false;
        MainCarDrive.carSpeed = 1000;
        run.Car.Owner.Position = rival.Owner.ToWorld(new(0, -23, 600));

        // The wait is itself the check: the rival must drop to 800, which is 200 below the car in
        // front, within half a second.
        run.Play.WaitUntil(() => rival.currySpeed == 800, seconds: 0.5f);
    }

    [Fact]
    public void A_rival_that_runs_up_behind_another_is_held_up_before_they_touch()
    {
        var run = RaceScripts.Truce().Drive(1.5f);
        // The one ahead is frozen with both its script and its mover off, yet its mover still
        // holds the speed of 1000 for the other to read.
        var (behind, ahead) = (run.Rival(1), run.Rival(2));
        (ahead.Enabled, ahead.Owner.Get<PathMover>().Enabled, ahead.Owner.Get<PathMover>().Speed) = (false, false, 1000);
        ahead.Owner.Position = behind.Owner.ToWorld(new(0, 0, 600));
        ahead.Owner.Rotation = behind.Owner.Rotation;

        run.Play.WaitUntil(() => behind.currySpeed == 800, seconds: 1);

        // Its nose has felt the other a kart's length away, well before the sensors at its sides could touch.
        Assert.True(Vector3.Distance(behind.Owner.Position, ahead.Owner.Position) > 2 * KartRig.Size.Z);
    }

    [Theory]
    [InlineData(nameof(RivalManager.StopForTutRoc), 64)]
    [InlineData(nameof(RivalManager.WaitForTutRoc), 1024)]
    public void A_rival_that_waits_for_a_learner_brakes_and_then_gathers_speed_again(string message, int slowest)
    {
        var run = RaceScripts.Truce().Drive(2);
        var rival = run.Rival(1);
        rival.Owner.Get<PathMover>().Enabled = false;
        run.Play.Wait(8);

        rival.Owner.Send(message);
        // Catches the rival at its slowest. A second later it must have regained between 30 and
        // 130, so 94 to 194 after a stop to 64.
        run.Play.WaitUntil(() => rival.currySpeed <= slowest, seconds: 2);
        run.Play.Wait(1);

        Assert.InRange(rival.currySpeed, slowest + 30, slowest + 130);
    }

    /// <summary>
    /// Messages find their receiver by method name, so the methods of these listeners must keep the
    /// names that the game sends.
    /// </summary>
    sealed class ContactListener : Component
    {
        public List<RacerPair> Heard { get; } = [];

        /// <summary>When each was heard, in seconds.</summary>
        public List<double> Times { get; } = [];

        public void RivalCrashed(RacerPair pair)
        {
            Heard.Add(pair);
            Times.Add(World.Time.Seconds);
        }
    }

    sealed class BumpListener : Component
    {
        public List<int> Heard { get; } = [];

        public void ZuCrashedCar(int speedInFront) => Heard.Add(speedInFront);
    }

    sealed class CornerListener : Component
    {
        public List<CornerInstruction> Heard { get; } = [];

        public void EventValues(CornerInstruction corner) => Heard.Add(corner);

        public void EventEndSmoke(CornerInstruction corner) => Heard.Add(corner);

        /// <summary>
        /// This message carries only a side, so the instruction is rebuilt with no delay and no
        /// hold to compare equal to its row in the table.
        /// </summary>
        public void EventNoSmoke(SteerSide side) => Heard.Add(new(CornerKind.Held, side, 0, 0));
    }
}
