/*
 * Draws the large props of the shore and the open sea, from crags and waterfalls to the volcano
 * and a boat. The delegates stack a few shapes and borrow the palm from JunglePlants. Around(2)
 * lets the rainbow and the rope bridge describe one half and get the other by a half turn. The two
 * public heights also shape the props here, so changing one reshapes its prop.
 */
using static Vortello.Content.MayaColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>Maya Road's cliffs, and what lies out at sea.</summary>
static class MayaCoast
{
    /// <summary>
    /// BridgeHeight is the deck's lowest point, at mid-span. The pennants there hang to 830 - 20 -
    /// 115 = 695, above the headroom of 620 in SceneryProofs.
    /// </summary>
    public const float VolcanoHeight = 6000, BridgeHeight = 830;

    public static readonly Prop Crag = new(PropSize.Large, 650, pen => pen.Crag(650, 1300));

    public static readonly Prop Stack = new(PropSize.Large, 900, pen =>
    {
        pen.Crag(700, 1900);
        pen.At(850, 0, 250).Crag(450, 900);
        JunglePlants.DrawPalm(pen.At(0, 2100, 0));
        pen.At(250, 0, 0).Slot(TrackMaterials.Glowing).Sides(12).Lathe([new(1350, 10), new(0, 90)]);
    });

    public static readonly Prop Waterfall = new(PropSize.Large, 1300, pen =>
    {
        pen.At(0, 0, -500).Crag(900, 2000);
        pen.At(1000, 0, -150).Crag(650, 2300);
        pen.At(-1000, 0, -100).Crag(680, 1650);
        pen.At(0, 2050, 150).Cascade(950, 1950, 800);
    });

    /// <summary>
    /// Static fields are set in the order they are written, so this colour and the puffs stand
    /// before the rainbow that reads them.
    /// </summary>
    static readonly Colour CloudBelly = Colour.Hex(0xc9d6ff);

    static readonly (float X, float Y, float Z, float Radius)[] CloudPuffs =
        [(0, 40, 0, 380), (-330, -90, 120, 280), (320, -80, -80, 300), (80, -110, 360, 270), (-120, -120, -340, 250)];

    public static readonly Prop Rainbow = new(PropSize.Large, 0, pen =>
    {
        int[] bands = [0xB58CFF, 0x5CC0FF, 0x7CE87A, 0xFFEC6A, 0xFFAE54, 0xFF6E78];
        // Bands run from the inside out, each starting where the last ended: 1600 to 1655 first,
        // 1875 to 1930 last.
        foreach (var (i, band) in bands.Index())
        {
            // Both points have height 0, so the lathe makes a flat half ring, which the turn of
            // -90 stands on edge.
            pen.Around(2).Turned(-90, 0, 0).Sides(pen.IsFine ? 48 : 80).Slot(TrackMaterials.Glowing).Painted(Colour.Hex(band))
                .Lathe([new(1600 + 55 * i, 0), new(1655 + 55 * i, 0)], degrees: 180);
        }

        // A cloud at each foot: round puffs, white on top and a soft blue below, as the sky's are.
        var cloud = pen.Around(2).At(1750, 150, 0).Sides(pen.IsFine ? 12 : 16);
        // After scaling by the radius, sizes and shading heights are shares of it, so puffs of
        // different sizes are coloured alike.
        foreach (var (x, y, z, radius) in CloudPuffs)
            cloud.At(x, y, z).Scaled(radius).Shaded(CloudBelly, Snow, -0.7f, 0.4f).Blob(2, 1.7f, 2);
    });

    /// <summary>Hangs over a road between two crags.</summary>
    public static readonly Prop RopeBridge = new(PropSize.Large, 0, pen =>
    {
        const int Planks = 8;
        // Squaring makes both ends rise alike, from 830 in the middle to 1020, and lets the rail
        // below pass negative values.
        static Vector3 Deck(float along) => new(1500 * along, BridgeHeight + 190 * along * along, 0);
        var half = pen.Around(2);
        half.At(1750, -100, 0).Crag(520, 1060);
        for (var i = 0; i < Planks; i++)
        {
            // The roll grows towards 14 degrees, about the deck's slope at its end, so planks
            // follow the curve.
            var plank = half.At(Deck((i + 0.5f) / Planks)).Rolled(14f * i / Planks);
            plank.Painted(i % 2 == 0 ? Biscuit : Bark).Box(160, 50, 380);
            plank.Around(2).At(0, 0, 180).Painted(Straw).Sides(3).Lathe([new(10, 0), new(10, 200)]);
            plank.At(0, -20, 195).Slot(MayaMaterials.TwoSided).Painted(Feathers[i % Feathers.Length])
                .Flat([new(-75, 0), new(75, 0), new(0, -115)]);
        }

        // Nine points run from -1 to 1, a whole rail on one side; the half turn adds the other.
        // Its lift of 200 meets the tops of the posts.
        half.At(0, 200, 180).Sides(4).Painted(Straw).Sweep([.. Enumerable.Range(-4, 9).Select(i => Deck(i / 4f))], _ => 18);
        half.Mirrored().At(1500, 860, 180).Sides(6).Painted(Bark).Cone(55, 480, 45);
    });

    public static readonly Prop Islet = new(PropSize.Large, 0, pen =>
    {
        pen.Sides(16).Painted(Cream).Lathe([new(3000, -20), new(2300, 200), new(0, 200)]);
        pen.Scaled(1, 1.7f, 1).Foliage(1700, Emerald, Fern);
        pen.At(1400, 100, 400).Foliage(1200, Emerald, Lime);
        pen.At(-1400, 0, 300).Crag(700, 1500);
    });

    public static readonly Prop Volcano = new(PropSize.Large, 0, pen =>
    {
        var ash = Colour.Hex(0x8A6A9A);
        pen.Sides(28).Faceted().Shaded(Emerald, ash, 1200, 3600)
            .Lathe([new(9000, -100), new(5600, 1300), new(3300, 3100), new(1900, 5000), new(1500, VolcanoHeight)]);
        // The lava's rim, above 5500, stays round and covers the cone's edge, while the ripple
        // spreads and lowers its foot into tongues.
        pen.Slot(TrackMaterials.Glowing).Shaded(Terracotta, Gold, 4600, VolcanoHeight)
            .Rippled(7, (point, wave) => point.Y > 5500 ? point : point * new Vector3(1 + wave / 6, 1 - wave / 10, 1 + wave / 6))
            .Lathe([new(2200, 4950), new(1650, VolcanoHeight + 50), new(0, VolcanoHeight + 200)]);
        pen.Around(7).At(0, 0, 7600).Foliage(1500, Emerald, Fern);
        // The turn of 25 is about half of 360 / 7, so the upper crowns stand in the gaps of the
        // lower ring.
        pen.Turned(0, 25, 0).Around(7).At(0, 1000, 5600).Foliage(1250, Emerald, Lime);
    });

    public static readonly Prop Boat = new(PropSize.Large, 0, pen =>
    {
        Vector3[] keel = [new(-620, 300, 0), new(-350, 60, 0), new(350, 60, 0), new(620, 300, 0)];
        pen.Sides(8).Shaded(Terracotta, Gold, 60, 260).Tube(keel, along => 40 + 130 * Angles.Sin(180 * along));
        pen.Sides(5).Painted(Bark).Cone(26, 1300, 18);
        // Stripes are 180 high like the rows, so each row has one colour; change both together.
        // The sail narrows from 920 to 420 and bulges most in its middle rows.
        pen.Slot(MayaMaterials.TwoSided).Tiled(point => (int)(point.Y / 180) % 2 == 0 ? Snow : Cherry).Grid(2, 5, (column, row) =>
            new((column - 1) * (460 - 50 * row), 360 + 180 * row, 40 + 130 * Angles.Sin(36 * row)));
    });
}
