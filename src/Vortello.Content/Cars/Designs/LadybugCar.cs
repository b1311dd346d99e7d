using static Vortello.Content.CarPens;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A ladybird: a spotted dome, a friendly head with feelers, and gauzy wings peeping out at the sides.</summary>
static class LadybugCar
{
    public static readonly CarDesign Design = new(Seat: new(0, 34, -6), Pipe: new(21, 32, -50), Draw);

    static readonly Vector3 ShellSize = new(58, 44, 76);

    /// <summary>The spots on the right half: degrees round from the front, degrees up, and radius.</summary>
    static readonly Vector3[] Spots =
        [new(42, 24, 5.5f), new(88, 27, 6.5f), new(128, 24, 5), new(152, 47, 5.5f), new(163, 14, 5)];

    static void Draw(CarPens car)
    {
        var shell = Spots.Aggregate(car.In(Cherry), (pen, spot) => pen.Marked(Spot(spot), Ink));
        shell.Mirrored().At(0, 19, -9).Marked(MeshRegion.Stripe(1.8f), Ink).Sides(18)
            .Only(MeshRegion.Above(-3) & MeshRegion.Between(Vector3.UnitX, 0, ShellSize.X))
            .Warped(point => point with { Y = point.Y + Arch(point) }).Blob(ShellSize);
        car.In(Rubber).At(0, 17, -7).Blob(37, 25, 76, 0.3f);
        car.Cockpit(Gold);
        Head(car.In(Rubber).At(0, 22, 36));

        Wing(car.In(Glass).Mirrored().At(20, 31, -6).Turned(16, -34, 40));
        car.In(Rubber).Mirrored().Sides(6).Tube([new(12, 22, -34), new(19, 30, -39), new(21, 32, -44)], 3.2f);
        car.Exhausts(4.8f, 7, Gold);
    }

    /// <summary>A gauzy wing that sweeps back from under the shell, with a dark vein along it.</summary>
    static void Wing(MeshBuilder root) => root.At(2, 0, -16).Sides(14)
        .Tiled(point => MathF.Abs(point.X + point.Z * 0.12f) < 1.5f ? Azure : Glass).Blob(22, 1.8f, 36);

    /// <summary>Lifts the shell's skirt over the rear wheels.</summary>
    static float Arch(Vector3 point) => MathF.Max(0, 1 - point.Y / 19) * 9 * MathF.Pow(point.X / 29, 2);

    static MeshRegion Spot(Vector3 spot)
    {
        var way = Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(-spot.Y, spot.X, 0));
        var centre = way * ShellSize / 2;
        return MeshRegion.Spot(centre + Vector3.UnitY * Arch(centre), way / ShellSize, spot.Z);
    }

    static void Head(MeshBuilder head)
    {
        var size = new Vector3(31, 27, 28);
        head.Marked(MeshRegion.Spot(new(0, -3, 14), new(0, -0.2f, 1), 12, 14), Cream).Sides(14).Blob(size);
        Faces.Eye(head.Mirrored().OnBlob(size, 23, 13), 4.8f, Leaf);
        new Mouth(size, Y: -3.6f, Width: 12, Height: 5.5f).Draw(head, Mood.Happy);
        var feeler = head.Mirrored();
        feeler.Sides(5).Tube([new(5, 11, 2), new(9, 22, 4), new(15, 27, 10)], 1.2f);
        feeler.Painted(Gold).At(15, 27, 10).Sides(8).Ball(3.6f);
    }
}
