using static Vortello.Content.CarPens;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A great speckled egg, cracked open for the racer, with the chick who lives there leading the way.</summary>
static class EggOsbyCar
{
    const int Teeth = 9;

    public static readonly CarDesign Design = new(Seat: new(0, 37, -9), Pipe: new(0, 20, -40), Draw);

    static readonly Colour Yolk = Colour.Hex(0xffd83a);

    static void Draw(CarPens car)
    {
        var egg = car.In(Cream).At(0, 5, -6).Scaled(1, 1, 1.15f);
        var speckled = Enumerable.Range(0, 9).Aggregate(egg, (pen, i) => pen.Marked(Speckle(i), i % 2 == 0 ? Mint : Pink));
        Cracked(speckled, rim: 40).Lathe(
        [
            new(0, 0), new(12, 2), new(20, 9), new(24, 19), new(24.5f, 28), new(23.4f, 35), new(21.5f, 42), new(20, 41.5f),
            new(20, 33),
        ]);
        egg.Painted(Yolk).At(0, 36, 0).Blob(43, 6, 43);
        car.Cockpit(Orange);
        car.Exhausts(7, 12, Gold);

        var feathers = car.In(Yolk).Mirrored().At(22, 33, 0).Sides(6);
        for (var i = 0; i < 3; i++)
            feathers.Turned(38 - 22 * i, -38, 0).At(0, 0, -10).Blob(4, 8, 24 - 3 * i);

        Chick(car.In(Yolk).At(0, 23, 34));
    }

    static void Chick(MeshBuilder chick)
    {
        var size = new Vector3(29, 28, 29);
        chick.Blob(size);
        Faces.Eye(chick.Mirrored().OnBlob(size, 27, 14), 4.4f, Azure);
        var beak = chick.Painted(Orange).At(0, -2, 14).Sides(8);
        beak.Blob(11, 5, 14, -0.3f);
        beak.At(0, -3, -1).Turned(25, 0, 0).Blob(8, 3.5f, 10, -0.3f);
        Cracked(chick.Painted(Cream).At(0, 20, -3).Turned(165, 0, 0).Scaled(0.6f), rim: 16)
            .Lathe([new(0, -3), new(11, 0), new(18, 8), new(22, 17), new(20, 17)]);
    }

    /// <summary>Breaks a shell into a zigzag above some height.</summary>
    static MeshBuilder Cracked(MeshBuilder pen, float rim) =>
        pen.Rippled(Teeth, (point, wave) => point.Y > rim ? point + Vector3.UnitY * 4 * wave : point);

    static MeshRegion Speckle(int i)
    {
        var outward = new Vector3(Angles.Sin(40 * i + 20), 0, Angles.Cos(40 * i + 20));
        return MeshRegion.Spot(outward * 24 + Vector3.UnitY * (i % 2 == 0 ? 30 : 22), outward, 4 + i % 3 * 0.7f);
    }
}
