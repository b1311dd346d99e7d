/*
 * Models the boy from painted primitives, with the hood made by painting the skull in Clothes and
 * leaving an opening of skin. The band and the topknot belong to the head, while the knot of the
 * headband and its two loose ends are drawn in Hair, behind the head. The staff is part of the
 * torso and so moves with the body.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A boy in a blue hood, with a topknot, a flying red headband and a bamboo staff on his back.</summary>
sealed class NinjaBoy : RacerDesign
{
    /// <summary>
    /// Lies at the back of the head, at about the height of the band, so the loose ends seem to
    /// come from it.
    /// </summary>
    public override Vector3? HairRoot => new(0, 7, -11.5f);

    protected override Colour Skin => Colour.Hex(0xffd0a0);

    protected override Colour Clothes => Colour.Hex(0x3a5ce0);

    protected override Colour? Brows => Ink;

    protected override float BrowTilt => 2;

    protected override float BrowHeight => 28;

    protected override float EyeHeight => 3;

    protected override float EyeRadius => 3.7f;

    protected override Mouth Mouth => base.Mouth with { Y = -5, Width = 8.5f, Height = 3.4f };

    public override void Head(MeshBuilder pen)
    {
        // A spot facing forward, so that the skin shows only at the front and the sides and back
        // stay hood.
        var opening = MeshRegion.Spot(new(0, 0.5f, 12), Vector3.UnitZ, 10.8f, 14);
        Skull(pen.Painted(Clothes).Marked(opening, Skin));
        Nose(pen);

        // The tilt and the flattened depth belong to the band's pen, so the gold star drawn from
        // it follows them as well.
        var band = pen.At(0, 7.6f, 0).Turned(-7, 0, 0).Scaled(1, 1, 0.9f).Sides(16);
        band.Painted(Cherry).Lathe([new(11, -1.4f), new(13.5f, -1), new(12.4f, 2.6f), new(8, 3.4f)]);
        band.Painted(Gold).At(0, 1, 13.1f).Turned(-22, 0, 0).Sides(6).Slab(Outlines.Star(3.4f, 1.5f, 4), 1.4f, 0.4f);

        var knot = pen.At(0, 12.5f, -2).Sides(6);
        knot.Painted(Gold).Torus(2.6f, 1.4f);
        foreach (var lean in (float[])[-32, 0, 32])
        {
            // The radius starts at 1.7, peaks at 2.8 after two fifths of the length and ends at
            // 0.6. Starting the sine at 30 degrees keeps the tuft thick where it leaves the gold
            // ring.
            knot.Painted(Rubber).Rolled(lean)
                .Tube([default, new(0, 5, 0), new(0, 10, -3)], along => 0.6f + 2.2f * Angles.Sin(30 + 150 * along));
        }
    }

    public override void Hair(MeshBuilder pen)
    {
        pen.Painted(Cherry).Sides(6).Blob(6, 5, 5);
        // Two ends with different roll and length keep the headband from looking like one flat
        // ribbon.
        Streamer(pen.Rolled(20), 24, 5, Cherry);
        Streamer(pen.Rolled(-6), 21, 5, Cherry);
    }

    public override void Torso(MeshBuilder pen)
    {
        // The slanted direction turns this band into a sash across the chest.
        Chest(pen.Painted(Clothes).Marked(MeshRegion.Between(new(0.7f, 0.7f, 0), 6, 9.5f), Gold));
        Collar(pen.Painted(Cherry));

        var staff = pen.At(-4, 10, -7).Turned(-6, 0, 36).Sides(6);
        staff.Painted(Leaf).Cylinder(2, 34, 0.5f);
        // The rings inherit the staff's place and slant, and stand 8.5 apart along it from 16 up,
        // as the joints of the bamboo.
        staff.Painted(Cream).At(0, 16, 0).Row(3, new(0, 8.5f, 0)).Cylinder(2.5f, 1.5f);
    }
}
