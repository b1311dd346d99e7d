/*
 * Puts a cruising car against walls and checks whether it bounces, rubs, is pushed off or only
 * shakes. Some tests call the car's crash handlers directly with chosen distances and read the
 * static flags of MainCarDrive; others place the car on the road at an angle and let the game run.
 * Steer holds a key down for the rest of the test, and a few steps must follow before the handler
 * is called so that the key is taken in.
 */
namespace Vortello.Game.Tests;

public sealed class WallTests
{
    /// <summary>
    /// A null yaw stands for a rub. With distances 80 and 20 at a left wall, steering right bounces
    /// the car to 45, while steering left makes it rub.
    /// </summary>
    [Theory]
    [InlineData(40, 0, SteerSide.Right, SteerSide.None, -60)]
    [InlineData(0, 40, SteerSide.Right, SteerSide.None, -16)]
    [InlineData(45, 40, SteerSide.Left, SteerSide.None, 100)]
    [InlineData(50, 0, SteerSide.Left, SteerSide.Left, 16)]
    [InlineData(80, 20, SteerSide.Left, SteerSide.Right, 45)]
    [InlineData(80, 20, SteerSide.Left, SteerSide.Left, null)]
    public void A_wall_ahead_bounces_the_car_unless_it_is_steered_into(
        int first, int second, SteerSide wall, SteerSide steered, int? yaw)
    {
        var run = Driving.Cruising();
        Steer(run, steered);
        run.Play.Step(3);

        run.Car.iCrashedSide(new(first, second, wall));

        // One flag excludes the other: a bounce sets setBack, a rub sets fricId.
        Assert.Equal((yaw is not null, yaw is null), (MainCarDrive.setBack, MainCarDrive.fricId));
        Assert.Equal(yaw ?? 0, Angles.Signed(run.Car.refBack.LocalYaw));
    }

    [Theory]
    [InlineData(40)]
    [InlineData(0)]
    public void A_wall_met_squarely_while_steering_only_shakes_a_fast_car(int distance)
    {
        var run = Driving.Cruising();
        Steer(run, SteerSide.Right);
        run.Play.Step(3);
        MainCarDrive.carSpeed = 2000;

        run.Car.iCrashedSide(new(distance, distance, SteerSide.Right));

        // Equal distances set neither flag; the blow shows only in the speed, which drops from
        // 2000 to 256.
        Assert.Equal((false, false, 256), (MainCarDrive.setBack, MainCarDrive.fricId, MainCarDrive.carSpeed));
    }

    [Theory]
    [InlineData(BlockCheck.NoWall, SteerSide.Left, "nothing", 0)]
    [InlineData(40, SteerSide.Left, "rub", 0)]
    [InlineData(40, SteerSide.Right, "bounce", 60)]
    [InlineData(BlockCheck.OnlyFirstRay, SteerSide.Right, "bounce", 24)]
    [InlineData(40, SteerSide.None, "push-off", 32)]
    public void A_side_wall_is_rubbed_or_left_as_the_player_steers(int wallAhead, SteerSide steered, string answer, int yaw)
    {
        var run = Driving.Cruising();
        Steer(run, steered);
        run.Play.Step(3);
        BlockCheck.blocz = wallAhead;

        run.Car.LeftInDeep();

        // At most one flag may be set, and "nothing" expects all three to be false.
        Assert.Equal(
            (answer == "rub", answer == "bounce", answer == "push-off"),
            (MainCarDrive.fricId, MainCarDrive.setBack, MainCarDrive.deepId));
        Assert.Equal(yaw, run.Car.refBack.LocalYaw);
    }

    [Theory]
    [InlineData(SteerSide.None)]
    [InlineData(SteerSide.Left)]
    [InlineData(SteerSide.Right)]
    public void A_wall_holds_the_car_from_every_angle_at_nitro_speed(SteerSide steered)
    {
        var run = Driving.Cruising();
        Steer(run, steered);
        // Yaw runs -175, -161 and so on through -7 and 7 to 175. It never hits 0, so Math.Sign
        // always puts the car 600 to one side.
        for (var yaw = -175; yaw < 180; yaw += 14)
        {
            // The car must be driving again before it is placed, or the state left by the previous
            // angle would spoil this one.
            run.Car.ZuReShow();
            run.Play.WaitUntil(() => run.Car.zuRaceState == DriveState.Driving);
            run.Place(offset: Math.Sign(yaw) * 600, yaw);
            MainCarDrive.carSpeed = MainCarDrive.addednitro;
            for (var frame = 0; frame < 100; frame++)
            {
                run.Play.Step();
                Assert.True(run.Spot().Clearance < -30, $"At {yaw} degrees the car got to {run.Spot()}.");
            }
        }
    }

    [Theory]
    [InlineData(8)]
    [InlineData(-35)]
    [InlineData(60)]
    [InlineData(-90)]
    [InlineData(115)]
    public void A_wall_sends_a_coasting_car_on_down_the_road(float yaw)
    {
        var run = Driving.Cruising();
        run.Place(offset: Math.Sign(yaw) * 600, yaw);
        var from = run.Spot().Distance;

        // The wait is itself the check: 2000 more along the road within 3.5 seconds.
        run.Play.WaitUntil(() => run.Spot().Distance > from + 2000, seconds: 3.5f);
    }

    [Fact]
    public void Running_into_a_slow_car_holds_the_speed_down_for_half_a_second()
    {
        var run = Driving.Cruising();

        run.Car.ZuCrashedCar(300);
        run.Play.Wait(0.45f);
        Assert.Equal(0, MainCarDrive.carSpeed);

        // 0.65 seconds after the blow, the car has to be gaining speed again.
        run.Play.Wait(0.2f);
        Assert.True(MainCarDrive.carSpeed > 0);
    }

    static void Steer(RaceRun run, SteerSide side)
    {
        if (side != SteerSide.None)
            run.Play.World.Keys.Press(side == SteerSide.Left ? Key.Left : Key.Right);
    }
}
