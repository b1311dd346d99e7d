namespace Vortello.Game;

/// <summary>
/// Lays a skid mark on the ground below it in every frame, as dark as its own opacity. The oldest mark is used again, long after
/// it has passed out of view.
/// </summary>
public sealed class ZuCarSkidding : Component
{
    const int MarksKept = 24;
    const float RayLength = 128;
    const float LongestMark = 70;

    readonly List<(SceneObject Mark, Vector3 Position, Quaternion Rotation)> laid = [];
    int next;
    Vector3 lastPoint;

    /// <summary>The template of a mark, one unit long. Each is stretched to join the one before.</summary>
    public required SceneObject zuSkid { get; init; }

    protected override void OnDisable()
    {
        foreach (var (mark, _, _) in laid)
            mark.Hide();
    }

    protected override void OnOrnament()
    {
        if (FrameTime > 0 && Owner.Probe(-Vector3.UnitY, RayLength) is { } ground)
            Lay(ground);

        // The marks hang below the car in the tree, so each is put back where it was laid.
        foreach (var (mark, position, rotation) in laid)
        {
            if (mark.IsShown)
                (mark.Position, mark.Rotation) = (position, rotation);
        }
    }

    void Lay(RayHit ground)
    {
        if (next == laid.Count)
            laid.Add((zuSkid.Copy(Owner["../.."]), default, default));
        var mark = laid[next].Mark;
        var along = Owner.Forward - ground.Normal * Vector3.Dot(Owner.Forward, ground.Normal);
        laid[next] = (mark, ground.Point + Vector3.UnitY, Rotations.Facing(along, ground.Normal));
        (mark.Opacity, mark.IsShown) = (Owner.Opacity, Owner.Opacity > 0);
        mark.LocalScale = new(1, 1, MathF.Min(Vector3.Distance(lastPoint, ground.Point), LongestMark) / Owner.Scale.Z);
        lastPoint = ground.Point;
        next = (next + 1) % MarksKept;
    }
}
