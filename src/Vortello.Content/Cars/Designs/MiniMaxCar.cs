/*
 * Draws a small bubble car with a wind-up key in its back. Draw places the body, lamps, bumper and
 * exhausts by the car's own measures. Key draws upright round the origin of the pen it gets, so
 * its caller alone sets the lean, turn and size.
 */
using static Vortello.Content.CarPens;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The smallest of bubble cars, wound up by the biggest of keys.</summary>
static class MiniMaxCar
{
    public static readonly CarDesign Design = new(Seat: new(0, 24, -1), Pipe: new(10, 10, -49), Draw);

    static void Draw(CarPens car)
    {
        car.Banded(MeshRegion.Stripe(9), MeshRegion.Below(11)).Sides(16).Loft(
        [
            new(-34, 14, 12, 24, 0.1f), new(-29, 29, 6, 33), new(-16, 34, 4, 34), new(2, 36, 4, 30), new(18, 34, 4, 34),
            new(31, 29, 6, 31), new(38, 14, 11, 22, 0.1f),
        ]);
        car.Cockpit(Cherry);
        car.Windscreen();
        Mudguards(car.Paint, KartLayout.RightFront, 35, 150);
        Mudguards(car.Paint, KartLayout.RightRear, 35, 140);
        Lamp(car.Trim.Mirrored().At(11.5f, 25, 38).Turned(-8, 8, 0), 6.5f, Lamplight);
        car.Chrome.Tube([new(-14, 11, 39), new(0, 8.5f, 44), new(14, 11, 39)], 2.6f);
        car.TailLamps(new(12, 22, -33), 3.4f);
        car.Exhausts(4.6f, 21);
        // The lean comes first, so the quarter turn spins the key about its leaning stem and
        // brings the loops in line with the car.
        Key(car.In(Gold).At(0, 26, -27).Turned(-32, 0, 0).Turned(0, 90, 0).Scaled(1.35f));
    }

    static void Key(MeshBuilder pen)
    {
        pen.Sides(8).Lathe([new(5.5f, 0), new(5, 4), new(2.6f, 6), new(2.6f, 12), new(3.4f, 16), new(0, 20)]);
        pen.Mirrored().At(10, 17, 0).AlongZ().Sides(14).Torus(7, 2.7f);
    }
}
