namespace Vortello.Engine;

// The hull against walls, the ground and other bodies.
public sealed partial class RigidBody
{
    /// <summary>The share of the speed of an impact that is given back.</summary>
    const float Bounciness = 0.15f;

    const float HullFriction = 0.15f;

    /// <summary>The hull is left this deep in what it touches, so that the touch is noticed and lasts without rattling.</summary>
    const float Embedding = 0.02f;

    readonly List<Shape> touched = [];
    BallShape[] hull = [];

    /// <summary>Where the hull last touched something.</summary>
    public Vector3 ContactPoint { get; private set; }

    void ResolveContacts()
    {
        foreach (var ball in hull)
        {
            touched.Clear();
            Scene.Collisions.FindOverlaps(ball, touched);
            foreach (var shape in touched)
            {
                if (shape.IsSolid && shape.DeepestIn(ball.Placed) is { } point && point != ball.Placed.Centre)
                    Resolve(ball.Placed, point, shape.Owner.Find<RigidBody>());
            }
        }
    }

    void Resolve(Ball ball, Vector3 point, RigidBody? other)
    {
        if (IsAnchored)
            return;

        ContactPoint = point;
        other?.ReadPose();
        var normal = Vector3.Normalize(ball.Centre - point);
        var depth = ball.Radius - Vector3.Distance(ball.Centre, point) - Embedding;

        // A blow from the side lands at the height of the centre of mass: it may spin a car, but doesn't tip it over.
        point.Y = float.Lerp(centre.Y, point.Y, MathF.Abs(normal.Y));
        var closing = Vector3.Dot(Slide(), -normal);
        if (closing > 0)
        {
            var impact = closing * (1 + Bounciness) / YieldOfBoth(normal);
            PushApart(normal * impact);

            var along = Slide() - normal * Vector3.Dot(Slide(), normal);
            if (along.Length() is > 1e-4f and var speed)
                PushApart(along / -speed * MathF.Min(speed / YieldOfBoth(along / speed), impact * HullFriction));
        }

        // Another body takes its own half of the way out in its own step.
        centre += normal * (MathF.Max(depth, 0) * (other is { IsAnchored: false } ? 0.5f : 1));
        WritePose();

        Vector3 Slide() => VelocityAt(point) - (other?.VelocityAt(point) ?? default);

        float YieldOfBoth(Vector3 direction) => Yield(point, direction) + (other?.Yield(point, direction) ?? 0);

        void PushApart(Vector3 impulse)
        {
            Push(point, impulse);
            other?.Push(point, -impulse);
        }
    }
}
