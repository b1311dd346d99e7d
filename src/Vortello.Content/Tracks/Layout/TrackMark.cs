namespace Vortello.Content;

/// <summary>A place on a track, facing the way that the race runs.</summary>
/// <param name="Distance">How far along the lap it stands.</param>
/// <param name="Twin">Its child "2": the same mark on the second way of a fork, or the place of a second row.</param>
public sealed record TrackMark(Vector3 Position, Quaternion Rotation, float Distance, TrackMark? Twin = null)
{
    public static TrackMark On(Road road, float distance, float offset = 0, float lift = 0)
    {
        var point = road.At(distance);
        return new(point.Beside(offset, lift), point.Rotation, distance);
    }
}
