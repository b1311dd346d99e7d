/*
 * Draws a log lying along the car, with a worm through it. Draw makes the log upright in a pen
 * turned along z, so heights of 0 to 76 become z -41 to 35, and Rings caps both ends from the same
 * pen. Worm works in the car's space and has to match those ends by its own numbers.
 */
using static Vortello.Content.CarPens;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A hollow log, steered from the back, with the worm that ate it looking out in front.</summary>
static class WoodwormCar
{
    public static readonly CarDesign Design = new(Seat: new(0, 28, -15), Pipe: new(18, 26, -44), Draw);

    static readonly Colour Bark = Colour.Hex(0x9c5f32);
    static readonly Colour Lime = Colour.Hex(0xa9e23f);

    static void Draw(CarPens car)
    {
        var log = car.Trim.At(0, 19, -41).AlongZ().Sides(18);
        log.Tiled(Grain)
            .Lathe([new(14.5f, 0), new(17, 2), new(16, 19), new(16, 38), new(15.5f, 57), new(17, 74), new(14.5f, 76)]);
        Rings(log.At(0, 76, 0));
        Rings(log.Turned(180, 0, 0));
        car.Cockpit(Leaf);
        Worm(car.In(Lime).Sides(10));

        // The tube ends 6 ahead of Design.Pipe at the same x and y, so move them together.
        car.In(Bark).Mirrored().Sides(7).Tube([new(10, 22, -24), new(16, 27, -33), new(18, 26, -38)], 4);
        car.Exhausts(5.2f, 7, Biscuit);
        var twig = car.In(Bark).At(12, 29, 14).Rolled(-35);
        twig.Sides(6).Capsule(default, new(0, 12, 0), 2.6f, 1.4f);
        twig.At(0, 11, 0).Around(2).Turned(-40, 0, 0).At(0, 0, 7).Painted(Leaf).Sides(8).Blob(10, 2, 15, -0.35f);
        var toadstool = car.Trim.At(-13, 27, 12).Rolled(35).Sides(8).Marked(MeshRegion.Above(5.6f), Cherry);
        toadstool.Lathe([new(2.4f, 0), new(2, 5), new(6, 5.5f), new(5.4f, 8), new(3, 10), new(0, 10.6f)]);
    }

    /// <summary>
    /// Strips of 20 degrees match the log's 18 sides, and each length of 19 shifts the pattern by
    /// one strip. A wrapped angle of 50 gives 2, Bark, at height 10, but 3, Cocoa, at height 20.
    /// </summary>
    static Colour Grain(Vector3 point) =>
        (int)(Angles.Wrap(90 - Angles.YawOf(point)) / 20 + (int)(point.Y / 19)) % 3 == 0 ? Cocoa : Bark;

    /// <summary>
    /// The profile's radii are multiples of 2.9, so the colours change at its edges.
    /// </summary>
    static void Rings(MeshBuilder end) => end
        .Tiled(point => (int)(point.Length() / 2.9f) % 2 == 0 ? Biscuit.Lighter(0.4f) : Biscuit.Darker(0.1f))
        .Lathe([new(14.5f, 0), new(11.6f, 0.6f), new(8.7f, 0.8f), new(5.8f, 0.9f), new(0, 1)]);

    static void Worm(MeshBuilder worm)
    {
        worm.At(0, 18, 37).Ball(8.5f);
        worm.Painted(Leaf).At(0, 23, 44).Ball(8);
        var head = worm.At(0, 35, 47);
        var size = new Vector3(23, 21, 21);
        head.Sides(12).Blob(size);
        Faces.Eye(head.Mirrored().OnBlob(size, 25, 18), 4, Cocoa);
        new Mouth(size, Y: -1.8f, Width: 11, Height: 5).Draw(head, Mood.Happy);
        head.Painted(Orange).At(0, 8, -2).Turned(-15, 0, 0)
            .Lathe([new(9, 0), new(9, 1.2f), new(6.6f, 2), new(5, 5.4f), new(0, 7)]);

        // The tail starts 1 inside the log's back end, which hides its root.
        worm.Sides(8).Tiled(point => (int)(-point.Z / 4) % 2 == 0 ? Lime : Leaf)
            .Tube([new(0, 18, -40), new(0, 17, -49), new(3, 24, -55)], 5.5f, 2.8f);
    }
}
