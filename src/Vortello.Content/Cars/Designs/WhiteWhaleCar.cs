/*
 * Draws a whale whose colouring and mouth come from one curve. Draw lofts the body and colours it
 * by Jaw, which gives the height where back meets belly at each z, and Smile follows the same
 * curve, so the mouth stays on the colour line when Jaw changes. Flippers, tail, flukes and pipe
 * follow, and Spout draws the water from a pen set just inside the top of the head.
 */
using static Vortello.Content.CarPens;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A smiling white whale, with flippers out, flukes up and a spout of water.</summary>
static class WhiteWhaleCar
{
    public static readonly CarDesign Design = new(Seat: new(0, 30, -11), Pipe: new(0, 8, -50), Draw);

    static readonly Colour Skin = Colour.Hex(0xf2f8ff);
    static readonly Colour Belly = Colour.Hex(0x8fd0f7);

    static void Draw(CarPens car)
    {
        var skin = car.In(Skin);
        skin.Marked(new(point => point.Y - Jaw(point.Z)), Belly).Marked(Smile(), Ink).Sides(18).Loft(
        [
            new(-42, 14, 14, 28, 0), new(-28, 31, 8, 33, 0.2f), new(-4, 41, 5, 36, 0.25f), new(16, 40, 5, 42, 0.25f),
            new(33, 39, 5, 46, 0.25f), new(47, 34, 8, 42, 0.2f), new(54, 16, 16, 33, 0.1f),
        ]);
        car.Cockpit(Azure);
        Faces.Eye(skin.Mirrored().At(14.8f, 32.5f, 47.6f).Turned(-14, 46, 0), 5, Azure);
        // The step of 8 follows the turn, so the flipper swings from its root: of its length of
        // 24, 4 reach inwards past the pivot and 20 outwards.
        skin.Mirrored().At(19, 17, 8).Turned(0, 25, -12).At(8, 0, 0).Painted(Belly).Sides(8).Blob(24, 4.5f, 13);

        skin.Sides(10).Tube([new(0, 21, -34), new(0, 26, -47), new(0, 35, -53)], 9.5f, 3.6f);
        var flukes = Outlines.Symmetric([new(0, -3), new(10, -1), new(18, 5), new(21, 14), new(13, 12), new(5, 11), new(0, 7)]);
        // The flukes start where the tail's tube ends, so the two points must move together.
        skin.At(0, 35, -53).Turned(-22, 0, 0).Shaded(Skin, Azure, 0, 22).Sides(6)
            .Slab(Outlines.Smooth(flukes, 2, closed: true), 4, 1);

        car.In(Slate).Sides(6).Capsule(new(0, 11, -28), new(0, 8, -42), 4);
        car.Exhausts(6, 10, Gold);
        Spout(car.Trim.At(0, 44, 34).Shaded(Azure, Glass, 0, 15).Sides(6));
    }

    /// <summary>The height of the line between back and belly, which curls up into a smile toward the cheeks.</summary>
    static float Jaw(float z) => z > 30 ? 26 - (z - 30) / 4 : 26 - (30 - z) / 7;

    /// <summary>
    /// A region holds the points where its functions are negative, so these two leave a strip
    /// within 0.8 of the jaw line. It climbs from 20 at z 54 to 25.25 at z 33.
    /// </summary>
    static MeshRegion Smile() =>
        MeshRegion.Ahead(33) & new MeshRegion(point => point.Y - Jaw(point.Z) - 0.8f, point => Jaw(point.Z) - 0.8f - point.Y);

    static void Spout(MeshBuilder water)
    {
        water.Capsule(default, new(0, 17, 0), 1.6f, 3);
        water.Around(3).Tube([new(0, 3, 1), new(0, 13, 4.5f), new(0, 13.5f, 9), new(0, 9, 11.5f)], 0.8f, 2.6f);
    }
}
