/*
 * Draws a low roadster in layers. Draw shapes the central body first, then lays a mirrored pair of
 * long wings over the wheels, adds the lamps, and leaves the rear to Tail. The parts are placed by
 * plain numbers that must agree with each other, so a change to the body or spoiler means checking
 * what rests on it.
 */
using static Vortello.Content.CarPens;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A low, wide roadster with flowing wings over its wheels and a big spoiler.</summary>
static class SportCar
{
    public static readonly CarDesign Design = new(Seat: new(0, 16, -5), Pipe: new(12.2f, 8, -50), Draw);

    static void Draw(CarPens car)
    {
        car.Paint.Marked(MeshRegion.Spot(new(0, 20, 33), Vector3.UnitY, 6.5f, 14), Snow, TrimSlot).Sides(16).Loft(
        [
            new(-47, 28, 10, 20), new(-42, 37, 5, 24), new(-24, 37, 4, 24), new(0, 44, 4, 22, 0.45f), new(24, 35, 4, 22),
            new(42, 38, 4, 17), new(51, 26, 6, 12),
        ]);
        car.Cockpit(Cream);
        car.Windscreen(30);
        // Each row gives z, width, underside and top. The underside rises to 19 at z 29 and to 22
        // at z -26, where KartLayout puts the wheels, and so forms the arches.
        car.Paint.Mirrored().At(21.5f, 0, 0).Sides(10).Loft(
        [
            new(-46, 9, 17, 23), new(-40, 19, 16, 28), new(-26, 21, 22, 32), new(-10, 18, 8, 26), new(3, 15, 5, 19),
            new(16, 16, 8, 23), new(29, 18, 19, 28), new(42, 16, 9, 22), new(48, 9, 8, 15),
        ]);
        Lamp(car.Trim.Mirrored().At(21, 18, 45).Turned(-25, 8, 0).Scaled(1.2f, 0.9f, 1), 4.4f, Lamplight);
        car.In(Ink).At(0, 9, 50).Sides(8).Blob(19, 5, 4, 0.4f);
        Tail(car);
    }

    static void Tail(CarPens car)
    {
        Fin(car.In(Rubber).Mirrored().At(9, 0, 0), 2.5f, [new(-32, 21), new(-40, 36), new(-46, 36), new(-42, 21)]);
        car.In(Snow).At(0, 36, -44).Turned(10, 0, 0).Sides(8).Blob(52, 3.2f, 13, 0.6f);
        // The blade above is 52 wide, so 26 stands these fins at its tips. Change both together.
        Fin(car.Paint.Mirrored().At(26, 0, 0), 2.5f, [new(-35, 32), new(-41, 41), new(-53, 43), new(-51, 32)]);
        Lamp(car.Trim.Mirrored().At(21.5f, 20.5f, -46).Turned(0, 180, 0).Scaled(1.3f, 1, 1), 3.6f, Orange);
        car.In(Snow).At(0, 16, -47.2f).Turned(0, 180, 0).Flat(Outlines.Rounded(Outlines.Rectangle(13, 6), 2));
        car.Exhausts(4.2f, 10);
    }
}
