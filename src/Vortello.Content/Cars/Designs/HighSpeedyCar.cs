/*
 * Builds a rocket-shaped car and pairs its drawing method with the positions of the seat and the
 * pipe. Draw shapes the hull first, then adds cockpit, windscreen and exhausts, and ends with
 * wings, boosters and fins. The side parts use mirrored pens, so their numbers describe one side
 * only.
 */
using static Vortello.Content.CarPens;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A rocket on wheels: a needle nose, swept wings, two tail fins and one great jet.</summary>
static class HighSpeedyCar
{
    public static readonly CarDesign Design = new(Seat: new(0, 19, -4), Pipe: new(0, 13, -43), Draw);

    static void Draw(CarPens car)
    {
        car.Banded(MeshRegion.Ahead(43), MeshRegion.Between(Vector3.UnitZ, 33, 38), MeshRegion.Between(Vector3.UnitZ, -29, -22))
            .Sides(16).Loft(
            [
                new(-36, 22, 4, 24, 0), new(-24, 31, 3, 27, 0.1f), new(0, 33, 3, 25, 0.25f), new(24, 27, 4, 26, 0.1f),
                new(44, 16, 7, 21, 0), new(58, 2, 12, 14, 0),
            ]);
        car.Chrome.Capsule(new(0, 13, 56), new(0, 13, 65), 1.3f, 0.5f);
        car.Cockpit(Rubber);
        car.Windscreen(20);
        car.Exhausts(11, 16, Slate);

        Wing(car.Band.Mirrored().At(0, 11, 0), 2.5f, [new(3, 53), new(24, 46), new(24, 41), new(3, 42)]);
        Wing(car.Paint.Mirrored().At(0, 15, 0), 3, [new(12, 18), new(33, 2), new(33, -11), new(12, -9)]);
        // Marked regions are measured in the booster's own space, where the profile runs from 0 to
        // 25, so the Cherry tip is its last 9 units.
        var booster = car.Trim.Mirrored().At(32, 15, -11).AlongZ().Sides(8).Marked(MeshRegion.Above(16), Cherry);
        booster.Lathe([new(0, 0), new(3, 0.5f), new(4.2f, 5), new(4.2f, 14), new(2.8f, 20), new(0, 25)]);

        var fin = car.Banded(MeshRegion.Above(17)).Mirrored().At(8, 22, 0).Rolled(-32);
        Fin(fin, 3.2f, [new(-16, 0), new(-38, 27), new(-50, 29), new(-37, 0)]);
    }
}
