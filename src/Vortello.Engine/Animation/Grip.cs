/*
 * Carries one aspect from where a clip change caught it to what a channel asks for, or back to
 * rest. On a new clip, Poser releases its grips, has those the clip animates follow a channel,
 * then applies them with a growing weight. Without a channel, the hold ends once the weight
 * reaches 1.
 */
namespace Vortello.Engine;

/// <summary>A <see cref="Poser"/>'s hold on one aspect of one object. Every kind of value is kept as four numbers.</summary>
sealed class Grip(SceneObject target, Aspect aspect)
{
    Channel? channel;
    Vector4 rest;
    Vector4 blendFrom;
    bool isHeld;

    public SceneObject Target => target;

    public Aspect Aspect => aspect;

    public void Follow(Channel next)
    {
        // A grip still held keeps its old rest, because the object now shows an animated value.
        if (!isHeld)
            (rest, blendFrom, isHeld) = (Read(), Read(), true);

        channel = next;
    }

    /// <summary>Sends the aspect on its way back to rest.</summary>
    public void Release()
    {
        channel = null;
        if (isHeld)
            blendFrom = Read();
    }

    public void Apply(float time, float weight)
    {
        if (!isHeld)
            return;

        var value = channel is null ? rest : FromRest(channel.ValueAt(time));
        // Settled before Write, because showing or hiding runs handlers that may release and apply
        // this grip again.
        isHeld = channel is not null || weight < 1;
        Write(weight < 1 ? Blend(value, weight) : value);
    }

    /// <summary>
    /// Position, rotation and scale are relative to rest, the others absolute: a scale key of 1.5
    /// on a rest of 2 gives 3.
    /// </summary>
    Vector4 FromRest(Vector3 value) => aspect switch
    {
        Aspect.Position => rest + new Vector4(value, 0),
        Aspect.Rotation => (rest.AsQuaternion() * Rotations.FromAngles(value)).AsVector4(),
        Aspect.Scale => rest * new Vector4(value, 0),
        _ => new(value.X),
    };

    /// <summary>
    /// Visibility has no halfway, so it changes at once.
    /// </summary>
    Vector4 Blend(Vector4 value, float weight) => aspect switch
    {
        Aspect.Rotation => Rotations.Lerp(blendFrom.AsQuaternion(), value.AsQuaternion(), weight).AsVector4(),
        Aspect.Shown => value,
        _ => Vector4.Lerp(blendFrom, value, weight),
    };

    Vector4 Read() => aspect switch
    {
        Aspect.Position => new(target.LocalPosition, 0),
        Aspect.Rotation => target.LocalRotation.AsVector4(),
        Aspect.Scale => new(target.LocalScale, 0),
        Aspect.Opacity => new(target.Opacity),
        _ => new(target.IsShown ? 1 : 0),
    };

    void Write(Vector4 value)
    {
        switch (aspect)
        {
            case Aspect.Position: target.LocalPosition = value.AsVector3(); break;
            case Aspect.Rotation: target.LocalRotation = value.AsQuaternion(); break;
            case Aspect.Scale: target.LocalScale = value.AsVector3(); break;
            case Aspect.Opacity: target.Opacity = value.X; break;
            case Aspect.Shown: target.IsShown = value.X > 0; break;
        }
    }
}
