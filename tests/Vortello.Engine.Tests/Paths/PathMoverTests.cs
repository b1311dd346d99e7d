/*
 * Tests a mover that carries an object along a route and sends the number of each waypoint it
 * passes. SetOff puts the witness and the mover on one object, because that is where the message
 * goes. Announced then picks the counts out of the witness's other lines.
 */
namespace Vortello.Engine.Tests;

public sealed class PathMoverTests
{
    static readonly Vector3[] Square = [new(0, 0, 0), new(0, 0, 1000), new(1000, 0, 1000), new(1000, 0, 0)];

    readonly Stage stage = new();
    readonly Witness witness = new();

    [Theory]
    [InlineData(600)]
    [InlineData(1e6f)]
    public void Each_waypoint_is_announced_once_at_any_speed_and_the_object_stops_at_the_last(float speed)
    {
        var mover = SetOff(SplineRoute.Through(Square), Square[0], speed);
        // At 1e6 a single frame covers some 16667 units, more than the whole route, and still no
        // waypoint may be skipped.
        stage.Step(600);

        Assert.Equal(["count 0", "count 1", "count 2", "count 3"], Announced);
        Near.Equal(Square[3], mover.Owner.Position, tolerance: 0.1f);
    }

    [Fact]
    public void A_closed_route_is_followed_round_from_the_start_waypoint()
    {
        var route = SplineRoute.Through(Square, closed: true);
        SetOff(route, Square[2], speed: route.Curve.Length, start: 2);
        // One lap takes 60 frames, so 80 make a lap and a third: waypoint 3 comes round again at
        // about 75, waypoint 0 not yet.
        stage.Step(80);

        Assert.Equal(["count 2", "count 3", "count 0", "count 1", "count 2", "count 3"], Announced);
    }

    [Fact]
    public void An_object_that_stands_off_the_route_merges_into_it_without_a_jump()
    {
        var mover = SetOff(SplineRoute.Through([Vector3.Zero, new(0, 0, 9000)]), new(500, 0, -1000), speed: 1200);
        stage.Step();
        Near.Equal(new(500, 0, -980), mover.Owner.Position, tolerance: 1);

        // 300 frames of 20 units bring z from -1000 to 5000.
        stage.Step(299);
        Near.Equal(new(0, 0, 5000), mover.Owner.Position, tolerance: 1);
    }

    IEnumerable<string> Announced => witness.Seen.Where(seen => seen.StartsWith("count"));

    PathMover SetOff(SplineRoute route, Vector3 from, float speed, int start = 0)
    {
        var rider = stage.Scene.Add("rider", from);
        rider.Add(witness);
        var mover = new PathMover(route) { Speed = speed, StartWaypoint = start, WaypointMessage = nameof(Witness.Count) };
        rider.Add(mover).SetOff();
        return mover;
    }
}
