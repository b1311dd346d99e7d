/*
 * Draws the fair's tents, stalls and big top as Prop values whose delegates shape a mesh with a
 * MeshBuilder pen. Tent and Stall turn a few parameters into the variants held in the arrays, and
 * Parade weaves those together with balloons. Static fields are filled in textual order, so Tents
 * and Stalls have to stay above Parade, which reads both.
 */
using static Vortello.Content.FairPaint;

namespace Vortello.Content;

/// <summary>Tents and stalls, and the big top that the road runs through.</summary>
static class FairBooths
{
    public static readonly Prop[] Tents =
        [Tent(Red, Cream), Tent(Blue, Cream), Tent(Violet, Yellow), Tent(Teal, Cream), Tent(Pink, Cream)];

    /// <summary>
    /// Parade pairs stall i with Tents[i], so there can be no more stalls than tents.
    /// </summary>
    public static readonly Prop[] Stalls = [Stall(Red, 0), Stall(Teal, 1), Stall(Violet, 3), Stall(Orange, 6)];

    /// <summary>A stall, a tent and some balloons, and again in other colours.</summary>
    public static readonly Prop[] Parade =
        [.. Stalls.SelectMany((stall, i) => new[] { stall, Tents[i], FairBalloons.Bunches[i % FairBalloons.Bunches.Length] })];

    public static readonly Prop BigTop = new(PropSize.Large, 2300, pen =>
    {
        const int Stripes = 32;
        const float Radius = 2300, Eaves = 900, Doorway = 1100;
        // Ring gives 33 points for 32 stripes, the last closing the circle, so ring[i + 1] exists
        // for the last panel too.
        var ring = FairTrimmings.Ring(Radius - 80, Stripes).Select(point => new Vector3(point.X, -300, point.Y)).ToArray();
        for (var i = 0; i < Stripes; i++)
        {
            var (left, right, stripe) = (ring[i], ring[i + 1], i % 2 == 0 ? Red : Lamplight);
            // A panel is left out if either edge lies within 1100 of the centre line, which opens
            // the wall at both ends of the z axis. The edge at 56.25 degrees has x = 2220 * 0.556
            // = 1233 and keeps its panel; the next has x = 850, so the gap starts there.
            if (MathF.Min(MathF.Abs(left.X), MathF.Abs(right.X)) > Doorway)
                pen.Slot(Cloth).Face(left, left with { Y = Eaves }, right with { Y = Eaves }, right, stripe);
        }

        var eaves = pen.At(0, Eaves, 0);
        eaves.Slot(Cloth).Canopy(Radius, 1150, Stripes, Red, Cream);
        eaves.Valance(Radius, 150, 2 * Stripes, Yellow, Blue);
        eaves.ChaserRound(Radius + 10, 110, Stripes);
        eaves.At(0, 1100, 0).Pennant(500, Yellow);
        var post = pen.Around(2).Mirrored().At(1200, -300, 1900).Sides(10);
        post.Painted(Blue)
            .Marked(MeshRegion.Between(Vector3.UnitY, 160, 240), Yellow)
            .Marked(MeshRegion.Between(Vector3.UnitY, 560, 640), Yellow)
            .Marked(MeshRegion.Between(Vector3.UnitY, 960, 1040), Yellow)
            .Cylinder(110, Eaves + 300);
        post.At(0, Eaves + 330, 0).Painted(Yellow).Blob(170, 170, 170);
        eaves.Around(2).At(0, 230, Radius + 30).Slot(Cloth).Painted(Yellow).Flat(Outlines.Star(330, 160));
    });

    static Prop Tent(Colour first, Colour second) => new(PropSize.Medium, 520, pen =>
    {
        pen.Sides(12).Wedged(12, second, first).Lathe([new(490, -200), new(440, 440)]);
        pen.At(0, 430, 0).Canopy(530, 470, 12, first, second);
        // Red unless the tent's first colour is red, so the flag stands out from it.
        pen.At(0, 870, 0).Pennant(220, first == Red ? Yellow : Red);
        pen.Around(3).At(0, 0, 492).Turned(-4, 0, 0).Slot(Lit).Painted(Lamplight).Flat([new(-160, 0), new(160, 0), new(0, 390)]);
        if (pen.IsFine)
            pen.At(0, 375, 0).ChaserRound(530, 58, 12);
    });

    static Prop Stall(Colour colour, int keeper) => new(PropSize.Medium, 380, pen =>
    {
        pen.At(0, 50, 0).Painted(colour).Box(600, 460, 380);
        pen.At(0, 450, -150).Slot(Lit).Shaded(Orange, Lamplight, -170, 100).Box(560, 350, 60);
        pen.At(0, 740, 0).Around(2).Awning(700, 290, colour);
        pen.At(0, 810, 0).Slot(Cloth).Painted(Yellow).Flat(Outlines.Star(120, 58));
        pen.At(0, 270, 40).Fan(keeper);
        if (!pen.IsFine)
            return;

        pen.Mirrored().At(280, 430, 165).Painted(Cream).Box(30, 400, 30);
        pen.At(0, 240, 196).Chaser([new(-300, 0, 0), new(300, 0, 0)], 60);
    });
}
