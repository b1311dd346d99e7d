/*
 * Checks that distance along a curve maps evenly to place and direction, and that waypoints are
 * met. A circle serves for the first, since its angle gives the right answer. Closed curves wrap
 * round, open ones stop at their ends.
 */
namespace Vortello.Engine.Tests;

public class SplineTests
{
    [Fact]
    public void Unevenly_spaced_points_on_a_circle_are_travelled_at_an_even_pace()
    {
        float[] angles = [0, 10, 45, 60, 100, 135, 170, 180, 220, 260, 290, 325];
        var circle = new Spline(angles.Select(OnCircle), closed: true);

        Assert.Equal(1000 * MathF.Tau, circle.Length, 10f);
        // This range also asks for distances before the start and past the end. Travel heads 90
        // degrees ahead of the angle, and Size discounts whole turns.
        for (var angle = -360; angle < 720; angle += 7)
        {
            Assert.InRange(Vector3.Distance(OnCircle(angle), circle.PositionAt(circle.Length * angle / 360)), 0, 5);
            Assert.InRange(Angles.Size(Angles.YawOf(circle.DirectionAt(circle.Length * angle / 360)) - angle - 90), 0, 1.5f);
        }
    }

    [Fact]
    public void An_open_route_passes_its_waypoints_and_stops_at_its_ends()
    {
        // The repeated point makes a leg of no length, which must not upset the waypoints around
        // it.
        Vector3[] points = [new(0, 0, 0), new(0, 0, 100), new(0, 0, 100), new(300, 50, 400)];
        var route = SplineRoute.Through(points);

        for (var waypoint = 0; waypoint < points.Length; waypoint++)
            Assert.InRange(Vector3.Distance(points[waypoint], route.PositionOf(waypoint)), 0, 0.01f);
        Assert.Equal(points[0], route.Curve.PositionAt(-50));
        Assert.InRange(Vector3.Distance(points[^1], route.Curve.PositionAt(9999)), 0, 0.01f);
    }

    static Vector3 OnCircle(float angle) => new Vector3(Angles.Sin(angle), 0, Angles.Cos(angle)) * 1000;
}
