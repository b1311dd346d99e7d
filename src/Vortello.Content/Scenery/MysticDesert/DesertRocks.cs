/*
 * Draws the canyon's rock and its crystals. Stack makes the layered towers: it turns a list of
 * girths into one profile, colours it from Strata and warps it. Butte, Bluff, Mesa, Hoodoo and
 * Geode go through it, while Arch puts the Strata bands on its own swept shape. Shard draws
 * crystals singly or through Cluster, and Dune joins two sheets at a crest.
 */
using static Vortello.Content.DesertColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The canyon's layered rock, and the crystals that grow in it.</summary>
static class DesertRocks
{
    static readonly Colour Amethyst = Colour.Hex(0xB45CFF), Aqua = Colour.Hex(0x2EE0F5), Rose = Colour.Hex(0xFF62BE);

    public static readonly Prop Butte = new(PropSize.Large, 800, pen =>
        Stack(pen, 1000, 260, [1, 0.86f, 0.9f, 0.78f, 0.8f, 0.7f, 0.8f]));

    public static readonly Prop Bluff = new(PropSize.Large, 700, pen => Stack(pen, 850, 260, [1, 0.9f, 0.76f, 0.84f]));

    public static readonly Prop Mesa = new(PropSize.Large, 2600, pen =>
    {
        Stack(pen.Scaled(1.3f, 1, 0.9f), 2600, 560, [1, 0.72f, 0.62f, 0.64f, 0.57f, 0.6f]);
        // Has the same layer height as the main stack, which keeps the bands of the two roughly
        // level.
        Stack(pen.At(2700, 0, 600), 900, 560, [1.2f, 0.7f, 0.5f, 0.52f, 0.4f]);
    });

    /// <summary>A crescent of sand with a sharp, winding crest. Its steep side faces along z.</summary>
    public static readonly Prop Dune = new(PropSize.Large, 1500, pen =>
    {
        var (trough, crest) = (Colour.Hex(0xFBC468), Colour.Hex(0xFFE49A));
        pen.Shaded(trough, crest, 0, 900).Sheet(14, 4, (along, up) => Flank(along, up, depth: -1900));
        // Runs from crest to foot, because a depth of the opposite sign would otherwise turn the
        // sheet's face inwards.
        pen.Shaded(trough, Colour.Hex(0xF5A24E), 0, 700).Sheet(14, 4, (along, down) => Flank(along, 1 - down, depth: 1300));

        // Gives a point on one side of the dune, with along and up from 0 to 1. Depth drops out
        // when up is 1, so both sides share one crest. Halfway along the crest, rise is 1 and bend
        // is 380 * Sin(250) = -357, which gives (0, 950, -357).
        static Vector3 Flank(float along, float up, float depth)
        {
            var rise = Angles.Sin(180 * along);
            var bend = 900 * (1 - rise) + 380 * Angles.Sin(500 * along) * up;
            // Taking off 450 sinks the foot and both ends, which hides the open edges of the
            // sheets.
            return new(6400 * (along - 0.5f), 1400 * rise * MathF.Pow(up, 1.2f) - 450, bend + depth * (1 - up) * (0.3f + rise));
        }
    });

    /// <summary>A thin spire that balances a boulder.</summary>
    public static readonly Prop Hoodoo = new(PropSize.Large, 330, pen =>
    {
        Stack(pen, 330, 230, [1, 0.7f, 0.76f, 0.5f, 0.32f]);
        // The stack's tip is at 230 * 4.4 + 115 = 1127, so it is buried in the middle of the
        // boulder.
        pen.At(30, 1130, 0).Rolled(10).Sides(7).Faceted().Painted(Strata[1]).Blob(620, 330, 520, 0.2f);
    });

    public static readonly Prop Boulders = new(PropSize.Medium, 240, pen =>
    {
        var rock = pen.Sides(6).Faceted().Shaded(Strata[3], Strata[2], -100, 260);
        rock.At(0, 90, 0).Rolled(12).Blob(420, 400, 360, 0.25f);
        rock.At(230, 30, 120).Turned(20, 40, 0).Blob(240, 220, 220, 0.25f);
    });

    /// <summary>A bridge of rock across the road.</summary>
    public static readonly Prop Arch = new(PropSize.Large, 2000, pen =>
    {
        // Eleven points from 0 to 180 degrees make the span. The remainders shift them by up to 50
        // in height and 100 in depth, to roughen the line.
        Vector3[] span = [.. Enumerable.Range(0, 11).Select(i => Outlines.OnSquircle(18 * i, 0.2f)).Select(
            (way, i) => new Vector3(way.X * 1850, way.Y * 1900 - 300 + i % 2 * 50, i % 3 * 50))];
        // Bands 260 high meet edge to edge from 130 to 1950. Rock below them keeps Strata[0], and
        // the remainder starts the colours again at the fifth band.
        var rock = Enumerable.Range(1, 7).Aggregate(pen.Painted(Strata[0]), (layered, i) =>
            layered.Marked(MeshRegion.Between(Vector3.UnitY, 260 * i - 130, 260 * i + 130), Strata[i % Strata.Length]));
        // Thinnest, at 300, a little past the middle, and thicker towards the feet: 693 at the
        // first and 563 at the last.
        rock.Sides(pen.IsFine ? 7 : 12).Faceted().Sweep(span, along => 300 + 1300 * (along - 0.55f) * (along - 0.55f));
        Cluster(pen.At(900, 1650, 60).Rolled(-20).Scaled(0.8f), Aqua);
        Cluster(pen.At(-1250, 1500, 60).Rolled(30).Scaled(0.8f), Rose);
        pen.At(-420, 1560, 60).Row(3, new(420, 0, 0)).Rolled(180).Shard(580, Amethyst);
    });

    public static readonly Prop[] Crystals =
        [.. new[] { Amethyst, Aqua, Rose }.Select(colour => new Prop(PropSize.Medium, 210, pen => Cluster(pen, colour)))];

    /// <summary>The crown of crystals over which the <see cref="Heart"/> floats.</summary>
    public static readonly Prop Geode = new(PropSize.Large, 1300, pen =>
    {
        Stack(pen, 1100, 220, [1, 0.8f]);
        pen.Around(5).At(0, 200, 520).Turned(26, 0, 0).Shard(1500, Amethyst);
        // Five shards stand 72 degrees apart, so a turn of 36 puts these between the tall ones.
        pen.Turned(0, 36, 0).Around(5).At(0, 150, 700).Turned(44, 0, 0).Shard(950, Rose);
    });

    public static readonly Prop Heart = new(PropSize.Large, 400, pen =>
    {
        var gem = pen.Slot(TrackMaterials.Glowing).Sides(6);
        gem.Wedged(6, Aqua, Azure, Aqua.Lighter(0.4f)).Lathe([new(0, -620), new(460, 100)]);
        // Begins on the ring where the lower part ends, so the two must change together.
        gem.Wedged(6, Glass, Aqua, Snow).Lathe([new(460, 100), new(270, 360), new(0, 380)]);
    });

    static void Cluster(MeshBuilder pen, Colour colour)
    {
        pen.Rolled(6).Shard(720, colour);
        pen.Around(pen.IsFine ? 3 : 2).At(0, 0, 70).Turned(30, 0, 0).Shard(440, colour);
    }

    // Each layer has its own girth. The lowest reaches far down, to stand on any slope.
    static void Stack(MeshBuilder pen, float radius, float layerHeight, float[] girths)
    {
        // The height of the last girth's point, since n - 1 + 0.4 = n - 0.6.
        var top = layerHeight * (girths.Length - 0.6f);
        // For Bluff, with a radius of 850 and layers of 260, the girths lie at 104, 364, 624 and
        // 884, and the top closes at 1001 and 1014. The last girth is read by index, so the list
        // must hold at least one.
        Vector2[] profile =
        [
            new(radius * 1.25f, -radius),
            .. girths.Select((girth, i) => new Vector2(radius * girth, layerHeight * (i + 0.4f))),
            new(radius * girths[^1] * 0.85f, top + layerHeight * 0.45f),
            new(0, top + layerHeight * 0.5f),
        ];
        pen.Sides(pen.IsFine ? 9 : 14).Faceted().Warped(Weathered).Courses(profile, Strata);

        // Depends only on the point, so the edge that two courses share moves the same way in both
        // and no crack opens. The swell stays between 0.82 and 1.18, and a point 1000 out along x
        // rises by 50, which tilts the layers.
        Vector3 Weathered(Vector3 point)
        {
            var swell = 1 + 0.1f * MathF.Sin(7 * point.X / radius) + 0.08f * MathF.Cos(5 * point.Z / radius);
            return new(point.X * swell, point.Y + 0.05f * point.X, point.Z * swell);
        }
    }
}
