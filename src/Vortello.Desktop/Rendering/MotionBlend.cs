namespace Vortello.Desktop;

/// <summary>
/// Shows things between where they stood a frame ago and where they stand now, so that any rate of pictures is smooth.
/// </summary>
public sealed class MotionBlend
{
    /// <summary>Whatever moves further than this in one frame was put there, and didn't travel.</summary>
    const float LongestStep = 400;

    /// <summary>The cosine of the widest turn in one frame that is shown as a turn.</summary>
    const float WidestTurn = 0.5f;

    readonly Dictionary<SceneObject, Matrix4x4> before = [];

    /// <summary>How far the picture lies between the frame before, at 0, and the latest one, at 1.</summary>
    public float Fraction { get; set; } = 1;

    /// <summary>Call it just before a frame is run.</summary>
    public void Remember(Scene scene)
    {
        Forget();
        Remember(scene.Every<MeshView>());
        Remember(scene.Every<ParticleEmitter>());
        Remember(scene.Every<Camera>());
    }

    public void Forget() => before.Clear();

    /// <summary>The game time by which the picture is behind the latest frame.</summary>
    public float SecondsBehind(World world) => (1 - Fraction) * world.Time.Delta;

    public Matrix4x4 PoseOf(SceneObject item)
    {
        ref readonly var now = ref item.WorldMatrix;
        if (Fraction >= 1 || !before.TryGetValue(item, out var then) || then == now ||
            Vector3.Distance(then.Translation, now.Translation) > LongestStep)
        {
            return now;
        }

        var pose = now;
        if (IsGentle(then.X, now.X) && IsGentle(then.Y, now.Y) && IsGentle(then.Z, now.Z))
            (pose.X, pose.Y, pose.Z) = (Swing(then.X, now.X), Swing(then.Y, now.Y), Swing(then.Z, now.Z));
        pose.Translation = Vector3.Lerp(then.Translation, now.Translation, Fraction);
        return pose;
    }

    static bool IsGentle(Vector4 from, Vector4 to) => Vector4.Dot(from, to) > WidestTurn * from.Length() * to.Length();

    Vector4 Swing(Vector4 from, Vector4 to) =>
        Vector4.Normalize(Vector4.Lerp(from, to, Fraction)) * float.Lerp(from.Length(), to.Length(), Fraction);

    void Remember(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
            before[components[i].Owner] = components[i].Owner.WorldMatrix;
    }
}
