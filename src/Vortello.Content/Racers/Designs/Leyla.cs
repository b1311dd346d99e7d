/*
 * Models the girl from painted primitives, with the cap of hair, the fringe and the daisy fixed to
 * the head. The pigtails are drawn apart from it in Hair. They take their ties from Clothes and
 * their colour from Chestnut, so a change to either shows in two places.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A girl in a pink racing jacket, with two big pigtails and a daisy in her hair.</summary>
sealed class Leyla : RacerDesign
{
    static readonly Colour Chestnut = Colour.Hex(0x8a3f26);

    /// <summary>
    /// With the root at the origin, the pigtails use the same measures as the head, and their
    /// offset is given in Hair instead.
    /// </summary>
    public override Vector3? HairRoot => Vector3.Zero;

    public override PortraitPose PortraitPose => new(HairScale: 0.9f, Zoom: 1.04f, FieldOfView: 34);

    protected override Colour Skin => Colour.Hex(0xffc597);

    protected override Colour Clothes => Colour.Hex(0xff4f9e);

    protected override Colour Hands => Snow;

    protected override Colour Iris => Colour.Hex(0x1fa37a);

    protected override bool HasLashes => true;

    public override void Head(MeshBuilder pen)
    {
        Skull(pen.Painted(Skin));
        Nose(pen);
        pen.Mirrored().Painted(Skin).At(13.8f, -2.5f, 2).Sides(6).Blob(4, 5.5f, 3.5f);

        var hair = pen.Painted(Chestnut);
        // The darker stripe is limited to the back half, where it makes a parting.
        hair.Marked(MeshRegion.Stripe(0.9f) & MeshRegion.Behind(0), Chestnut.Darker(0.4f)).At(0, 1.8f, -3).Sides(14)
            .Blob(30.5f, 27, 25.5f);
        // Two locks start close together above the brow and sweep to opposite sides, ending at x =
        // 13.2 and x = -13.2 beside the ears, so they cover the front edge of the hair.
        hair.Sides(6).Tube([new(-3, 12, 5.5f), new(5, 10.6f, 7.5f), new(11, 6, 6), new(13.2f, 0.5f, 4)], 3.8f, 1.6f);
        hair.Sides(6).Tube([new(-4, 11.6f, 6), new(-10.5f, 7, 6), new(-13.2f, 0.5f, 4)], 3.4f, 1.6f);

        // Facing tilts the whole flower outward to follow the curve of the head, so the petals and
        // the centre below need only flat offsets.
        var daisy = pen.At(-8.5f, 11.5f, 8).Facing(new(-0.4f, 0.45f, 1)).Sides(6);
        // The pen is repeated round the centre before it moves out by 3, which makes a ring of
        // petals; the other way round, they would circle a point beside the flower.
        daisy.Painted(Snow).AlongZ().Around(5).At(3, 0.3f, 0).Sides(5).Blob(4.2f, 1.6f, 3.8f);
        daisy.Painted(Gold).At(0, 0, 0.8f).Blob(3.8f, 3.8f, 2);
    }

    public override void Hair(MeshBuilder pen)
    {
        var side = pen.Mirrored().At(11.5f, 9, -5);
        side.Painted(Clothes).At(1.2f, 1.8f, 0).Rolled(-40).Sides(7).Torus(3.6f, 2.2f);
        // The radius is 2.3 at the tie, swells to 5.1 halfway and ends at 0.7, so the pigtail is
        // full in the middle with a thin tip.
        side.Shaded(Chestnut.Lighter(0.15f), Chestnut, -10, 4).Sides(7).Tube(
            [default, new(5, 6, -1), new(9.5f, 0.5f, -2), new(9, -9, -3), new(12, -16, -4)],
            along => 0.7f + 1.6f * (1 - along) + 3.6f * Angles.Sin(180 * along));
    }

    public override void Torso(MeshBuilder pen)
    {
        Chest(pen.Painted(Clothes).Marked(MeshRegion.Stripe(4), Snow));
        Collar(pen.Painted(Gold));
    }
}
