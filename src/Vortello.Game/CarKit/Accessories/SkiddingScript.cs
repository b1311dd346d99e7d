namespace Vortello.Game;

/// <summary>Lays a track under a wheel, one short mark each frame, for as long as it touches the ground.</summary>
public sealed class SkiddingScript : Component
{
    /// <summary>A mark lies this far above the ground, so that it shows.</summary>
    const float Lift = 0.01f;

    /// <summary>The two ends of the last mark's front edge; null when there is none to join.</summary>
    (Vector3 Left, Vector3 Right)? lastPos;

    /// <summary>Half the width of the track.</summary>
    public float markWidth { get; init; } = 0.2f;

    public required Material skidMaterial { get; init; }

    /// <summary>The wheel on this object or, for a trail that is hung on a wheel, on the one above.</summary>
    PhysicsWheel Wheel => field ??= Owner.Find<PhysicsWheel>() ?? Owner[".."].Get<PhysicsWheel>();

    protected override void OnFrame()
    {
        var previous = lastPos;
        lastPos = Wheel.Contact is { Point: var point } ? (Edge(point, -markWidth), Edge(point, markWidth)) : null;
        if (previous is { } from && lastPos is { } to && from != to)
            LayMark([from.Right, from.Left, to.Left, to.Right]);
    }

    Vector3 Edge(Vector3 point, float offset) => point + Vector3.Transform(new(offset, Lift, 0), Wheel.Owner.Rotation);

    void LayMark(Vector3[] corners)
    {
        Vector2[] uvs = [new(1, 0), new(0, 0), new(0, 1), new(1, 1)];
        var up = Wheel.Owner.Up;
        var vertices = corners.Zip(uvs, (corner, uv) => new Vertex(corner, up, Colour.White, uv));
        var quad = new MeshPart(0, [.. vertices], [0, 1, 2, 2, 3, 0]);
        var mark = Scene.Add("Mark");
        mark.Add(new MeshView(new(() => [quad]), skidMaterial));
        mark.Add(new DestroyTimerScript());
    }
}
