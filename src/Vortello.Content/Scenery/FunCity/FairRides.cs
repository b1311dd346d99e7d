/*
 * Draws the fairground rides. Most are split into a still prop and a moving one, so that the
 * moving mesh can be turned without its base: the wheel has its stand, the carousel its floor and
 * the swings their mast. A moving part is drawn about its own origin, and its heights have to
 * agree with those of the still part. The helter-skelter stands alone, and the cabins and coaster
 * cars are small props, one for each rainbow colour.
 */
using static Vortello.Content.FairPaint;

namespace Vortello.Content;

/// <summary>The rides, each in a part that stands and a part that turns.</summary>
static class FairRides
{
    /// <summary>
    /// Wheel is drawn about its hub, so it has to be raised by HubHeight to fit the stand. Its
    /// outer tube reaches 1600 + 110 + 45 = 1755, which leaves 295 below it.
    /// </summary>
    public const float WheelRadius = 1600, HubHeight = 2050;
    public const int Gondolas = 12;

    public static readonly Prop WheelStand = new(PropSize.Large, 1700, pen =>
    {
        // Four legs, in pairs before and behind the wheel. They lean in towards the hub but stop
        // at z = 200, which leaves room for the wheel to turn between them.
        pen.Around(2).Mirrored().Sides(6).Painted(Blue).Capsule(new(950, -300, 420), new(0, HubHeight, 200), 85, 60);
        pen.Painted(Violet).Box(2400, 300, 1000);
        var sun = pen.At(0, HubHeight, 0).Around(2).At(0, 0, 290).Slot(Lit);
        sun.Painted(Orange).Flat(Outlines.Star(560, 370, 12));
        sun.At(0, 0, 20).Painted(Yellow).Flat(Outlines.Circle(370, 16));
        sun.Mirrored().At(135, 70, 40).Eye(90);
        sun.At(0, -95, 40).Painted(Red).Flat(FairTrimmings.Smile(170));
    });

    public static readonly Prop Wheel = new(PropSize.Large, 0, pen =>
    {
        pen.Chaser(FairTrimmings.Ring(WheelRadius, 36), 200);
        pen.Chaser(FairTrimmings.Ring(WheelRadius * 0.6f, 24), 110);
        pen.AlongZ().Sides(24).Slot(Lit).Painted(Red).Torus(WheelRadius + 110, 45);
        for (var i = 0; i < Gondolas; i++)
        {
            // Twelve spokes are 30 degrees apart and go through the six colours twice, so opposite
            // spokes match.
            var spoke = pen.Rolled(360f * i / Gondolas).At(0, 0, -30).Slot(Cloth).Painted(Hue(i));
            spoke.Flat([new(0, 0), new(120, WheelRadius), new(-120, WheelRadius)]);
        }
    });

    /// <summary>Each hangs from the origin.</summary>
    public static readonly Prop[] Cabins = [.. Rainbow.Select(colour => new Prop(PropSize.Large, 0, pen =>
    {
        // Everything but the tip of the roof is below 0, so a cabin placed at the rim hangs from
        // it.
        var cabin = pen.Sides(8).Slot(Lit);
        cabin.Shaded(colour, colour.Lighter(0.3f), -120, 0).Lathe([new(220, -120), new(130, -30), new(0, 10)]);
        cabin.Painted(Lamplight).Lathe([new(165, -240), new(165, -120)]);
        cabin.Shaded(colour.Darker(0.2f), colour, -400, -240).Lathe([new(0, -400), new(160, -370), new(205, -240)]);
    }))];

    public static readonly Prop CarouselFloor = new(PropSize.Medium, 800, pen =>
    {
        pen.Sides(16).Painted(Blue).Lathe([new(780, -200), new(780, 250), new(0, 250)]);
        pen.Sides(8).Slot(Lit).Wedged(8, Lamplight, Orange).Lathe([new(210, 250), new(210, 800)]);
    });

    public static readonly Prop Carousel = new(PropSize.Medium, 0, pen =>
    {
        var eaves = pen.At(0, 790, 0);
        eaves.Slot(Cloth).Canopy(820, 430, 16, Pink, Cream);
        eaves.Valance(820, 90, 32, Yellow, Teal);
        eaves.ChaserRound(825, 85, 16);
        eaves.At(0, 400, 0).Pennant(240, Red);
        for (var i = 0; i < 6; i++)
        {
            // The pony looks along z from negative x, so a positive turn about the y axis carries
            // it forwards.
            var pole = pen.Turned(0, 60 * i, 0).At(-600, 0, 0);
            pole.Sides(4).Painted(Yellow).Lathe([new(14, 250), new(14, 800)]);
            // Every other pony is 70 higher.
            Pony(pole.At(0, 420 + i % 2 * 70, 0).Sides(6), Hue(i));
        }
    });

    public static readonly Prop SwingMast = new(PropSize.Large, 500, pen =>
        pen.Sides(8).Wedged(8, Teal, Cream).Lathe([new(420, -200), new(380, 200), new(130, 380), new(90, 1250)]));

    public static readonly Prop Swings = new(PropSize.Medium, 0, pen =>
    {
        var crown = pen.At(0, 1200, 0).Rolled(7);
        crown.Slot(Cloth).Canopy(520, 330, 12, Violet, Yellow);
        crown.At(0, -90, 0).ChaserRound(520, 90, 12);
        for (var i = 0; i < 8; i++)
        {
            // The roll swings the lower end of the chain outwards, as if the ride were at speed.
            var chain = crown.Turned(0, 45 * i, 0).At(-480, -60, 0).Rolled(-42);
            chain.Sides(3).Painted(Cream).Lathe([new(8, -480), new(8, 0)]);
            // A rider is about 210 * 0.8 = 168 tall, so from -620 the head reaches past the end of
            // the chain at -480.
            chain.At(0, -620, 0).Scaled(0.8f).Fan(i);
        }
    });

    public static readonly Prop HelterSkelter = new(PropSize.Large, 560, pen =>
    {
        // The colour changes every 250 from the foot at -200, the same step as the profile's
        // points, so bands meet at its rings. A point at 100 gives 300 / 250 = 1, which is cream.
        pen.Sides(10).Tiled(point => (int)((point.Y + 200) / 250) % 2 == 0 ? Red : Cream)
            .Lathe([.. Enumerable.Range(0, 7).Select(i => new Vector2(400 - i * 30, i * 250 - 200))]);
        pen.Sides(8).Slot(Lit).Painted(Lamplight).Lathe([new(210, 1300), new(210, 1480)]);
        pen.At(0, 1470, 0).Slot(Cloth).Canopy(340, 340, 10, Blue, Cream);
        pen.At(0, 1780, 0).Pennant(240, Yellow);
        // Thirty steps of 36 degrees make three turns, while the radius shrinks from 490 to 280.
        // The slide has to narrow with the tower to stay just outside it: at height 430 it is at
        // 420 and the wall at about 324.
        var slide = from step in Enumerable.Range(0, 31)
                    let round = Outlines.OnSquircle(step * 36) * (490 - step * 7)
                    select new Vector3(round.X, step * 43, round.Y);
        pen.Sides(4).Painted(Yellow).Sweep([.. slide], _ => 70);
    });

    /// <summary>A roller coaster's cars, each with a passenger.</summary>
    public static readonly Prop[] Cars = [.. Rainbow.Select((colour, i) => new Prop(PropSize.Medium, 0, pen =>
    {
        pen.At(0, 100, 0).Sides(8).Painted(colour).Blob(270, 180, 350, 0.5f);
        pen.At(0, 140, -10).Fan(i + 2);
    }))];

    static void Pony(MeshBuilder pen, Colour mane)
    {
        var coat = pen.Painted(Colour.White);
        coat.Blob(130, 140, 290);
        coat.At(0, 130, 160).Turned(25, 0, 0).Blob(100, 110, 190);
        if (!pen.IsFine)
            return;

        pen.At(0, 105, 85).Turned(20, 0, 0).Painted(mane).Blob(70, 230, 110);
        pen.At(0, 0, -170).Turned(30, 0, 0).Painted(mane).Blob(50, 170, 70);
        // Turning by 150 degrees points the legs down and 30 degrees outwards, so the front pair
        // reaches forwards and the back pair backwards, as in a gallop.
        coat.Around(2).Mirrored().At(35, -30, 80).Turned(150, 0, 0).Sides(4).Lathe([new(32, 0), new(18, 150)]);
    }
}
