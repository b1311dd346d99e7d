/*
 * Models the spider from painted primitives, with the spare legs drawn through the Hair and Tail
 * parts. Each of those calls Leg once, and Leg mirrors its path, so there are two upper and two
 * lower legs. Head adds the second pair of eyes, and Face adds the fangs to the ordinary face of
 * the base class.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A fuzzy little spider with four eyes, two tiny fangs, and a mitten on each of its spare legs.</summary>
sealed class Spaydi : RacerDesign
{
    static readonly Colour Fuzz = Colour.Hex(0x9a5cf0);

    public override Vector3? TailRoot => new(0, 13, -3);

    /// <summary>
    /// The legs are drawn as hair, but this root lies low and towards the back, so that they come
    /// out from under the head.
    /// </summary>
    public override Vector3? HairRoot => new(0, -6, -3);

    protected override Vector3 HeadSize => new(30, 24, 25);

    protected override Colour Skin => Fuzz;

    protected override Colour Clothes => Fuzz.Darker(0.18f);

    protected override Colour Hands => Orange;

    protected override Colour Iris => Leaf;

    protected override Colour? Brows => null;

    protected override float EyeRadius => 4.8f;

    protected override Mouth Mouth => base.Mouth with { Width = 11, Teeth = 0 };

    public override void Head(MeshBuilder pen)
    {
        var back = MeshRegion.Behind(-3);
        // Both orange bands are limited to the back by the shared region, so the face keeps its
        // plain shading.
        Skull(pen.Shaded(Fuzz.Lighter(0.3f), Fuzz, -10, 4)
            .Marked(back & MeshRegion.Between(Vector3.UnitY, 3, 6.5f), Orange)
            .Marked(back & MeshRegion.Between(Vector3.UnitY, -4, -0.5f), Orange));

        // The spare eyes sit higher and further apart than the main pair and are raised 0.3 off
        // the surface. They are part of the head, so they look the same in every mood.
        var spareEye = OnHead(pen.Slot(FeatureSlot).Mirrored(), 16, 47).At(0, 0, 0.3f);
        Faces.Eye(spareEye.Turned(6, 0, 0), 1.9f, Iris);
    }

    /// <summary>The upper pair of legs, which wave above the head.</summary>
    public override void Hair(MeshBuilder pen) => Leg(pen, new(15, 2, -2), new(20.5f, 14, -1), new(15, 23, 2));

    public override void Face(MeshBuilder pen, Mood mood)
    {
        // The base face comes first and is drawn for every mood; the fangs only add to it.
        base.Face(pen, mood);
        // Fangs belong to the two cheerful moods. Their position is fixed by numbers, so it has to
        // be adjusted by hand if the mouth moves.
        if (mood is Mood.Happy or Mood.Joyful)
            pen.Mirrored().Painted(Snow).Sides(5).Capsule(new(2.9f, -5.1f, 11.2f), new(2.8f, -6.2f, 11.2f), 0.85f, 0.45f);
    }

    public override void Torso(MeshBuilder pen)
    {
        base.Torso(pen);
        Collar(pen.Painted(Cream));
    }

    /// <summary>
    /// Reaches further out than the upper pair but only to a height of 7, so the two pairs stay
    /// apart.
    /// </summary>
    public override void Tail(MeshBuilder pen) => Leg(pen, new(16, 4, -1), new(25, 13, 0), new(30, 7, 2));

    /// <summary>
    /// Takes the three joints after a fixed start at x = 5, measured from the root of the part
    /// being drawn. Positive X points outward, because the mirrored copy supplies the other side.
    /// </summary>
    void Leg(MeshBuilder pen, Vector3 thigh, Vector3 knee, Vector3 foot)
    {
        pen.Mirrored().Painted(Clothes).Sides(5).Tube([new(5, 0, 0), thigh, knee, foot], 2.3f, 1.8f);
        // The mitten is centred on the last point of the tube and is wider than it, so it hides
        // the open end.
        pen.Mirrored().Painted(Hands).At(foot).Sides(7).Ball(3.4f);
    }
}
