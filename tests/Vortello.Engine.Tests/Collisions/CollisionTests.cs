/*
 * Tests ray casts, and the events of shapes that meet and part, against distances worked out by
 * hand. Objects are moved directly; a cast answers at once, while events need a step and are read
 * from a Witness on the watching object. The shapes in the table all reach 50 above their centre,
 * so the theories share one set of numbers.
 */
namespace Vortello.Engine.Tests;

public class CollisionTests
{
    static readonly Dictionary<string, Func<Shape>> Shapes = new()
    {
        ["box"] = () => new BoxShape(new(100)),
        ["ball"] = () => new BallShape(50),
        ["mesh"] = () => new MeshShape(Sheet(squares: 4, size: 100, (_, _) => 50)),
    };

    readonly Stage stage = new();

    Collisions Collisions => stage.Scene.Collisions;

    [Theory]
    [InlineData("box")]
    [InlineData("ball")]
    [InlineData("mesh")]
    public void A_ray_finds_a_shape_where_its_parent_has_taken_it(string kind)
    {
        var parent = stage.Scene.Add("parent");
        var shape = parent.Add("shape").Add(Shapes[kind]());
        Assert.Equal(150, Collisions.Cast(new(0, 200, 0), -Vector3.UnitY, 500)!.Value.Distance, 0.01f);

        (parent.Position, parent.LocalAngles, parent.LocalScale) = (new(-70000, 0, 9000), new(0, 0, -90), new(2));
        // Rolled by -90 and doubled, the shape's top faces +X at 100 from the parent, so the ray
        // has 300 to go: 500 reaches it, 299 does not.
        var origin = parent.Position + new Vector3(400, 0, 0);
        var hit = Collisions.Cast(origin, -Vector3.UnitX, 500)!.Value;

        Assert.Same(shape, hit.Shape);
        Near.Equal(parent.Position + new Vector3(100, 0, 0), hit.Point, 0.1f);
        Near.Equal(Vector3.UnitX, hit.Normal);
        Assert.Null(Collisions.Cast(new(0, 200, 0), -Vector3.UnitY, 500));
        Assert.Null(Collisions.Cast(origin, -Vector3.UnitX, 299));
        Assert.Null(Collisions.Cast(origin, -Vector3.UnitX, 500, ignoring: parent));
        parent.Hide();
        Assert.Null(Collisions.Cast(origin, -Vector3.UnitX, 500));
    }

    [Fact]
    public void A_ray_stops_at_the_nearest_solid_shape_that_it_does_not_start_in()
    {
        stage.Scene.Add("around").Add(new BoxShape(new(100)));
        stage.Scene.Add("far", new(0, 0, 3000)).Add(new BoxShape(new(100)));
        stage.Scene.Add("coin", new(0, 0, 500)).Add(new BallShape(50) { IsSolid = false });
        stage.Scene.Add("near", new(0, 0, 2000)).Add(new BallShape(50));

        // The ray starts inside the first box and passes the coin, which is not solid, so the ball
        // wins.
        Assert.Equal("near", Collisions.Cast(Vector3.Zero, Vector3.UnitZ, 1e6f)?.Object.Name);
    }

    [Fact]
    public void No_ray_slips_through_a_hilly_road_not_even_along_its_seams()
    {
        static float Height(float x, float z) => 300 * MathF.Sin(x / 3000) + 200 * MathF.Cos(z / 2000);
        stage.Scene.Add("road").Add(new MeshShape(Sheet(squares: 100, size: 40000, Height)));
        var dice = new Dice(1);

        for (var i = 0; i < 5000; i++)
        {
            // Corners lie 400 apart, so multiples of 200 hit a corner or the middle of an edge or
            // diagonal, where triangles meet. Flat triangles stray up to about 1.7 from the curve
            // there, hence the tolerance of 2; a miss counts as 0 and fails.
            var (x, z) = (dice.Next(-99, 100) * 200f, dice.Next(-99, 100) * 200f);
            var hit = Collisions.Cast(new(x, Height(x, z) + 68, z), -Vector3.UnitY, 512);
            Assert.Equal(68, hit?.Distance ?? 0, tolerance: 2f);
        }
    }

    [Theory]
    [InlineData("box", "box")]
    [InlineData("box", "ball")]
    [InlineData("box", "mesh")]
    [InlineData("ball", "box")]
    [InlineData("ball", "ball")]
    [InlineData("ball", "mesh")]
    public void A_sensor_hears_of_a_shape_entering_staying_and_leaving(string sensorKind, string otherKind)
    {
        var kart = stage.Scene.Add("kart", new(0, 101, 0));
        // The sensor must stay silent about this trigger of its own kart.
        kart.Add(new BoxShape(new(10)) { IsSolid = false });
        var sensor = kart.Add("sensor");
        ((Volume)sensor.Add(Shapes[sensorKind]())).Watches = Watch.Triggers;
        var seen = sensor.Add(new Witness()).Seen;
        stage.Scene.Add("wall").Add(Shapes[otherKind]());
        stage.Step();
        seen.Clear();

        // Two reaches of 50 overlap at 99 and not at 101, so the steps give nothing, enter, stay,
        // exit and nothing.
        foreach (var height in new[] { 101, 99, 99, 101, 101 })
        {
            kart.Position = new(0, height, 0);
            stage.Step();
        }

        Assert.Equal(["enter wall", "stay wall", "exit wall"], seen);
    }

    [Fact]
    public void Turned_boxes_touch_by_their_sides_and_not_by_their_bounds()
    {
        // Along the diagonal the turned box reaches 50 and the crate's corner 70.7. Centres 127.3
        // apart are therefore clear, though the bounds overlap; at (80, 80) they are 113.1 apart
        // and touch.
        var kart = stage.Scene.Add("kart", new(90, 0, 90));
        kart.LocalYaw = 45;
        kart.Add(new BoxShape(new(100)) { Watches = Watch.Contacts });
        var seen = kart.Add(new Witness()).Seen;
        stage.Scene.Add("crate").Add(new BoxShape(new(100)));
        stage.Step();
        Assert.DoesNotContain("touch crate", seen);

        kart.Position = new(80, 0, 80);
        stage.Step(2);
        kart.Position = new(90, 0, 90);
        stage.Step();

        Assert.Equal(["touch crate", "part crate"], seen[^2..]);
    }

    static Mesh Sheet(int squares, float size, Func<float, float, float> height)
    {
        var across = squares + 1;
        var vertices = Enumerable.Range(0, across * across)
            .Select(i => (X: i % across * size / squares - size / 2, Z: i / across * size / squares - size / 2))
            .Select(at => new Vertex(new(at.X, height(at.X, at.Z), at.Z), Vector3.UnitY, Colour.White));
        // Rows have one corner more than squares: of 4 by 4, square 5 starts at corner 6. The
        // winding makes the edges' cross product point up.
        var indices = Enumerable.Range(0, squares * squares)
            .Select(i => i / squares * across + i % squares)
            .SelectMany(i => new[] { i, i + across, i + 1, i + 1, i + across, i + across + 1 });
        return new(() => [new(0, [.. vertices], [.. indices])]);
    }
}
