/*
 * Fires power-ups in a running race and checks whom they strike, how long the effect lasts and
 * what a shield keeps off. xUnit builds the class anew for each case, so the shared run is always
 * a fresh truce race driven for 2.5 seconds; the tests that need a duel or an empty road set up
 * their own. Fire uses a power-up as the player and FireFrom lets a rival attack. Happens then
 * drives the race on until a condition holds or time runs out, and Within asserts that it did
 * hold.
 */
namespace Vortello.Game.Tests;

public sealed class PowerUpTests
{
    readonly RaceRun run = RaceScripts.Truce().Drive(2.5f);

    [Theory]
    [InlineData(PowerUp.Rocket)]
    [InlineData(PowerUp.Fireball)]
    [InlineData(PowerUp.Dynamite)]
    public void A_hit_stops_one_rival_which_then_drives_on(PowerUp shot)
    {
        run.Fire(shot);
        Assert.True(run.Director.wall.IsShown);
        // The target is marked in the standings as soon as the shot is fired. Single also fails if
        // nobody or more than one rival is marked.
        var victim = Rivals.Single(rival => run.Director.Standings[rival.ownId].signed);

        Within(3, () => victim.currySpeed == 0);
        Assert.NotNull(run.Play.Scene.Find("blast"));
        Within(4, () => victim is { zuRaceState: RivalState.Driving, currySpeed: > 2000, zuCar.IsActive: true });
    }

    [Fact]
    public void Ice_holds_a_rival_back_until_it_melts()
    {
        run.Fire(PowerUp.Ice).Drive(1.5f);
        var victim = Rivals.Single(rival => RacerRoots.CarModelOf(rival.Owner).Find("ice") is not null);
        // Ice slows its victim but does not stop it: after 1.5 seconds it still does at least
        // 1537. The wait below needs both the speed back above 1600 and the ice gone from the car
        // model.
        Assert.InRange(victim.currySpeed, 1537, 1600);

        Within(4, () => victim.currySpeed > 1600 && RacerRoots.CarModelOf(victim.Owner).Find("ice") is null);
    }

    [Fact]
    public void Oil_from_the_last_of_six_slides_the_fifth_down_to_its_corner_speed()
    {
        var victim = run.RivalInPlace(5);
        // The victim must be well above its corner speed beforehand, or the drop below would show
        // nothing.
        Assert.True(victim.currySpeed > victim.Limits.downLimit + 100);

        run.Fire(PowerUp.Oil);
        Within(0.5f, () => victim.currySpeed <= victim.Limits.downLimit && victim.zuRaceState == RivalState.Driving);
    }

    [Fact]
    public void A_rocket_follows_the_road_to_a_target_that_is_far_ahead()
    {
        var (shooter, target) = (run.RivalInPlace(5), run.RivalInPlace(1));
        // Everyone but the target is halted, the shooter included, so that the gap can grow beyond
        // 12000.
        foreach (var rival in Rivals.Where(rival => rival != target))
            rival.Owner.Get<PathMover>().Enabled = false;
        run.Car.Enabled = false;
        run.Play.WaitUntil(() => shooter.Owner.DistanceTo(target.Owner) > 12000);

        run.Director.rystem.RocWithPath(shooter.Owner, target.Owner);
        run.Play.WaitUntil(() => target.currySpeed == 0, seconds: 6);
        Assert.Null(run.Play.Scene.Find("pathRocket"));
    }

    /// <summary>
    /// The two gaps bracket the limit of 10000. The rival is put half a unit beyond the gap, so
    /// 9999 tests a distance of 9999.5 and 10000 one of 10000.5.
    /// </summary>
    [Theory]
    [InlineData(9999, "thrownRocket", "pathRocket")]
    [InlineData(10000, "pathRocket", "thrownRocket")]
    public void The_players_rocket_flies_straight_at_a_rival_within_reach_and_along_the_road_beyond(
        int gap, string launched, string notLaunched)
    {
        var duel = new RaceRun(RaceSetup.Mission(TrackIds.FunCity, MissionType.BeatTheRival)) { Competes = false }.Drive(3);
        var (car, rival) = (duel.Car.Owner, duel.Rival(1).Owner);
        duel.Car.Enabled = false;
        // Waiting for a slightly larger gap means the rival is then pulled back towards the car,
        // along the line that already joins them.
        duel.Play.WaitUntil(() => car.DistanceTo(rival) > gap + 1);
        // The mover goes off before the rival is placed, since it would otherwise carry it away
        // from the exact distance.
        rival.Get<PathMover>().Enabled = false;
        rival.Position = car.Position + Vector3.Normalize(rival.Position - car.Position) * (gap + 0.5f);

        duel.Fire(PowerUp.Rocket);

        Assert.True(duel.Director.Standings[1].signed);
        Assert.NotNull(duel.Play.Scene.Find(launched));
        Assert.Null(duel.Play.Scene.Find(notLaunched));
    }

    [Theory]
    [InlineData(PowerUp.Rocket, "pathRocket")]
    [InlineData(PowerUp.Fireball, "fball")]
    public void A_shot_with_nobody_to_aim_at_flies_off_and_is_gone(PowerUp shot, string name)
    {
        var alone = new RaceRun(RaceSetup.Alone(TrackIds.MayaRoad)) { Competes = false }.Drive(1);
        alone.Car.acBtns.Show();
        // The shot must be in flight after 0.2 seconds and gone 4 seconds later, although it never
        // had a target.
        alone.Fire(shot).Drive(0.2f);
        Assert.NotNull(alone.Play.Scene.Find(name));
        Assert.Null(alone.Drive(4).Play.Scene.Find(name));
    }

    [Theory]
    [InlineData(nameof(HotPoints.SendRocket), false)]
    [InlineData(nameof(HotPoints.SendRocket), true)]
    [InlineData(nameof(HotPoints.SetDyn), false)]
    [InlineData(nameof(HotPoints.SetDyn), true)]
    [InlineData(nameof(HotPoints.SetIce), false)]
    [InlineData(nameof(HotPoints.SetIce), true)]
    public void A_rival_behind_slows_the_player_unless_a_shield_is_up(string attack, bool shielded)
    {
        // The attacker has to be behind the player, so the player first passes a rival.
        var rival = run.Overtake();
        if (shielded)
            run.Fire(PowerUp.Shield);

        run.FireFrom(rival, attack);
        var warning = run.Director.wall[".."][RaceUiNames.AttackWarning];
        // Ice is the one attack of the three that comes without a warning, shield or no shield.
        Assert.Equal(!shielded && attack != nameof(HotPoints.SetIce), warning.IsShown);
        // The && binds first: either the wall is shown while the car does 1600 or less, or the car
        // is knocked down. With a shield this runs the full 2.5 seconds and must stay false
        // throughout.
        Assert.Equal(!shielded, Happens(2.5f, () => run.Director.wall.IsShown && MainCarDrive.carSpeed <= 1600 || IsKnockedDown));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rival_ahead_splashes_the_player_with_oil_unless_a_shield_is_up(bool shielded)
    {
        if (shielded)
            run.Fire(PowerUp.Shield);

        run.FireFrom(run.RivalInPlace(5), nameof(HotPoints.SetOil));
        Assert.Equal(!shielded, run.Director.wall[".."][RaceUiNames.OilSplash].IsShown);
    }

    [Fact]
    public void A_racer_that_was_just_attacked_is_passed_over()
    {
        // Only 0.1 seconds lie between the shots, so the first victim still counts as attacked and
        // the second dynamite has to pick another rival. Hence two cars carry one.
        run.Fire(PowerUp.Dynamite).Drive(0.1f).Fire(PowerUp.Dynamite);

        Assert.Equal(2, Rivals.Count(rival => RacerRoots.CarModelOf(rival.Owner).Find("dyn") is not null));
    }

    [Fact]
    public void The_butterfly_throws_down_those_close_by_and_nobody_else()
    {
        var shooter = run.RivalInPlace(1);
        run.FireFrom(shooter, nameof(HotPoints.SetButterfly));
        // Distances are compared at the moment the first rival stops, before the field has moved
        // on.
        Within(0.4f, () => Rivals.Any(rival => rival.currySpeed == 0));

        Assert.All(Rivals, rival =>
            Assert.Equal(rival != shooter && rival.Owner.DistanceTo(shooter.Owner) < 830, rival.currySpeed == 0));
    }

    IEnumerable<RivalManager> Rivals => Enumerable.Range(1, LineUp.RivalCount).Select(run.Rival);

    bool IsKnockedDown => run.Car.zuRaceState == DriveState.Standing;

    bool Happens(float seconds, Func<bool> condition)
    {
        var until = run.Seconds + seconds;
        run.DriveUntil(() => condition() || run.Seconds >= until);
        // The condition is asked once more after the loop, which may have ended because of the
        // clock alone.
        return condition();
    }

    void Within(float seconds, Func<bool> condition) => Assert.True(Happens(seconds, condition));
}
