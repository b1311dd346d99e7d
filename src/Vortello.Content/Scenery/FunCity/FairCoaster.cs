using static Vortello.Content.FairPaint;

namespace Vortello.Content;

/// <summary>A roller coaster that winds beside and over the road: its rails, and where its cars are.</summary>
sealed class FairCoaster
{
    const float Gauge = 110, CarSpacing = 370;

    /// <summary>On the highest hill, and how much faster with each unit below it.</summary>
    const float LeastSpeed = 700, SpeedPerDrop = 1.3f;

    const float SecondsPerMark = 0.1f;

    readonly TrackLayout layout;
    readonly Spline line;
    readonly Colour timber;

    /// <summary>How far a train has come at even steps of time.</summary>
    readonly List<float> timetable = [0];

    /// <param name="course">Each point as a distance along the lap, an offset to the right and a height above the road.</param>
    public FairCoaster(TrackLayout layout, Colour colour, Colour timber, (float Distance, float Offset, float Height)[] course)
    {
        (this.layout, this.timber) = (layout, timber);
        var points = course.Select(p => layout.Road.At(p.Distance).Level(p.Offset) + Vector3.UnitY * p.Height).ToArray();
        Centre = points.Aggregate(Vector3.Add) / points.Length;
        line = new(points.Select(point => point - Centre), closed: true);
        Rails = new(PropSize.Large, 0, pen => Draw(pen, colour));

        var summit = line.Points.Max(point => point.Y);
        while (timetable[^1] < line.Length)
        {
            var speed = LeastSpeed + SpeedPerDrop * (summit - line.PositionAt(timetable[^1]).Y);
            timetable.Add(timetable[^1] + SecondsPerMark * speed);
        }
    }

    /// <summary>Where the rails are to stand, and what the cars move about.</summary>
    public Vector3 Centre { get; }

    public Prop Rails { get; }

    public IEnumerable<Vector3> Footprint => Every(500).Select(distance => Centre + line.PositionAt(distance));

    /// <param name="phase">How far round the train is at first, from 0 to 1.</param>
    public SceneryMotion Ride(int car, float phase) => new((item, time) =>
    {
        var mark = (time / SecondsPerMark + phase * timetable.Count) % (timetable.Count - 1);
        var distance = float.Lerp(timetable[(int)mark], timetable[(int)mark + 1], mark % 1) - car * CarSpacing;
        (item.LocalPosition, item.LocalRotation) = (line.PositionAt(distance), Rotations.Facing(line.DirectionAt(distance)));
    });

    float[] Every(float step) => new RoadSpan(0, line.Length).Every(step);

    Vector3[] Rail(float step, float offset, float lift) =>
    [
        .. Every(step).Select(distance => line.PositionAt(distance) + Vector3.UnitY * lift +
            Vector3.Normalize(Vector3.Cross(Vector3.UnitY, line.DirectionAt(distance))) * offset),
    ];

    void Draw(MeshBuilder pen, Colour colour)
    {
        var step = pen.IsFine ? 260 : 520;
        foreach (var side in new[] { -Gauge, Gauge })
        {
            pen.Sides(3).Slot(Lit).Painted(colour).Sweep(Rail(step, side, 0), _ => 44);
            pen.Chaser(Rail(step, side, -100), Rail(step, side, -20));
        }

        pen.Slot(Cloth).Painted(colour.Darker(0.25f)).Strip(Rail(step, -Gauge, -20), Rail(step, Gauge, -20));
        var tops = Rail(480, 0, -40);
        foreach (var (near, far) in tops.Zip(tops.Skip(1)).Where(bay => IsClear(bay.First) && IsClear(bay.Second)))
            DrawTrestle(pen.Slot(Cloth).Painted(timber), near, far);

        bool IsClear(Vector3 point) => layout.ClearanceAt(Centre + point) > 200;
    }

    /// <summary>A post under each end of a bay, and braces that cross between them.</summary>
    void DrawTrestle(MeshBuilder pen, Vector3 near, Vector3 far)
    {
        const float Lift = 420;
        var (ground, plank) = (layout.Terrain.Under(Centre + near).Y - Centre.Y - 60, Vector3.UnitY * 34);
        foreach (var top in new[] { near, far })
            pen.At(top with { Y = 0 }).Sides(3).Lathe([new(34, ground), new(28, top.Y)]);

        for (var y = ground; pen.IsFine && y + Lift < MathF.Min(near.Y, far.Y); y += Lift)
        {
            Brace(near with { Y = y }, far with { Y = y + Lift });
            Brace(far with { Y = y }, near with { Y = y + Lift });
        }

        void Brace(Vector3 low, Vector3 high) => pen.Face(low, low + plank, high + plank, high, timber);
    }
}
