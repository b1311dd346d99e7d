/*
 * Covers the power-ups that the player's car draws, holds and uses, and how its state survives
 * hits, bumps, ice and the finish line. Tests call the car's methods directly, or send them by
 * name as the scene would, then let the run play on and read zuRaceState and the speed. Speed,
 * shield and ranking are static, so they are read from or set on their classes and not on the car.
 */
namespace Vortello.Game.Tests;

public sealed class HeldPowerUpTests
{
    [Theory]
    [InlineData(1, PowerUp.Rocket, PowerUp.Nitro)]
    [InlineData(6, PowerUp.Shield, PowerUp.Oil)]
    public void A_draw_suits_the_place_and_repeats_neither_of_the_last_two(int place, params PowerUp[] withheld)
    {
        var car = Driving.Alone().Car;
        // The place is set by hand, because a car alone on the track has no rivals to be ranked
        // against.
        HotPoints.iranking = place;
        var gifts = Enumerable.Range(0, 60).Select(_ =>
        {
            // The hand has to be emptied before each draw, since a gift box gives nothing while a
            // power-up is held.
            car.actionType = PowerUp.None;
            car.AskTheGift();
            return car.actionType;
        }).ToArray();

        // A rocket comes within the first two draws even in first place, where it is withheld
        // later. Those two are therefore left out of the checks below.
        Assert.Contains(PowerUp.Rocket, gifts[..2]);
        // The range drops the first and last values of the enum; what remains, less the withheld
        // ones, must all turn up in the 58 later draws.
        Assert.Equal(Enum.GetValues<PowerUp>()[1..^1].Except(withheld), gifts[2..].Distinct().Order());
        // Leaving out the last gift gives 57, which divide into 19 full threes.
        Assert.All(gifts[2..^1].Chunk(3), three => Assert.Distinct(three));
    }

    [Fact]
    public void A_gift_box_gives_nothing_while_a_power_up_is_held()
    {
        var run = Driving.Alone();
        run.Hold(PowerUp.Fireball);

        run.Car.AskTheGift();

        Assert.Equal(PowerUp.Fireball, run.Car.actionType);
    }

    [Fact]
    public void Nitro_is_refused_in_ice_and_afterwards_lasts_two_seconds()
    {
        var run = Driving.Cruising();
        run.Car.IceStarted();
        run.Use(PowerUp.Nitro);
        run.Play.Wait(0.5f);
        // Still holding the nitro shows that the refusal did not use it up, so the click below can
        // spend it.
        Assert.Equal(PowerUp.Nitro, run.Car.actionType);
        Assert.InRange(MainCarDrive.carSpeed, 1537, 1600);

        run.Car.IceFinished();
        run.Car.ZuClickedAction();
        Assert.InRange(SpeedAfter(2.2f), 3584, 3711);
        Assert.InRange(SpeedAfter(0.7f), 2560, 2623);

        // Each call drives on from where the last one ended, so the second reading is taken 2.9
        // seconds after the click.
        int SpeedAfter(float seconds)
        {
            run.Drive(seconds);
            return MainCarDrive.carSpeed;
        }
    }

    [Theory]
    [InlineData(4.9f, nameof(MainCarDrive.Shoted), DriveState.Driving)]
    [InlineData(5.1f, nameof(MainCarDrive.Shoted), DriveState.Standing)]
    [InlineData(1, nameof(MainCarDrive.BlowUp), DriveState.Standing)]
    public void A_shield_stops_rockets_for_five_seconds_but_not_a_lit_fuse(float secondsLater, string hit, DriveState outcome)
    {
        var run = Driving.Alone();
        run.Use(PowerUp.Shield);

        // A rocket at 4.9 seconds leaves the car driving and one at 5.1 stops it, while BlowUp
        // gets through at 1 second with the shield still up.
        run.Drive(secondsLater).Car.Owner.Send(hit);

        Assert.Equal(outcome, run.Car.zuRaceState);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(66)]
    [InlineData(72)]
    public void A_tumble_ends_in_driving_on_whatever_cuts_it_short(int framesBetween)
    {
        var run = Driving.Cruising();

        // The second explosion comes at once or at various points of the first tumble, and the
        // bump state then replaces the body's animation. Sensors and balance must be active again
        // whichever of these cut in.
        run.Car.BlowUp();
        run.Play.Step(framesBetween);
        run.Car.BlowUp();
        run.Car.zuCar.Play(BodyStates.RearBump);
        run.Drive(2.5f);

        Assert.Equal(DriveState.Driving, run.Car.zuRaceState);
        Assert.True(run.Car.zuCar[RigNames.SideSensors].IsActive && run.Car.Owner[RigNames.Balance].IsActive);
    }

    [Theory]
    [InlineData(MissionType.Apples, 2)]
    [InlineData(MissionType.Bananas, 1)]
    [InlineData(MissionType.Watermelons, 0)]
    public void Only_the_missions_own_fruit_counts_and_only_up_to_the_target(MissionType mission, int count)
    {
        var car = new RaceRun(RaceSetup.Mission(TrackIds.FunCity, mission, target: 2)).Car;

        // Three apples are offered but the target of 2 caps the count; the single banana counts as
        // 1, and "fru" adds nothing to a watermelon mission.
        foreach (var fruit in new[] { "app", "ban", "fru", "app", "app" })
            car.TakedAnObject(fruit);

        Assert.Equal(count, car.coinCount);
    }

    [Fact]
    public void The_watchdog_frees_a_car_that_is_held_for_six_seconds()
    {
        var run = Driving.Cruising();

        run.Car.SlowForEdu();
        // Six seconds are 360 frames at 60 a second, so the car is still held at 355 and moving
        // again by 365.
        run.Play.Step(355);
        Assert.Equal(0, MainCarDrive.carSpeed);

        run.Play.Step(10);
        Assert.True(MainCarDrive.carSpeed > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_parks_although_it_was_bumped_or_hit_just_before_the_line(bool wasHit)
    {
        var run = Driving.Cruising();
        if (wasHit)
        {
            run.Car.BlowUp();
            // The car must be driving again before the line, so that what is tested is the
            // aftermath of the hit and not the tumble itself.
            run.Play.WaitUntil(() => run.Car.zuRaceState == DriveState.Driving);
        }
        else
        {
            run.Car.ZuCrashedCar(MainCarDrive.speedLmt);
        }

        run.Play.Step(5);
        run.Car.TheEnd();
        run.Play.Wait(2);

        Assert.Equal(DriveState.Finished, run.Car.zuRaceState);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void A_fuse_that_goes_off_after_the_finish_leaves_the_car_finished(float secondsAfterTheLine)
    {
        var run = Driving.Cruising();
        run.Car.TheEnd();
        run.Play.Wait(secondsAfterTheLine);

        run.Car.BlowUp();
        // Read straight after the explosion, so any rolling on during the next four seconds would
        // show.
        var stopped = run.Car.Owner.Position;
        run.Play.Wait(4);

        Assert.Equal((DriveState.Finished, 0), (run.Car.zuRaceState, MainCarDrive.carSpeed));
        Assert.Equal(stopped, run.Car.Owner.Position);
    }

    [Fact]
    public void A_parked_car_that_is_put_back_on_the_road_stays_parked()
    {
        var run = Driving.Cruising();
        run.Car.TheEnd();
        run.Play.Wait(3);

        run.Car.ZuReShow();
        run.Play.Wait(1);

        Assert.Equal(DriveState.Finished, run.Car.zuRaceState);
    }

    [Fact]
    public void A_car_that_runs_into_a_faster_one_after_the_line_is_not_sped_up()
    {
        var run = Driving.Cruising();
        run.Car.TheEnd();
        run.Play.Wait(0.5f);
        var speed = MainCarDrive.carSpeed;

        run.Car.ZuCrashedCar(speed + 2000);

        Assert.Equal(speed, MainCarDrive.carSpeed);
    }

    [Fact]
    public void The_finished_car_rolls_to_a_stop_and_stays_protected()
    {
        var run = Driving.Cruising();

        run.Car.TheEnd();
        // The end of the ice comes after the finish and must neither set the car driving again nor
        // take its shield away.
        run.Car.IceFinished();
        run.Play.Wait(2);

        Assert.Equal((DriveState.Finished, true), (run.Car.zuRaceState, MainCarDrive.shildOn));
    }
}
