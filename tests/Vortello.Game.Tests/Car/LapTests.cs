/*
 * Drives whole laps with a simulated pilot to prove that the tracks can be driven, that walls and
 * jumps hold, and that lap results are told correctly. A RaceRun combines a setup, whose seed also
 * decides the way through the fork, with a pilot skill. Finish drives to the end and returns the
 * result, so stops along the way have to be made before it is called.
 */
namespace Vortello.Game.Tests;

public sealed class LapTests
{
    [Theory]
    [InlineData(TrackIds.MayaRoad, SteeringMode.Touch, 0, 50)]
    [InlineData(TrackIds.MayaRoad, SteeringMode.Tilt, 1, 50)]
    [InlineData(TrackIds.CandyWalley, SteeringMode.Touch, 0, 55)]
    [InlineData(TrackIds.FunCity, SteeringMode.Tilt, 0, 58)]
    [InlineData(TrackIds.MysticDesert, SteeringMode.Touch, 0, 40)]
    public void A_skilled_pilot_takes_every_jump_and_beats_the_clock(int track, SteeringMode steering, int way, float timeToBeat)
    {
        var run = new RaceRun(RaceSetup.Alone(track) with { Steering = steering, Seed = way });
        foreach (var jump in TrackLayout.Of(track).Jumps)
        {
            // Over the middle of a pool the car must be in the air; on the ground there it would
            // have missed the jump.
            run.DriveTo(jump.Pool.Middle);
            Assert.True(ZuCarManager.airState, $"The car drove through the pool of node {jump.Node}.");
        }

        var lap = run.Finish();

        Assert.Equal((true, 0, way), (lap.Finished, lap.Respawns, lap.Way));
        Assert.InRange(lap.WallHits, 0, 2);
        // The pilot needs a margin of 3 per cent, so a time to beat of 50 seconds allows 48.5.
        Assert.InRange(lap.Seconds, 0, timeToBeat * 0.97f);
    }

    [Theory]
    [InlineData(TrackIds.MayaRoad, PilotSkill.Wild)]
    [InlineData(TrackIds.CandyWalley, PilotSkill.Novice)]
    public void A_poor_pilot_gets_round_without_passing_through_a_wall(int track, PilotSkill skill)
    {
        var lap = new RaceRun(RaceSetup.Alone(track), skill).Finish();

        Assert.True(lap.Finished);
        Assert.Empty(lap.Faults);
    }

    [Fact]
    public void A_lap_is_told_by_the_way_that_it_took_through_the_fork_even_if_it_hit_walls_afterwards()
    {
        var island = TrackLayout.Of(TrackIds.MayaRoad).Fork!.Island;
        // The run is stopped beside the island, the one place where the car's position shows which
        // branch it is on.
        var run = new RaceRun(RaceSetup.Alone(TrackIds.MayaRoad) with { Seed = 2 }, PilotSkill.Wild).DriveTo(island.Middle);

        // The first way passes east of the island.
        var way = run.Car.Owner.Position.X > 12400 ? 0 : 1;

        Assert.Equal(way, run.Finish().Way);
    }

    [Fact]
    public void The_same_seed_gives_the_same_race_whether_or_not_it_is_watched()
    {
        Assert.Equal(PlaceAfterAWhile(isWatched: false), PlaceAfterAWhile(isWatched: true));

        static Vector3 PlaceAfterAWhile(bool isWatched)
        {
            var run = new RaceRun(RaceSetup.Cup(TrackIds.MysticDesert) with { Seed = 5 }, PilotSkill.Novice);
            // Being watched may change what is drawn but not the race, so after 15 seconds both
            // positions must be exactly equal.
            run.Play.World.IsWatched = isWatched;
            return run.Drive(15).Car.Owner.Position;
        }
    }

    [Theory]
    [InlineData(TrackIds.MayaRoad, 0)]
    [InlineData(TrackIds.MayaRoad, 1)]
    [InlineData(TrackIds.CandyWalley, 0)]
    public void A_car_that_is_blown_up_at_every_node_is_always_put_back_where_it_can_drive_on(int track, int way)
    {
        var run = new RaceRun(RaceSetup.Alone(track) with { Seed = way });
        var tracker = run.Play.The<ZuSetRotEye>();
        for (var node = 1; node < TrackLayout.Of(track).Nodes.Count; node++)
        {
            // BlowUp takes the car out of Driving at once, so the wait below really lasts until it
            // has recovered. Node 0 is left out, as the tracker would meet that condition from the
            // start.
            run.DriveUntil(() => tracker.zuNerstId >= node).Car.BlowUp();
            run.DriveUntil(() => run.Car.zuRaceState == DriveState.Driving);
        }

        Assert.Equal((true, 0), (run.Finish().Finished, run.Respawns));
        // Read after Finish in the line above, so the faults cover the whole lap.
        Assert.Empty(run.Result.Faults);
    }

    [Fact]
    public void The_camera_stays_between_the_walls_and_above_the_road()
    {
        var run = new RaceRun(RaceSetup.Alone(TrackIds.CandyWalley), PilotSkill.Wild);
        var (lens, road) = (run.Play.The<GameLight>().gameCam, TrackLayout.Of(TrackIds.CandyWalley).Road);
        while (run.Seconds < 60)
        {
            run.Step();
            var spot = road.Locate(lens.Position, run.Pilot.View.Spot.Distance);
            // Clearance is negative between the walls. Checking after every step also catches a
            // camera that slips through a wall for a single frame.
            Assert.True(spot is { Clearance: < 0, Height: > 200 }, $"{spot} after {run.Seconds} s");
        }
    }
}
