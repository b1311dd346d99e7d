using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>
/// How one racer looks. All racers share a skeleton and its clips, so a new one only draws its pieces; the defaults give a
/// plain body in the racer's colours. The head is drawn round its own middle, the torso and arm from the hips.
/// </summary>
abstract partial class RacerDesign
{
    public static readonly Vector3 Neck = new(0, 18, 0);
    public static readonly Vector3 HeadMiddle = new(0, 29.5f, 1);
    public static readonly Vector3 Shoulder = new(8, 14.5f, 0);

    /// <summary>Where the <see cref="Tail"/> joins the body, if there is one.</summary>
    public virtual Vector3? TailRoot => null;

    /// <summary>Where the <see cref="Hair"/> joins the head, from its middle, if there is any.</summary>
    public virtual Vector3? HairRoot => null;

    public virtual PortraitPose PortraitPose => new();

    protected virtual Vector3 HeadSize => new(28, 25, 25);

    protected abstract Colour Skin { get; }

    protected abstract Colour Clothes { get; }

    protected virtual Colour Sleeves => Clothes;

    protected virtual Colour Hands => Skin;

    /// <summary>The head without its <see cref="Face"/>.</summary>
    public abstract void Head(MeshBuilder pen);

    public virtual void Torso(MeshBuilder pen) => Chest(pen.Painted(Clothes));

    /// <summary>The right arm, reaching for the wheel. The left one is its mirror image.</summary>
    public virtual void Arm(MeshBuilder pen)
    {
        pen.Painted(Sleeves).Sides(7)
            .Tube([Shoulder, new(10.4f, 12.6f, 6.5f), KartLayout.Grip - new Vector3(-1, 0, 3)], 3.2f, 2.4f);
        var hand = pen.Painted(Hands).At(KartLayout.Grip);
        hand.Sides(8).Blob(6.4f, 7, 6.6f, 0.15f);
        if (pen.IsFine)
            hand.Sides(5).Capsule(new(-1, 1.5f, -1), new(-3.2f, 2.8f, -0.6f), 1.4f);
    }

    /// <summary>What swings from the body, drawn from its root: a tail, a scarf, a cape.</summary>
    public virtual void Tail(MeshBuilder pen) { }

    /// <summary>What swings from the head, drawn from its root: a ponytail, an aerial, a headband's ends.</summary>
    public virtual void Hair(MeshBuilder pen) { }

    /// <summary>A pen on the head's skin, so many degrees to the right of the nose and up from it.</summary>
    protected MeshBuilder OnHead(MeshBuilder pen, float right, float up) => pen.OnBlob(HeadSize, right, up);

    /// <summary>The trunk, with whatever colour and markings the pen has.</summary>
    protected static void Chest(MeshBuilder pen) =>
        pen.Scaled(1, 1, 0.85f).Lathe([new(0, 0), new(7, 1), new(9.4f, 6), new(9, 12), new(7, 17), new(3, 20)]);

    /// <summary>A thick ring round the neck: a collar, a ruff, a scarf.</summary>
    protected static void Collar(MeshBuilder pen) => pen.At(0, 17.4f, 0).Sides(10).Torus(6.6f, 2.6f);

    /// <summary>A strip of cloth that flutters out to the right and back, in stripes of some colours.</summary>
    protected static void Streamer(MeshBuilder pen, float length, float width, params Colour[] stripes)
    {
        const int Lengths = 6;
        var path = Enumerable.Range(0, Lengths + 1).Select(i => new Vector3(length * i / Lengths, 1.3f * Angles.Sin(70 * i), 0));
        pen.Turned(0, 35, 0).Scaled(1, 1, 0.4f).Sides(6)
            .Tiled(point => stripes[Math.Clamp((int)(point.X / length * Lengths), 0, Lengths - 1) % stripes.Length])
            .Sweep([.. path], along => width * (0.3f + 0.2f * along));
    }
}
