namespace Vortello.Engine;

/// <summary>The pyramid of space that a camera sees.</summary>
public readonly struct Frustum
{
    /// <summary>Under a lower sun than this, shadows are too long to bound.</summary>
    const float LowestSun = 0.2f;

    readonly Vector3 eye, forward, left, right, bottom, top;
    readonly float near, far;

    public Frustum(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var rise = MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        (this.eye, this.near, this.far, forward) = (eye, near, far, axes.Z.AsVector3());

        // The four sides, each as a direction that points inward.
        (left, right) = (forward * rise * aspect + axes.X.AsVector3(), forward * rise * aspect - axes.X.AsVector3());
        (bottom, top) = (forward * rise + axes.Y.AsVector3(), forward * rise - axes.Y.AsVector3());
    }

    /// <summary>Whether a box may be in view. Near the pyramid's edges it errs toward yes.</summary>
    public bool Sees(in Bounds bounds)
    {
        var (centre, half) = (bounds.Centre - eye, bounds.Size / 2);
        return Reach(forward) >= near && Reach(-forward) >= -far &&
            Reach(left) >= 0 && Reach(right) >= 0 && Reach(bottom) >= 0 && Reach(top) >= 0;

        float Reach(Vector3 direction) => Vector3.Dot(centre, direction) + Vector3.Dot(half, Vector3.Abs(direction));
    }

    /// <summary>Whether a box's shadow may be in view, on ground that lies as much as <paramref name="fall"/> below it.</summary>
    /// <param name="sun">The direction toward the sun, of length 1.</param>
    public bool SeesShadowOf(in Bounds bounds, Vector3 sun, float fall)
    {
        if (sun.Y < LowestSun)
            return true;

        var shift = -sun * (bounds.Size.Y + fall) / sun.Y;
        return Sees(bounds.Including(new Bounds(bounds.Min + shift, bounds.Max + shift)));
    }
}
