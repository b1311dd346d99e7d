/*
 * Assembles a hot rod from a lofted body and three groups of parts. Draw shapes the body, cockpit
 * and windscreen, then runs Nose, Flanks and Engine, each working from the CarPens it is given. In
 * Engine, the pen of the block is the base for the covers, intakes and rear lamp, so moving it
 * carries them along, while the exhausts and the Orange tube stay put.
 */
using static Vortello.Content.CarPens;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A hot rod: a round nose with a big grille, and a bigger engine out in the open behind the seat.</summary>
static class MagnumCar
{
    public static readonly CarDesign Design = new(Seat: new(0, 18, -4), Pipe: new(9, 17, -49), Draw);

    static void Draw(CarPens car)
    {
        car.Paint.Marked(MeshRegion.Stripe(7), Cream, TrimSlot).Sides(16).Loft(
        [
            new(-42, 24, 10, 20), new(-36, 33, 6, 23), new(-8, 35, 5, 24, 0.45f), new(14, 33, 5, 25), new(26, 29, 6, 27),
            new(41, 25, 7, 25, 0.25f), new(45, 21, 9, 23, 0.25f),
        ]);
        car.Cockpit(Cream);
        car.Windscreen(22);
        Nose(car);
        Flanks(car);
        Engine(car);
    }

    static void Nose(CarPens car)
    {
        var grille = car.Chrome.At(0, 16, 45);
        grille.Sides(12).Blob(21, 17, 6, 0.3f);
        grille.Painted(Ink).At(-5, 0, 3).Row(3, new(5, 0, 0)).Flat(Outlines.Rounded(Outlines.Rectangle(2.8f, 10), 1.4f));
        Lamp(car.Trim.Mirrored().At(14, 25, 41), 5.5f, Lamplight);
        car.In(Orange).Sides(8).Tube([new(-19, 7, 45), new(0, 6, 50), new(19, 7, 45)], 3);
    }

    static void Flanks(CarPens car)
    {
        var pod = car.Paint.Mirrored().At(20, 12, 2);
        pod.Sides(10).Blob(16, 14, 27, 0.35f);
        // At 8.1 the star clears the pod's side, which is half of 16, by 0.1. The quarter turn
        // faces it outwards.
        pod.Slot(TrimSlot).Painted(Gold).At(8.1f, 0.3f, 0).Turned(0, 90, 0).Flat(Outlines.Star(5, 2.4f));
        Mudguards(car.Paint, KartLayout.RightRear, 50, 140);
    }

    static void Engine(CarPens car)
    {
        var engine = car.Chrome.At(0, 25, -31);
        engine.Painted(Slate).Blob(19, 13, 20, 0.55f);
        engine.Mirrored().At(6.5f, 4, 0).Rolled(-28).Painted(Cherry).Blob(9, 7, 21, 0.5f);
        var intake = engine.Mirrored().At(7.5f, 6, -2).Rolled(-22).Sides(10);
        // Ink fills just the hollow of the mouth: halfway down it, (1.55, 6.6) lies 6.8 from the
        // origin, while the lip at (3.1, 7.2) is 7.8 away and stays Gold.
        intake.Tiled(point => point.Y > 6 && point.Length() < 7.4f ? Ink : Gold)
            .Lathe([new(2.6f, 0), new(2.6f, 3.5f), new(4.4f, 6.2f), new(4.2f, 7.2f), new(3.1f, 7.2f), new(0, 6)]);
        Lamp(engine.At(0, 1, -10.5f).Turned(0, 180, 0), 4, Gold);
        car.Exhausts(5.5f, 12);
        car.In(Orange).Sides(8).Tube([new(-17, 8, -42), new(0, 7.5f, -45), new(17, 8, -42)], 2.8f);
        car.TailLamps(new(23, 25, -41), 3.8f);
    }
}
