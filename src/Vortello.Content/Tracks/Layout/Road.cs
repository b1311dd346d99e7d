using System.Runtime.CompilerServices;

namespace Vortello.Content;

/// <summary>One way round a track, read by the distance from the start line. Every distance wraps round the lap.</summary>
public sealed class Road(RoadPoint[] points, float length)
{
    /// <summary>The search for the nearest point first looks at one point in this many.</summary>
    const int Stride = 12;

    readonly float step = length / points.Length;

    /// <summary>The length of a lap on the map, leaving hills out.</summary>
    public float Length => length;

    public RoadSpan Lap => new(0, length);

    public float Wrap(float distance) => distance - length * MathF.Floor(distance / length);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public RoadPoint At(float distance)
    {
        var place = Wrap(distance) / step;
        var (a, b, fraction) = (Point((int)place), Point((int)place + 1), place - (int)place);
        return new(
            Vector3.Lerp(a.Position, b.Position, fraction),
            Quaternion.Lerp(a.Rotation, b.Rotation, fraction),
            float.Lerp(a.Width, b.Width, fraction),
            a.Curvature);
    }

    /// <summary>Where a position lies against the nearest stretch. Its height tells a flyover from the road below.</summary>
    public RoadSpot Locate(Vector3 position) => Locate(position, Nearest(position, Vector3.One) * step);

    /// <summary>Where a position lies against the stretch that is nearest on the map, whatever its height.</summary>
    public RoadSpot LocateOnMap(Vector3 position) => Locate(position, Nearest(position, new(1, 0, 1)) * step);

    /// <summary>Where a position lies against the road within a thousand units or so of a distance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public RoadSpot Locate(Vector3 position, float near)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var guess = At(near);
            var ahead = Vector3.Dot(position - guess.Position, Vector3.Normalize(guess.Forward with { Y = 0 }));
            near += ahead * Pace(guess, position);
        }

        var point = At(near);
        var offset = Vector3.Dot((position - point.Position) with { Y = 0 }, point.Right);
        return new(Wrap(near), offset, position.Y - point.Beside(offset).Y, MathF.Abs(offset) - point.Width / 2);
    }

    // On the outside of a bend a step forward covers less of the centre line, and on the inside more.
    static float Pace(RoadPoint point, Vector3 position) =>
        1 / MathF.Max(0.7f, 1 - point.Curvature * Vector3.Dot((position - point.Position) with { Y = 0 }, point.Right));

    RoadPoint Point(int index) => points[(index + points.Length) % points.Length];

    int Nearest(Vector3 position, Vector3 axes)
    {
        var rough = NearestAmong(0, points.Length, Stride);
        return NearestAmong(rough - Stride, rough + Stride, 1);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        int NearestAmong(int from, int below, int stride)
        {
            var (nearest, least) = (from, float.MaxValue);
            for (var index = from; index < below; index += stride)
            {
                var gap = ((Point(index).Position - position) * axes).LengthSquared();
                if (gap < least)
                    (nearest, least) = (index, gap);
            }

            return nearest;
        }
    }
}
