/*
 * Draws the hall's props into the mesh that ShowroomHall builds once. Draw places a pen for each
 * prop, and the helpers draw round that pen's origin: floor props upward from 0, shelves and
 * bunting from where they hang. Searchlight is shared with ShowroomHall, which starts its beams
 * there, so lamps and beams move together.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The tyres, tools, paint and trophies that stand about the showroom's hall.</summary>
static class WorkshopProps
{
    /// <summary>Where the right one of the two searchlights stands.</summary>
    public static readonly Vector3 Searchlight = new(122, 0, 70);

    /// <param name="pen">Stands on the floor under the turntable.</param>
    public static void Draw(MeshBuilder pen, float wallZ)
    {
        DrawTyres(pen.At(-158, 0, 120), Rubber, Cherry, Rubber, Snow);
        DrawTyres(pen.At(-136, 0, 150), Rubber, Gold, Rubber);
        DrawTyres(pen.At(215, 0, 90), Rubber, Azure, Rubber);
        DrawTyres(pen.At(142, 0, -34), Rubber, Gold);
        DrawCone(pen.At(110, 0, -42));
        DrawToolChest(pen.At(156, 0, 160).Turned(0, 12, 0));
        DrawCone(pen.At(-112, 0, 14));
        DrawCone(pen.At(-134, 0, 40));
        DrawPaintTin(pen.At(98, 0, 8), Pink);
        DrawPaintTin(pen.At(115, 0, 18), Mint);
        // This tin stands on the other two: 15 is a tin's height, and the spot is about midway
        // between them.
        DrawPaintTin(pen.At(106, 15, 13), Gold);
        // A shelf is 18 deep and drawn about its middle, so 9 off the wall puts its back against
        // it.
        DrawShelf(pen.At(-168, 72, wallZ - 9));
        DrawShelf(pen.At(178, 82, wallZ - 9));
        // Each half starts at 80 and runs 320 outward, which leaves the space over the gate free.
        DrawBunting(pen.Mirrored().At(80, 128, wallZ - 4));

        var lamp = pen.Mirrored().At(Searchlight);
        lamp.Painted(Slate).Lathe([new(0, 0), new(9, 0), new(8, 3), new(4, 4), new(7.5f, 11), new(6.5f, 11.5f)]);
        lamp.At(0, 11, 0).Painted(Lamplight).Blob(13, 4, 13);
    }

    static void DrawTyres(MeshBuilder pen, params Colour[] colours)
    {
        // Colours run from the bottom up, and every second tyre is shifted by 2 so that the pile
        // looks stacked by hand. The fourth is centred at 5 + 3 * 9.5 = 33.5.
        foreach (var (level, colour) in colours.Index())
            pen.At(level % 2 * 2, 5 + level * 9.5f, 0).Painted(colour).Sides(16).Scaled(1, 0.9f, 1).Torus(12, 6);
    }

    static void DrawToolChest(MeshBuilder pen)
    {
        pen.At(0, 25, 0).Painted(Cherry).Box(52, 42, 26, 4);
        pen.At(0, 47, 0).Painted(Steel).Box(56, 4, 30, 1.8f);
        pen.Mirrored().At(18, 4, -8).Painted(Rubber).Sides(8).Ball(4);
        // Three drawers at heights 13, 25 and 37, set on the chest's front face, which is half its
        // depth of 26 toward the camera.
        var drawer = pen.Row(3, new(0, 12, 0)).At(0, 13, -13);
        drawer.Painted(Cherry.Lighter(0.25f)).Box(44, 9.5f, 3, 1.4f);
        drawer.Painted(Steel).Sides(6).Capsule(new(-10, 0, -2.5f), new(10, 0, -2.5f), 1.4f);
    }

    static void DrawCone(MeshBuilder pen)
    {
        pen.At(0, 1.2f, 0).Turned(0, 25, 0).Painted(Orange).Box(17, 2.4f, 17, 1);
        pen.Painted(Orange).Marked(MeshRegion.Between(Vector3.UnitY, 9, 15), Snow).Cone(7, 23, 1.8f);
    }

    static void DrawPaintTin(MeshBuilder pen, Colour paint)
    {
        pen.Sides(14).Painted(Steel).Marked(MeshRegion.Between(Vector3.UnitY, 3, 11), paint).Cylinder(8, 15, 1);
        pen.At(0, 15, 0).Painted(paint).Blob(13, 2.4f, 13);
    }

    static void DrawShelf(MeshBuilder pen)
    {
        pen.Painted(Biscuit).Box(86, 4, 18, 1.6f);
        foreach (var (x, size, metal) in new[] { (-28, 0.8f, Steel), (0, 1.1f, Gold), (28, 0.7f, Orange) })
        {
            // The board is 4 thick about its middle, so its top is at 2. Scaling after the move
            // keeps each cup's foot there, whatever its size.
            var cup = pen.At(x, 2, 0).Scaled(size).Painted(metal);
            // The profile ends on the axis 1 below the rim, which closes the cup with a shallow
            // hollow.
            cup.Lathe([new(0, 0), new(6, 0), new(5, 3), new(1.6f, 4), new(1.6f, 9), new(7, 13), new(8.5f, 23), new(0, 22)]);
            cup.Mirrored().Sides(6).Tube([new(8, 21, 0), new(12.5f, 19, 0), new(6, 13, 0)], 1.2f);
        }
    }

    static void DrawBunting(MeshBuilder pen)
    {
        // The cord hangs in two swags of ten steps: it is at 0 at places 0, 10 and 20, and 12 down
        // at 5 and 15. Without the % 180, the second swag would arch upward.
        static Vector3 OnCord(int place) => new(place * 16, -12 * Angles.Sin(place * 18 % 180), 0);

        // 21 points bound the 20 gaps in which the flags hang.
        pen.Painted(Cream).Sides(4).Sweep([.. Enumerable.Range(0, 21).Select(OnCord)], _ => 0.5f);
        for (var flag = 0; flag < 20; flag++)
        {
            pen.At((OnCord(flag) + OnCord(flag + 1)) / 2).Painted(Palette.Party[flag % Palette.Party.Count])
                .Slab([new(-6, 0), new(0, -13), new(6, 0)], 1);
        }
    }
}
