namespace Vortello.Content;

/// <summary>One sweep of the camera before a race: it moves along one curve while it looks at a point on another.</summary>
public sealed record FlyByShot(Spline Eye, Spline Target)
{
    static readonly float[] Fractions = [0, 0.25f, 0.5f, 0.75f, 1];

    /// <summary>Where the camera is and how it is turned, a fraction of the way through.</summary>
    public (Vector3 Position, Quaternion Rotation) At(float fraction)
    {
        var eye = Eye.PositionAt(Eye.Length * fraction);
        return (eye, Rotations.Facing(Target.PositionAt(Target.Length * fraction) - eye));
    }

    /// <summary>Glides from one view to another, following the road's bends.</summary>
    public static FlyByShot Between(Road road, Postcard from, Postcard to)
    {
        return new(
            Path(view => new(view.Offset, view.Height, view.Distance)),
            Path(view => new(view.LookOffset, view.LookHeight, view.Distance + view.LookAhead)));

        Spline Path(Func<Postcard, Vector3> placeOf) => new(Fractions
            .Select(fraction => Vector3.Lerp(placeOf(from), placeOf(to), fraction))
            .Select(place => road.At(place.Z).Level(place.X) + Vector3.UnitY * place.Y));
    }

    /// <summary>Follows a stretch of road, drifting from one offset and height to another, and looks some way ahead.</summary>
    public static FlyByShot Along(Road road, RoadSpan span, Vector2 from, Vector2 to, float lookAhead) => new(
        new(Fractions.Select(f => road.At(span.At(f)).Beside(float.Lerp(from.X, to.X, f), float.Lerp(from.Y, to.Y, f)))),
        new(Fractions.Select(f => road.At(span.At(f) + lookAhead).Beside(0, 150))));
}
