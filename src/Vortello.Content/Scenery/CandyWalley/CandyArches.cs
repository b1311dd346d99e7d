/*
 * Draws the arches and the tunnel that stand over the road, with the road running along z through
 * the opening. The round ones are lathed about an axis that AlongZ lays along the road, so in
 * their profiles x is the distance from that axis and y the place along it. They are squashed in
 * height and partly sunk, which keeps the opening wide at the ground.
 */
using static Vortello.Content.Flavours;

namespace Vortello.Content;

/// <summary>What the road passes through. Each spans a road of <see cref="RoadWidth"/>, and is scaled for a wider one.</summary>
static class CandyArches
{
    public const float RoadWidth = 1700;

    public static readonly Prop[] Doughnuts = [Doughnut(Pink), Doughnut(Berry.Lighter(0.3f)), Doughnut(Cocoa)];

    /// <summary>Two canes that lean together into a heart.</summary>
    public static readonly Prop Canes = new(PropSize.Medium, 1300, pen =>
    {
        // Runs from the right foot to the dip at (0, 800), and the mirror adds the left cane. The
        // feet stand at 1080 and the rod is 85 thick, so about 1990 stays open between them, more
        // than RoadWidth.
        Vector2[] half =
            [new(1080, -300), new(1130, 150), new(1120, 600), new(900, 1000), new(500, 1160), new(130, 1020), new(0, 800)];
        pen.Mirrored().Cane([.. Outlines.Smooth(half, steps: 2).Select(point => new Vector3(point, 0))], 85);
        // Covers the place where the two canes meet.
        pen.At(0, 900, 70).Swirl(190, 1);
    });

    /// <summary>A tunnel of sponge, rolled round jam and cream.</summary>
    public static readonly Prop SwissRoll = new(PropSize.Large, 1900, pen =>
    {
        const float Reach = 800, Bore = 1130;
        var roll = pen.Scaled(1, 0.9f, 1).At(0, 100, 0).AlongZ().Sides(36);
        var radius = Bore;
        (Colour Colour, float Thickness)[] layers =
            [(Cream, 90), (Cherry, 60), (Sponge, 190), (Cream, 70), (Cherry, 60), (Sponge, 190)];
        foreach (var (colour, thickness) in layers)
        {
            // The ring at the far end lists its points the other way round, so that the two ends
            // face away from each other.
            roll.Painted(colour).Lathe([new(radius, -Reach), new(radius + thickness, -Reach)]);
            roll.Painted(colour).Lathe([new(radius + thickness, Reach), new(radius, Reach)]);
            // Each layer begins where the last ended. The thicknesses add up to 660, so the
            // chocolate starts at 1790.
            radius += thickness;
        }

        roll.Painted(Cocoa).Lathe([new(radius, -Reach), new(radius + 70, -Reach), new(radius + 70, Reach), new(radius, Reach)]);
        // Nine rings make eight bands of 200 in alternating colours. The profile runs from the far
        // end to the near one, opposite to the outer coat, so that the surface faces into the
        // tunnel.
        roll.Slot(TrackMaterials.Glowing).Tiled(point => (int)((point.Y + Reach) / 200) % 2 == 0 ? Vanilla : Pink.Lighter(0.3f))
            .Lathe([.. Enumerable.Range(0, 9).Select(ring => new Vector2(Bore, Reach - 200 * ring))]);
        // The squashed roll reaches 1860 * 0.9 + 100 = 1774, so the whirls at 1740 are slightly
        // sunk into it.
        var top = pen.At(0, 1740, -500).Row(3, new(0, 0, 500));
        top.Sides(8).Painted(Cream).Whirl(240);
        top.At(0, 380, 0).GlaceCherry(110);
    });

    static Prop Doughnut(Colour icing) => new(PropSize.Large, 1700, pen =>
    {
        const float Ring = 1420, Tube = 330, Coat = 28, Edge = 36;
        const int Sprinkles = 90;
        var upright = pen.Scaled(1, 0.76f, 1).At(0, 150, 0).AlongZ();
        upright.Sides(24).Painted(Dough).Torus(Ring, Tube);
        // The five points lie at 36, 63, 90, 117 and 144 degrees round the tube, with 90 on the
        // side that faces along the road. Those lower than 250 are the icing's edges, which Spread
        // moves into waves.
        upright.Sides(72).Shaded(icing, icing.Lighter(0.2f), 150, Tube)
            .Rippled(12, (point, wave) => point.Y < 250 ? Spread(point, wave) : point)
            .Lathe([.. Enumerable.Range(0, 5).Select(i => OnCoat(Edge + (90 - Edge) * i / 2))]);
        for (var i = 0; i < Sprinkles; i++)
        {
            // Scatters the angles over 55 to 124 without dice, starting 55, 84, 113, 72. That
            // stays inside the icing, whose edge draws back to 48 where the wave is -1.
            var angle = 55 + i * 29 % 70;
            var spot = OnCoat(angle);
            // Raised by 12 to lie on the icing and tilted to its slope, then turned by a different
            // angle each time.
            upright.Turned(0, 360f * i / Sprinkles, 0).At(spot.X, spot.Y + 12, 0).Rolled(angle - 90).Turned(-90, 67 * i, 0)
                .Painted(i % 3 == 0 ? Cream : Fruity[i % Fruity.Length].Lighter(0.2f)).Flat(Outlines.Rectangle(120, 40));
        }

        static Vector2 OnCoat(float angle) => Outlines.OnSquircle(angle) * (Tube + Coat) + new Vector2(Ring, 0);

        // The icing's edge runs further down the dough on each crest.
        static Vector3 Spread(Vector3 point, float wave)
        {
            var outward = Vector3.Normalize(point with { Y = 0 });
            var angle = Edge - 12 * wave;
            // Points further out than the ring's middle line belong to the outer edge, the others
            // to the inner one, where the angle is mirrored. A wave of 1 gives 24 degrees outside
            // and 156 inside.
            var spot = OnCoat(Vector3.Dot(point, outward) > Ring ? angle : 180 - angle);
            return outward * spot.X + Vector3.UnitY * spot.Y;
        }
    });
}
