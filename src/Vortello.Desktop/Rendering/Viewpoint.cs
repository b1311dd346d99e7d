namespace Vortello.Desktop;

/// <summary>
/// What one camera sees by, for one picture. Everything is drawn relative to the eye, which keeps it steady far from the
/// world's origin.
/// </summary>
readonly struct Viewpoint
{
    /// <summary>The share of a camera's range that fog leaves clear, where that range cuts the fog short.</summary>
    const float ClearShare = 0.7f;

    static readonly Sunlight UsualLight = new();
    static readonly Sky UsualSky = new();

    public Viewpoint(Camera camera, PixelArea area, MotionBlend motion)
    {
        var pose = motion.PoseOf(camera.Owner);
        (Camera, Area, Height, Eye) = (camera, area, camera.Viewport.Size.Y, pose.Translation);
        Forward = Vector3.Normalize(pose.Z.AsVector3());
        Right = Vector3.Normalize(Vector3.Cross(pose.Y.AsVector3(), Forward));
        Up = Vector3.Cross(Forward, Right);

        var aspect = (float)area.Width / area.Height;
        var rise = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        Spread = new(rise * aspect, rise);
        Frustum = new(Eye, Rotations.Facing(Forward, Up), camera.FieldOfView, aspect, camera.Near, camera.Far);
        Projection = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, Forward, Up) * Perspective(Spread, camera.Near, camera.Far);

        Light = Find<Sunlight>(camera) ?? UsualLight;
        Sky = Find<Sky>(camera) ?? UsualSky;
        Sun = Vector3.Normalize(Light.Toward);
        SecondsBehind = motion.SecondsBehind(camera.World);
    }

    public Camera Camera { get; }

    public PixelArea Area { get; }

    /// <summary>The height of the view on the logical screen.</summary>
    public float Height { get; init; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the width and height of the view at a distance of 1.</summary>
    public Vector2 Spread { get; }

    public Frustum Frustum { get; }

    /// <summary>From a place relative to the eye to OpenGL's clip space.</summary>
    public Matrix4x4 Projection { get; }

    public Sunlight Light { get; }

    public Sky Sky { get; }

    public float FogFrom => FogTo < Sky.FogTo ? MathF.Min(Sky.FogFrom, ClearShare * FogTo) : Sky.FogFrom;

    /// <summary>Against a sky, things fade out before the camera's range ends, so that none is seen to appear.</summary>
    public float FogTo => Camera.DrawsSky ? MathF.Min(Sky.FogTo, Camera.Far) : Sky.FogTo;

    /// <summary>The direction of the sun, of length 1.</summary>
    public Vector3 Sun { get; }

    public float SecondsBehind { get; }

    public double Seconds => Camera.World.Time.Seconds - SecondsBehind;

    /// <summary>Hands a shader the uniforms of common.glsl.</summary>
    public void Describe(ShaderProgram shader)
    {
        shader.Set("projection", Projection);
        shader.Set("sun", Sun);
        shader.Set("sunlight", Light.Light);
        shader.Set("shade", Light.Shade);
        shader.Set("zenith", Sky.Zenith);
        shader.Set("horizon", Sky.Horizon);
    }

    // Depth runs from -1 to 1 in OpenGL, and from 0 to 1 in the projections of System.Numerics.
    static Matrix4x4 Perspective(Vector2 spread, float near, float far) => new()
    {
        M11 = 1 / spread.X,
        M22 = 1 / spread.Y,
        M33 = (far + near) / (far - near),
        M34 = 1,
        M43 = -2 * far * near / (far - near),
    };

    /// <summary>The light or sky of the camera's stage, or else the one that belongs to no stage.</summary>
    static T? Find<T>(Camera camera) where T : Component
    {
        T? general = null;
        var candidates = camera.Scene.Every<T>();
        for (var i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i];
            if (!candidate.IsRunning)
                continue;
            if (camera.Stage is { } stage && candidate.Owner.IsWithin(stage))
                return candidate;
            if (general is null && !IsOnAStage(candidate))
                general = candidate;
        }

        return general;
    }

    static bool IsOnAStage(Component component)
    {
        var cameras = component.Scene.Every<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Stage is { } stage && component.Owner.IsWithin(stage))
                return true;
        }

        return false;
    }
}
