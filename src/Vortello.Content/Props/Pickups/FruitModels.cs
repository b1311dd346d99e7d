/*
 * Draws the fruit: Draw picks a method by kind and gives it a pen of ten sides, which the method
 * may change for its own shapes. A pen that is not fine gets a plainer fruit, with unsmoothed
 * outlines and no pips or leaves. Apple, clementine, grapes and pear share Stalk, each moving the
 * pen to its own top first.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>
/// The six fruit, each about 85 across. They differ in outline as well as in colour, to be told apart at speed.
/// </summary>
static class FruitModels
{
    public static void Draw(MeshBuilder pen, FruitKind kind)
    {
        // A kind without a line of its own is drawn as a pear, so a new fruit needs one here.
        Action<MeshBuilder> draw = kind switch
        {
            FruitKind.Banana => Banana,
            FruitKind.Watermelon => Watermelon,
            FruitKind.Apple => Apple,
            FruitKind.Orange => Clementine,
            FruitKind.Grapes => Grapes,
            _ => Pear,
        };
        draw(pen.Sides(10));
    }

    static void Banana(MeshBuilder pen)
    {
        var yellow = Colour.Hex(0xffe135);
        // The ends are brown: the path stops at y 46 and x -42, just past the two limits. The
        // tube's radius is 4 at either end and 4 + 13 = 17 halfway along.
        pen.Sides(6).Painted(point => point.Y > 38 || point.X < -40 ? Cocoa : yellow)
            .Tube([new(-42, -18, 0), new(-4, -26, 0), new(26, 0, 0), new(30, 46, 0)], along => 4 + 13 * Angles.Sin(180 * along));
    }

    static void Watermelon(MeshBuilder pen)
    {
        // Half of a lens that stands on its edge, with the rind round its rim.
        var (slice, flesh) = (pen.At(0, 24, 0), Colour.Hex(0xff4d6a));
        // Distance from the axis, then height. The same profile makes the flat cut and the half
        // turn, so their edges meet.
        Vector2[] profile =
            [new(0, -8), new(39, -12), new(45, -13), new(53, -8), new(53, 8), new(45, 13), new(39, 12), new(0, 8)];
        slice.Turned(-90, 0, 0).Painted(flesh).Flat(Outlines.Symmetric(profile));
        // The limits sort the profile's rings by their middles: 39 to 45 has its middle near 42
        // and is cream, 45 to 53 near 49 and is green. A change to the profile must keep them
        // apart.
        slice.AlongZ().Sides(16).Tiled(face => new Vector2(face.X, face.Z).Length() switch
        {
            < 39 => flesh,
            < 44 => Cream,
            _ => Leaf.Darker(0.15f),
        }).Lathe(profile, degrees: 180);
        // Three pips at x -16, 0 and 16, on both faces. The flesh is 10 to 11 thick on each side
        // here, so 11.5 puts them just clear of it.
        var pips = slice.Around(2).At(-16, -22, 11.5f).Row(3, new(16, 0, 0));
        if (pen.IsFine)
            pips.Scaled(1, 1.7f, 1).Painted(Ink).Flat(Outlines.Circle(3.5f, 4));
    }

    static void Apple(MeshBuilder pen)
    {
        // The profile dips from 33 to 25 at the middle, which makes the hollow where the stalk
        // stands.
        pen.Shaded(Cherry.Darker(0.15f), Cherry.Lighter(0.1f), -30, 30)
            .Lathe(Rounded(pen, [new(0, -32), new(24, -32), new(41, 6), new(26, 33), new(0, 25)]));
        Stalk(pen.At(0, 26, 0));
    }

    static void Clementine(MeshBuilder pen)
    {
        pen.Painted(Orange).Blob(76, 68, 76);
        Stalk(pen.At(0, 22, 0));
    }

    static void Grapes(MeshBuilder pen)
    {
        // Rings of four, three and one, each lower and smaller than the last, give the bunch its
        // taper.
        var grape = pen.Sides(6).Shaded(Grape.Darker(0.15f), Grape.Lighter(0.2f), -16, 16);
        grape.Around(4).At(20, 16, 0).Ball(18);
        grape.Around(3).At(13, -9, 0).Ball(17);
        grape.At(0, -31, 0).Ball(15);
        Stalk(pen.At(0, 26, 0));
    }

    static void Pear(MeshBuilder pen)
    {
        pen.Shaded(Colour.Hex(0x8fd62e), Colour.Hex(0xd2ee52), -30, 30)
            .Lathe(Rounded(pen, [new(0, -40), new(31, -28), new(30, 0), new(15, 28), new(0, 43)]));
        Stalk(pen.At(0, 34, 0));
    }

    static Vector2[] Rounded(MeshBuilder pen, Vector2[] profile) => pen.IsFine ? Outlines.Smooth(profile, steps: 2) : profile;

    static void Stalk(MeshBuilder pen)
    {
        pen.Sides(4).Painted(Cocoa).Cone(3, 24, 4);
        if (pen.IsFine)
            pen.Sides(4).Painted(Leaf).At(15, 20, 0).Rolled(25).Blob(30, 9, 18);
    }
}
