using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The six fruit, each about 85 across. They differ in outline as well as in colour, to be told apart at speed.</summary>
static class FruitModels
{
    public static void Draw(MeshBuilder pen, FruitKind kind)
    {
        Action<MeshBuilder> draw = kind switch
        {
            FruitKind.Banana => Banana,
            FruitKind.Watermelon => Watermelon,
            FruitKind.Apple => Apple,
            FruitKind.Orange => Clementine,
            FruitKind.Grapes => Grapes,
            _ => Pear,
        };
        draw(pen.Sides(9));
    }

    static void Banana(MeshBuilder pen)
    {
        var yellow = Colour.Hex(0xffe135);
        pen.Sides(6).Painted(point => point.Y > 38 || point.X < -40 ? Cocoa : yellow)
            .Tube([new(-42, -18, 0), new(-4, -26, 0), new(26, 0, 0), new(30, 46, 0)], along => 4 + 13 * Angles.Sin(180 * along));
    }

    static void Watermelon(MeshBuilder pen)
    {
        var slice = pen.At(0, 20, 0);
        slice.Painted(Leaf.Darker(0.2f)).Slab(HalfDisc(48), 24);
        slice.At(0, 1, 0).Painted(Cream).Slab(HalfDisc(41), 26);
        slice.At(0, 2, 0).Painted(Colour.Hex(0xff4d6a)).Slab(HalfDisc(37), 28);
        if (pen.IsFine)
            slice.Around(2).At(-18, -13, 14.5f).Row(3, new(18, 0, 0)).Scaled(1, 1.7f, 1).Painted(Ink).Flat(Outlines.Circle(3.5f, 4));

        static Vector2[] HalfDisc(float radius) => [.. Outlines.Circle(radius, 12).Take(7).Select(point => -1.1f * point)];
    }

    static void Apple(MeshBuilder pen)
    {
        pen.Shaded(Cherry.Darker(0.15f), Cherry.Lighter(0.1f), -30, 30)
            .Lathe([new(0, -32), new(20, -36), new(39, -10), new(41, 14), new(27, 33), new(10, 33), new(0, 24)]);
        Stalk(pen.At(0, 26, 0));
    }

    static void Clementine(MeshBuilder pen)
    {
        pen.Painted(Orange).Blob(76, 68, 76);
        Stalk(pen.At(0, 22, 0));
    }

    static void Grapes(MeshBuilder pen)
    {
        var grape = pen.Sides(5).Shaded(Grape.Darker(0.15f), Grape.Lighter(0.2f), -16, 16);
        grape.Around(4).At(20, 16, 0).Ball(18);
        grape.Around(3).At(13, -9, 0).Ball(17);
        grape.At(0, -31, 0).Ball(15);
        Stalk(pen.At(0, 26, 0));
    }

    static void Pear(MeshBuilder pen)
    {
        pen.Shaded(Colour.Hex(0x8fd62e), Colour.Hex(0xd2ee52), -30, 30)
            .Lathe([new(0, -40), new(24, -36), new(35, -14), new(25, 8), new(15, 24), new(11, 38), new(0, 43)]);
        Stalk(pen.At(0, 34, 0));
    }

    static void Stalk(MeshBuilder pen)
    {
        pen.Sides(4).Painted(Cocoa).Cone(3, 24, 4);
        if (pen.IsFine)
            pen.Sides(4).Painted(Leaf).At(15, 20, 0).Rolled(25).Blob(30, 9, 18);
    }
}
