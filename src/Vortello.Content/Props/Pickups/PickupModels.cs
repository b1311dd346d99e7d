/*
 * Draws the coin, the gift box, the balloon and the balloon's tether. The first three ask
 * pen.IsFine and leave out detail when it is false, so that one method serves for both the near
 * and the far mesh.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The coin, the gift box and the balloon.</summary>
static class PickupModels
{
    /// <summary>
    /// The width of the lid. The box below is 104 - 12 = 92 wide, so the lid juts out by 6 on each
    /// side.
    /// </summary>
    public const float GiftSize = 104;

    public static void Coin(MeshBuilder pen)
    {
        pen = pen.Scaled(1.2f);
        var yellow = Colour.Hex(0xffe414);
        // The inner ring, with its middle about 12 from the axis, is yellow. The outer one, from
        // 24 to 31, is orange.
        var disc = pen.Sides(12).AlongZ().Tiled(face => new Vector2(face.X, face.Z).Length() < 19 ? yellow : Orange);
        // From afar the coin is two plain yellow cones set base to base, without rim or star.
        if (!pen.IsFine)
        {
            disc.Painted(yellow).Sides(14).Lathe([new(0, -8), new(31, 0), new(0, 8)]);
            return;
        }

        disc.Lathe([new(0, -4), new(24, -6), new(31, 0), new(24, 6), new(0, 4)]);
        pen.Around(2).At(0, 0, 6.5f).Painted(Orange).Flat(Outlines.Star(16, 7.5f));
    }

    public static void Gift(MeshBuilder pen, Colour paper)
    {
        const float ribbon = 26;
        // The two marks cross, and since the lid is drawn from the same pen, the ribbon runs on
        // over it.
        var wrapped = pen.Painted(paper).Sides(8)
            .Marked(MeshRegion.Stripe(ribbon), Gold)
            .Marked(MeshRegion.Between(Vector3.UnitZ, -ribbon / 2, ribbon / 2), Gold);
        wrapped.At(0, -8, 0).Box(GiftSize - 12, GiftSize - 20, GiftSize - 12, 8);
        wrapped.Painted(paper.Lighter(0.2f)).At(0, 34, 0).Box(GiftSize, 26, GiftSize, 7);

        var bow = pen.At(0, 50, 0).Painted(Gold).Sides(6);
        bow.Ball(12);
        bow.Around(pen.IsFine ? 4 : 2).At(25, 13, 0).Rolled(30).Blob(48, 26, 26);
    }

    /// <summary>Its origin is the knot.</summary>
    public static void Balloon(MeshBuilder pen)
    {
        Vector2[] profile = [new(0, 4), new(34, 30), new(78, 100), new(82, 150), new(52, 198), new(0, 212)];
        // Eight wedges over sixteen sides: each stripe is two sides wide.
        pen.Sides(16).Wedged(8, Cherry, Snow).Lathe(Outlines.Smooth(profile, pen.IsFine ? 2 : 1));
        pen.Sides(6).Painted(Cherry).At(0, -8, 0).Cone(14, 18, 5);
    }

    /// <summary>The weight that holds a balloon down, and its string.</summary>
    public static void Tether(MeshBuilder pen, float length)
    {
        pen.Sides(8).Painted(Gold).Cone(26, 20, 12);
        pen.Sides(4).Painted(Snow).Cone(3, length, 3);
    }
}
