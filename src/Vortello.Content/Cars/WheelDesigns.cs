/*
 * Draws the wheels as functions that WheelModels turns into meshes, once as they stand and once
 * mirrored for the left side. Each design works upwards from the inner face at height 0 to the
 * outer face near 10. The ordinary ones stack Tyre, Hub and mostly a Badge, which must agree on
 * the width, while the candy ones build their own bodies.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>
/// How the wheels look. Each is drawn lying on its inner face, 11 in radius and about 10 high, and has a pattern that shows
/// it turning from the side and from behind.
/// </summary>
static class WheelDesigns
{
    /// <summary>
    /// WheelModels picks a design by wheel id less the first id, so the order here decides which
    /// wheel an id shows.
    /// </summary>
    public static readonly IReadOnlyList<Action<MeshBuilder>> Ordinary = [Classic, OffRoad, Racing, Turbine];

    public static readonly IReadOnlyList<Action<MeshBuilder>> Candy = [Doughnut, SandwichBiscuit, Peppermint, OrangeSlice];

    static void Classic(MeshBuilder pen)
    {
        Tyre(pen.Wedged(16, Rubber, Rubber.Lighter(0.08f)), 10);
        Hub(pen.Painted(Cream).Sides(16), 10);
        Badge(pen.Painted(Cherry), 9.7f, Outlines.Star(5, 2.5f));
    }

    static void OffRoad(MeshBuilder pen)
    {
        // Scaling brings the tyre's radius down to 9.9, and the knobs, centred at 9.2 and 3.4
        // deep, bring it back to 10.9.
        Tyre(pen.Painted(Rubber).Scaled(0.9f, 1, 0.9f), 11.5f);
        if (pen.IsFine)
        {
            var knob = pen.Painted(Slate).Around(7);
            knob.At(0, 2.8f, 9.2f).Box(4, 5, 3.4f);
            // Half of a seventh of a turn sets this row between the knobs of the other.
            knob.Turned(0, 180f / 7, 0).At(0, 8.6f, 9.2f).Box(4, 5, 3.4f);
        }

        Hub(pen.Painted(Orange).Scaled(0.9f, 1, 0.9f), 11.5f);
        Badge(pen.Painted(Ink).Around(5).At(0, 0, 3.2f), 11.2f, Outlines.Circle(1, 5));
    }

    static void Racing(MeshBuilder pen)
    {
        Tyre(pen.Painted(Rubber).Marked(MeshRegion.Between(Vector3.UnitY, 4, 6), Cherry).Sides(16), 10);
        Hub(pen.Painted(Cherry).Sides(16).Scaled(1.12f, 1, 1.12f), 10);
        Badge(pen.Painted(Snow).Around(6), 9.7f, [new(-1, 0), new(1, 0), new(2.2f, 5.6f), new(0.4f, 6)]);
    }

    static void Turbine(MeshBuilder pen)
    {
        Tyre(pen.Wedged(16, Colour.Hex(0x2b3a8c), Colour.Hex(0x3b52b8)), 11);
        Hub(pen.Wedged(16, Gold, Orange).Scaled(1.15f, 1, 1.15f), 11);
        // The hub's floor is at 10.6, so starting at 10 buries the foot of the cone.
        pen.At(0, 10, 0).Painted(Glass).Sides(6).Lathe([new(3.4f, 0), new(2.6f, 2.4f), new(0, 4.5f)]);
    }

    static void Doughnut(MeshBuilder pen)
    {
        var ring = pen.At(0, 5, 0).Scaled(1, 1.2f, 1);
        // Points where the function is negative get icing, so its lower edge waves seven times
        // round between heights -1 and 1.
        var icing = new MeshRegion(point => Angles.Sin(7 * Angles.YawOf(point)) - point.Y);
        ring.Painted(Biscuit).Marked(icing, Pink).Sides(14).Torus(6.8f, 4.4f);
        Badge(pen.Painted(Snow).Around(7).At(0, 0, 6.8f).Turned(0, 40, 0), 10.3f, Outlines.Rectangle(2.8f, 1));
    }

    static void SandwichBiscuit(MeshBuilder pen)
    {
        pen.Painted(Biscuit).Sides(14).Row(2, new(0, 6.6f, 0)).Cylinder(11, 3.6f, 1.2f);
        // The filling spans 3 to 7 and so overlaps both biscuits, which end at 3.6 and start at
        // 6.6.
        pen.Painted(Cocoa).At(0, 3, 0).Lathe([new(10, 0), new(10, 4)]);
        Badge(pen.Painted(Cherry), 10.3f, Outlines.Smooth(Outlines.Star(6.4f, 4.6f, 6), 2, closed: true));
    }

    static void Peppermint(MeshBuilder pen) => pen.Wedged(16, Snow, Cherry).At(0, 5, 0)
        .Lathe([new(0, -5), new(8.5f, -4.6f), new(11, -2), new(11, 2), new(8.5f, 4.6f), new(0, 5.6f)]);

    static void OrangeSlice(MeshBuilder pen)
    {
        // The cylinder is 10 high, so the limit of 9.9 leaves Cream to the outer face.
        pen.Tiled(point => point.Y > 9.9f ? Cream : Orange).Sides(14).Cylinder(11, 10, 1.8f);
        Badge(pen.Painted(Gold).Around(7), 10.1f, Outlines.Rounded([new(0, 0.6f), new(3.3f, 8), new(-3.3f, 8)], 1.5f, 1));
    }

    /// <summary>
    /// Pairs are radius and height. The width must exceed 4.8, or the two edges of the tread would
    /// cross.
    /// </summary>
    static void Tyre(MeshBuilder pen, float width) => pen.Lathe(
        [new(0, 0), new(9, 0), new(11, 2.4f), new(11, width - 2.4f), new(9.2f, width), new(6.4f, width - 0.2f)]);

    /// <summary>
    /// Takes the same width as the tyre, whose inner rim it overlaps. Its floor lies 0.4 lower, so
    /// at width 10 a badge at 9.7 clears it by 0.1.
    /// </summary>
    static void Hub(MeshBuilder pen, float width) =>
        pen.At(0, width, 0).Lathe([new(6.9f, -0.2f), new(6.3f, 0.5f), new(5.4f, -0.4f), new(0, -0.4f)]);

    static void Badge(MeshBuilder pen, float height, Vector2[] outline) => pen.At(0, height, 0).Turned(-90, 0, 0).Flat(outline);
}
