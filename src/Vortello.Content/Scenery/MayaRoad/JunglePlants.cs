using static Vortello.Content.MayaColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>What grows on Maya Road's island.</summary>
static class JunglePlants
{
    public static readonly Prop Kapok = Tree(Emerald, Lime), Teak = Tree(Colour.Hex(0x0E8560), Fern);
    public static readonly Prop Blossom = Tree(Colour.Hex(0xE8408E), Colour.Hex(0xFFB0D4)), FlameTree = Tree(Terracotta, Gold);
    public static readonly Prop RedFlower = Flower(Cherry), PinkFlower = Flower(Orchid), GoldFlower = Flower(Gold);

    public static readonly Prop Palm = new(PropSize.Medium, 230, DrawPalm);

    /// <summary>The crowns of a wood whose trunks can't be seen from the road.</summary>
    public static readonly Prop Canopy = new(PropSize.Large, 900, pen =>
    {
        pen.At(0, 420, 0).Scaled(1, 1.25f, 1).Foliage(820, Emerald, Lime);
        pen.At(760, 180, 240).Scaled(1, 1.25f, 1).Foliage(640, Emerald.Darker(0.1f), Fern);
        pen.At(-620, 160, 480).Scaled(1, 1.25f, 1).Foliage(600, Emerald, Fern);
    });

    public static readonly Prop Bush = new(PropSize.Medium, 240, pen =>
    {
        pen.At(0, 130, 0).Scaled(1, 1.3f, 1).Foliage(270, Emerald, Lime);
        if (!pen.IsFine)
            return;

        pen.At(230, 80, 90).Foliage(200, Emerald, Fern);
        pen.Around(5).At(0, 300, 212).Turned(-42, 0, 0).Painted(Orchid).Flat(Outlines.Star(56, 34));
    });

    public static readonly Prop Banana = new(PropSize.Small, 130, pen =>
    {
        pen.Around(4).Turned(-72, 0, 0).Frond(720, 250, 0.55f, Emerald, Lime);
        pen.Turned(0, 45, 0).Around(4).Turned(-50, 0, 0).Frond(520, 220, 0.5f, Emerald, Fern);
    });

    public static readonly Prop Toadstools = new(PropSize.Medium, 220, pen =>
    {
        DrawToadstool(pen.Rolled(7), Cherry);
        DrawToadstool(pen.At(250, 0, 90).Rolled(-16).Scaled(0.62f), Orange);
    });

    /// <summary>Two great trees that lean together over a road, hung with creepers.</summary>
    public static readonly Prop Bower = new(PropSize.Medium, 0, pen =>
    {
        var half = pen.Around(2);
        half.Sides(7).Shaded(Bark.Darker(0.15f), Bark.Lighter(0.15f), 0, 900)
            .Tube([new(1420, -250, 0), new(1300, 520, 40), new(760, 980, 0), new(-100, 1130, 120)], 220, 80);
        half.At(1330, 1080, 0).Foliage(620, Emerald, Lime);
        half.At(520, 1300, 60).Foliage(600, Emerald, Fern);
        foreach (var (x, top, colour) in new[] { (230, 1080, Gold), (560, 1000, Orchid), (860, 920, Cherry) })
        {
            half.At(x, 720, 90).Sides(3).Painted(Fern).Lathe([new(12, 0), new(16, top - 720)]);
            half.At(x, 650, 90).Sides(6).Painted(colour).Lathe([new(0, 30), new(62, 0), new(40, 70), new(0, 105)]);
        }
    });

    public static void DrawPalm(MeshBuilder pen)
    {
        const float Height = 950, Lean = 190;
        var rings = pen.IsFine ? 6 : 2;
        pen.Sides(5).Warped(point => point with { X = point.X + Lean * MathF.Pow(point.Y / Height, 2) })
            .Tiled(point => Bark.Lighter(0.15f + (int)(point.Y / Height * rings) % 2 * 0.2f))
            .Lathe([.. Enumerable.Range(0, rings + 1).Select(i => new Vector2(66 - 28f * i / rings, (Height + 60) * i / rings - 60))]);
        var crown = pen.At(Lean, Height, 0);
        crown.Around(6).Turned(-20, 0, 0).Frond(560, 210, 0.75f, Emerald, Fern.Lighter(0.1f));
        crown.Turned(0, 30, 0).Around(3).Turned(-58, 0, 0).Frond(470, 190, 0.7f, Fern, Lime);
        if (pen.IsFine)
            crown.Around(3).At(0, -55, 52).Sides(4).Painted(Cocoa).Ball(52);
    }

    static Prop Tree(Colour low, Colour high) => new(PropSize.Medium, 430, pen =>
    {
        pen.Sides(6).Shaded(Bark.Darker(0.15f), Bark.Lighter(0.2f), 0, 600).Lathe([new(190, -90), new(85, 170), new(70, 800)]);
        pen.At(0, 1050, 0).Foliage(430, Colour.Mix(low, high, 0.25f), high);
        if (pen.IsFine)
            pen.Around(3).At(0, 790, 300).Foliage(350, low, Colour.Mix(low, high, 0.8f));
        else
            pen.At(0, 790, 0).Scaled(1, 0.6f, 1).Foliage(620, low, Colour.Mix(low, high, 0.8f));
    });

    static Prop Flower(Colour colour) => new(PropSize.Small, 110, pen =>
    {
        pen.Sides(3).Painted(Fern).Lathe([new(20, -40), new(14, 420)]);
        pen.Around(3).Turned(-55, 0, 0).Frond(330, 150, 0.5f, Emerald, Fern);
        var bloom = pen.At(0, 430, 22).Turned(-22, 0, 0);
        bloom.Slot(MayaMaterials.TwoSided).Painted(colour).Flat(Outlines.Smooth(Outlines.Star(165, 95), 2, closed: true));
        bloom.At(0, 0, 6).Slot(MayaMaterials.TwoSided).Painted(Cream).Flat(Outlines.Circle(52, 7));
    });

    static void DrawToadstool(MeshBuilder pen, Colour cap)
    {
        pen.Sides(6).Painted(Cream).Lathe([new(95, -60), new(60, 420)]);
        var head = pen.At(0, 450, 0);
        head.Foliage(260, cap, cap.Lighter(0.15f));
        if (pen.IsFine)
            head.Turned(0, 22.5f, 0).Around(8).At(0, 88, 208).Turned(-31, 0, 0).Painted(Snow).Flat(Outlines.Circle(40, 7));
    }
}
