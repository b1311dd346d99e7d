using static Vortello.Content.CarPens;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A grand wedge, sharp as an arrow, with chevrons on its bonnet and two towering tail fins.</summary>
static class CamarocciCar
{
    public static readonly CarDesign Design = new(Seat: new(0, 18, -11), Pipe: new(13.3f, 10, -45), Draw);

    static void Draw(CarPens car)
    {
        car.Banded(Chevron(42, 48), Chevron(30, 36), MeshRegion.Below(8)).Sides(16).Loft(
        [
            new(-41, 30, 8, 24, 0.6f), new(-38, 35, 5, 27, 0.6f), new(-12, 37, 4, 24, 0.6f), new(14, 36, 4, 25, 0.6f),
            new(40, 34, 4, 18, 0.6f), new(55, 14, 5, 10, 0.5f),
        ]);
        car.Cockpit(Cherry);
        car.Windscreen(31);

        Wing(car.Band.At(0, 5, 0), 2.6f, Outlines.Symmetric([new(0, 58), new(29, 47), new(29, 41), new(0, 41)]));
        car.Paint.Mirrored().At(22.5f, 0, 0).Sides(12).Loft(
        [
            new(-42, 14, 25, 32, 0.6f), new(-26, 18, 26, 33, 0.6f), new(-15, 17, 20, 30, 0.6f), new(-9, 15, 6, 27, 0.6f),
            new(14, 14, 6, 25, 0.6f), new(21, 15, 19, 27, 0.6f), new(34, 15, 21, 26, 0.6f), new(49, 8, 11, 14, 0.6f),
        ], stepsBetween: 1);
        var fin = car.Banded(MeshRegion.Between(Vector3.UnitY, 6, 9), MeshRegion.Between(Vector3.UnitY, 12, 15))
            .Mirrored().At(23, 30, 0).Rolled(-6);
        Fin(fin, 4, [new(-12, 0), new(-43, 22), new(-53, 23), new(-41, 0)]);
        car.Band.Mirrored().At(30.1f, 16, -4).Row(3, new(0, 0, 5.5f)).Turned(0, 90, -20).Flat(Outlines.Rectangle(2.6f, 10));

        Lamp(car.Trim.Mirrored().At(10.5f, 15, 44).Turned(-35, 20, 12).Scaled(1.5f, 0.7f, 1), 3.8f, Glass);
        car.In(Rubber).At(0, 20, -41).Sides(8).Blob(30, 8, 3, 0.7f);
        car.In(Cherry).Mirrored().At(4, 20, -42.7f).Row(2, new(7, 0, 0)).Turned(0, 180, 0).Flat(Outlines.Circle(2.6f));
        car.Exhausts(4.8f, 9, Gold);
    }

    /// <summary>A band that sweeps back on both sides from where it crosses the middle of the car.</summary>
    static MeshRegion Chevron(float back, float front) =>
        new(point => back - point.Z - MathF.Abs(point.X), point => point.Z + MathF.Abs(point.X) - front);
}
