/*
 * Shapes a beast around the shared kart layout. Draw makes the hide, then hands pens that are
 * already placed to Head, Paw and Spike, so the numbers inside those methods are local to the
 * part. Spike serves for flank spikes, teeth, claws and the spines down the back. Paw takes its
 * place and size from a wheel anchor, so paws follow the wheels when KartLayout changes.
 */
using static Vortello.Content.CarPens;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A horned beast, all jaws, with a clawed paw over each wheel and a saddle before its spiny tail.</summary>
static class LandMonsterCar
{
    public static readonly CarDesign Design = new(Seat: new(0, 33, -12), Pipe: new(12, 31, -50), Draw);

    static readonly (float Y, float Z, float Size)[] Spines = [(36, -34, 1.4f), (31, -42, 1.1f), (25, -52, 0.7f)];

    static void Draw(CarPens car)
    {
        var hide = car.In(Grape);
        hide.Marked(MeshRegion.Below(17), Mint).Sides(14).Loft(
            [new(-44, 18, 18, 32, 0.1f), new(-35, 34, 11, 38), new(-10, 41, 8, 39), new(12, 38, 9, 38), new(24, 26, 12, 34)]);
        car.Cockpit(Orange);
        Spike(car.In(Pink).Mirrored().At(17.5f, 31, 3).Row(3, new(0, 0, -10)).Rolled(-65), 3.6f, 8);
        Head(hide.At(0, 30, 31));
        Paw(hide, KartLayout.RightFront);
        Paw(hide, KartLayout.RightRear);

        hide.Sides(8).Tube([new(0, 22, -38), new(0, 20, -50), new(0, 27, -59)], 7, 2);
        foreach (var (y, z, size) in Spines)
            Spike(car.In(Mint).At(0, y, z).Turned(-35, 0, 0).Scaled(size), 4.5f, 12);

        car.Exhausts(5.2f, 16);
    }

    static void Head(MeshBuilder head)
    {
        head.At(0, 6, 1).Turned(-10, 0, 0).Blob(40, 18, 38, 0.35f);
        head.At(0, -14, 3).Turned(8, 0, 0).Blob(33, 12, 37, 0.4f);
        head.Painted(Gullet).At(0, -5, -1).Sides(8).Blob(30, 20, 30, 0.4f);
        head.Painted(Pink).At(0, -8.5f, 12).Sides(8).Blob(15, 5, 16);

        var side = head.Mirrored();
        // The height follows the tilt of the upper jaw: z 16 gives 1.2, and z 5 gives -1.
        foreach (var (x, z) in new[] { (4.5f, 16), (12, 13), (16, 5) })
            Spike(side.Painted(Snow).At(x, z / 5f - 2, z).Turned(180, 0, 0), 3, 7);

        Spike(side.Painted(Snow).At(11, -12, 17), 3, 9);
        side.Painted(Ink).At(5, 13, 18.6f).Sides(5).Ball(1.6f);
        var socket = side.At(10, 17, 5);
        socket.Sides(8).Ball(7);
        Faces.Eye(socket.At(0, 0.5f, 5.6f), 5, Orange);
        side.Painted(Cream).Sides(7).Tube([new(16, 10, -6), new(26, 14, -7), new(28, 26, -4)], 4.6f, 0.8f);
    }

    static void Paw(MeshBuilder hide, WheelAnchor wheel)
    {
        // The scale precedes the last offset, so the offset grows with it: a rear paw, at 1.2,
        // sits 17.4 above its axle, a front one 14.5.
        var paw = hide.Mirrored().At(wheel.Position).Scaled(wheel.Scale).At(3.5f, 14.5f, 0);
        paw.Sides(8).Blob(16, 8, 21, 0.2f);
        Spike(paw.Painted(Cream).At(-4, 0, 8).Row(3, new(4.2f, 0, 0)).Turned(118, 0, 0), 2.1f, 7);
    }

    /// <summary>
    /// The profile starts 1 below the pen's origin, which sinks the root into the surface it grows
    /// from.
    /// </summary>
    static void Spike(MeshBuilder pen, float radius, float length) =>
        pen.Sides(6).Lathe([new(radius, -1), new(radius * 0.7f, length / 2), new(0, length)]);
}
