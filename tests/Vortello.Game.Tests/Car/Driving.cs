namespace Vortello.Game.Tests;

/// <summary>Sets the player's car up for a test, alone on a real track.</summary>
static class Driving
{
    /// <summary>How far round Fun City its long straight is.</summary>
    public const float Straight = 17500;

    public static RaceRun Alone(int track = TrackIds.FunCity, SteeringMode steering = SteeringMode.Touch) =>
        new(RaceSetup.Alone(track) with { Steering = steering }) { Competes = false };

    /// <summary>At cruising speed on the straight, with hands off.</summary>
    public static RaceRun Cruising(SteeringMode steering = SteeringMode.Touch)
    {
        var run = Alone(steering: steering).DriveTo(Straight);
        run.Pilot.LetGo();
        run.Play.Wait(0.8f);
        run.Place(offset: 0, yaw: 0);
        return run;
    }

    public static RoadSpot Spot(this RaceRun run) => TrackLayout.Of(RaceController.pistId).Road.Locate(run.Car.Owner.Position);

    /// <summary>Moves the car across the road, and turns it by so many degrees from the road's direction.</summary>
    public static void Place(this RaceRun run, float offset, float yaw)
    {
        var road = TrackLayout.Of(RaceController.pistId).Road.At(run.Spot().Distance);
        run.Car.Owner.Position = road.Beside(offset, TrackLayout.RideHeight);
        run.Car.Owner.Rotation = road.Rotation * Rotations.FromAngles(0, yaw, 0);
    }

    public static float SteeringAngle(this RaceRun run) => Angles.Signed(run.Car.zuturner.LocalYaw);
}
