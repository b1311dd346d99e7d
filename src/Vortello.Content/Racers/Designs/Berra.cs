/*
 * Models the sprite from painted primitives, with the berry hair built into the head as rings of
 * beads. Head walks through Rings and turns one shared bead pen to each position, leaving a gap at
 * the front for the face. The stalk and leaves on top are what Hair draws, at HairRoot, and Leaves
 * shapes a single leaf that the pen repeats.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A raspberry sprite, with a heap of berry for hair and a sprig of leaves on top.</summary>
sealed class Berra : RacerDesign
{
    static readonly Colour Berry = Colour.Hex(0xe82462);

    /// <summary>The rings of beads: how high, how wide, how many, and the gap in degrees that each leaves for the face.</summary>
    static readonly (float Y, float Radius, int Count, float Gap)[] Rings =
        [(-5, 11, 5, 190), (2, 12.2f, 6, 160), (9.5f, 10.4f, 7, 100), (13.5f, 6.8f, 5, 0)];

    public override Vector3? HairRoot => new(0, 17.5f, -1);

    protected override Vector3 HeadSize => new(26, 24, 25);

    protected override Colour Skin => Colour.Hex(0xffe0d2);

    protected override Colour Clothes => Leaf;

    protected override Colour Iris => Grape;

    protected override Colour? Brows => null;

    protected override bool HasLashes => true;

    protected override float EyeRadius => 3.8f;

    protected override float EyeHeight => 5;

    public override void Head(MeshBuilder pen)
    {
        // The back of the skull is dark berry, so that no skin shows between the beads.
        Skull(pen.Painted(Skin).Marked(MeshRegion.Behind(0), Berry.Darker(0.3f)));
        Nose(pen);
        var bead = pen.Shaded(Berry.Darker(0.12f), Berry.Lighter(0.22f), -3, 5).Sides(7);
        foreach (var (y, radius, count, gap) in Rings)
        {
            // An open ring has a bead at both ends of its arc and therefore one step fewer than
            // beads; a closed ring has as many steps as beads. The division is in whole degrees:
            // the first ring gives 170 / 4 = 42, with beads at 95, 137, 179, 221 and 263. A ring
            // with a gap needs at least two beads, or this divides by zero.
            var step = (360 - gap) / (gap > 0 ? count - 1 : count);
            for (var i = 0; i < count; i++)
                bead.Turned(0, gap / 2 + step * i, 0).At(0, y, radius).Ball(5.3f);
        }
    }

    public override void Hair(MeshBuilder pen)
    {
        pen.Painted(Leaf.Darker(0.25f)).Sides(5).Tube([default, new(0.5f, 6, 0), new(4.5f, 9.5f, 0)], 1.9f, 1.2f);
        // The five leaves are spread round the stalk first and tilted after that, so each one
        // tilts about its own direction.
        Leaves(pen.Around(5).Turned(-22, 0, 0), 14);
    }

    public override void Torso(MeshBuilder pen)
    {
        base.Torso(pen);
        Collar(pen.Painted(Cream));
    }

    /// <summary>
    /// The scale of 0.35 flattens a round, pointed lathe into a leaf, widest at about a third of
    /// its length.
    /// </summary>
    static void Leaves(MeshBuilder pen, float length) => pen.Painted(Leaf).Scaled(1, 0.35f, 1).AlongZ().Sides(6)
        .Lathe([new(0, 0), new(3.6f, length * 0.35f), new(3.2f, length * 0.65f), new(0, length)]);
}
