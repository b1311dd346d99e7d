/*
 * Draws the cave's crystals, stalactites and treasure in the glowing slot, so that their painted
 * colours show without sunlight. Crystals makes both crystal props from a root and a tip colour.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>What lies in the jaguar's cave. No sun reaches it, so its light is painted on.</summary>
static class MayaCave
{
    public static readonly Prop BlueCrystals = Crystals(Azure, Mint), PinkCrystals = Crystals(Grape, Pink);

    /// <summary>Hang across the vault above a road.</summary>
    public static readonly Prop Stalactites = new(PropSize.Medium, 0, pen =>
    {
        var drip = pen.Slot(TrackMaterials.Glowing).Sides(6).Shaded(Colour.Hex(0x55357A), Colour.Hex(0xF59A5C), 60, 520);
        // The remainder keeps its sign and scatters the depths: -280, -120, 90 and 20. The lowest
        // tip is at 1130 - 0.9 * 520 = 662, above the 620 that SceneryProofs keeps free, so check
        // that sum when changing a roof or size.
        foreach (var (x, roof, size) in new[] { (-880, 1130, 0.9f), (-420, 1300, 1.15f), (90, 1340, 0.8f), (620, 1250, 1.1f) })
            drip.At(x, roof, x % 300).Rolled(180).Scaled(size).Lathe([new(170, 0), new(75, 260), new(0, 520)]);
    });

    /// <summary>A grinning idol on a heap of gold.</summary>
    public static readonly Prop Treasure = new(PropSize.Medium, 0, pen =>
    {
        var lit = pen.Slot(TrackMaterials.Glowing);
        lit.At(0, 90, 0).Foliage(260, Orange, Lamplight);
        var idol = lit.At(0, 400, 0);
        idol.Sides(8).Shaded(Orange, Lamplight, -140, 120).Blob(270, 300, 220, 0.4f);
        idol.Mirrored().At(58, 35, 114).PaintedEye(44, Mint);
        idol.At(0, -45, 114).OpenMouth(150);
        idol.At(0, 90, -20).Plumes(5, 260, 120);
    });

    static Prop Crystals(Colour root, Colour tip) => new(PropSize.Medium, 0, pen =>
    {
        Vector2[] shard = [new(50, -80), new(85, 400), new(0, 560)];
        var lit = pen.Slot(TrackMaterials.Glowing).Sides(5)
            .Tiled(point => Colour.Mix(root, tip, point.Y / 700 + 0.25f + point.X / 250).Lighter(point.Y / 1600));
        lit.Lathe(shard);
        // Moved before being rolled, the three smaller shards lean outward from a ring around the
        // tall one.
        lit.Around(3).At(60, 0, 0).Rolled(-24).Scaled(0.68f).Lathe(shard);
    });
}
