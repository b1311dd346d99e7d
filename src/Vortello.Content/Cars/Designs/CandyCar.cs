using static Vortello.Content.CarPens;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A cupcake in its case, with a wrapped sweet for a bonnet, candy-cane pipes and a lollipop for a flag.</summary>
static class CandyCar
{
    const int Pleats = 28;
    const int SprinkleCount = 18;

    public static readonly CarDesign Design = new(Seat: new(0, 27, -9), Pipe: new(18, 30, -56), Draw);

    static readonly Colour[] Sprinkles = [Snow, Gold, Azure, Mint, Grape];

    static void Draw(CarPens car)
    {
        Cupcake(car.Trim.At(0, 5, -8).Scaled(1, 1, 1.2f));
        car.Cockpit(Cream);
        Bonbon(car.Trim.At(0, 17, 31).AlongZ());

        car.Trim.Mirrored().Sides(8).Tiled(point => (int)((point.Y - point.Z) / 6.5f) % 2 == 0 ? Cherry : Snow)
            .Tube([new(8, 12, -28), new(12, 15, -40), new(17, 27, -45), new(18, 30, -50)], 3.4f);
        car.Exhausts(5.4f, 8, Cherry);

        var lollipop = car.Trim.At(-19, 30, -27).Rolled(26);
        lollipop.Sides(5).Capsule(default, new(0, 22, 0), 1.1f);
        lollipop.At(0, 27, 0).AlongZ().Wedged(12, Gold, Grape).Blob(18, 5, 18);
        car.In(Cherry).At(0, 37, -30).Sides(10).Ball(5.5f);
        car.In(Leaf).Sides(4).Tube([new(0, 41, -30), new(1, 46, -31), new(4, 49, -33)], 0.8f);
    }

    static void Cupcake(MeshBuilder pen)
    {
        pen.Wedged(Pleats, Mint, Snow).Lathe([new(0, 0), new(15, 0), new(22, 20)]);
        var icing = pen.At(0, 23, 0);
        icing.Painted(Pink).Rippled(11, (point, wave) => point with { Y = point.Y + MathF.Min(0, point.Y) * 0.45f * wave })
            .Lathe([new(20, -5), new(24, -3), new(25, 0.5f), new(23, 4), new(18, 6), new(0, 5)]);
        for (var i = 0; i < SprinkleCount && pen.IsFine; i++)
        {
            var spot = icing.Turned(0, i * 360f / SprinkleCount, 0).At(0, -1, 17.5f).Turned(30 + i % 2 * 30, 0, 0).At(0, 7.2f, 0);
            spot.Turned(0, i * 67, 0).Painted(Sprinkles[i % Sprinkles.Length]).Sides(4)
                .Capsule(new(-1.6f, 0, 0), new(1.6f, 0, 0), 0.9f);
        }
    }

    static void Bonbon(MeshBuilder pen)
    {
        pen.Wedged(12, Snow, Cherry).Blob(28, 28, 23);
        pen.At(0, 12, 0).Painted(Gold).Rippled(8, (point, wave) => point * (1 + 0.1f * wave))
            .Lathe([new(4, 0), new(3.5f, 2), new(10.5f, 9), new(9, 10), new(0, 7)]);
    }
}
