/*
 * Models the figures that stand by the road, and supplies motions that make props hop or flicker.
 * The figures face along z and share the Smile face, set just in front of the body. Hop and
 * Flicker are functions of time and a phase, where a phase of 1 is one whole cycle, so items given
 * different phases move out of step. Both overwrite the item's local scale, and Hop its local
 * position too, so an item has to hang under an object that holds its place.
 */
using static Vortello.Content.Flavours;

namespace Vortello.Content;

/// <summary>Who lives in Candy Walley, and how they cheer.</summary>
static class CandyFolk
{
    public static readonly Prop[] Jellies = [.. Fruity.Select(Jelly)];

    public static readonly Prop Gingerbread = new(PropSize.Medium, 260, pen =>
    {
        Vector2[] half =
        [
            new(0, 170), new(70, -30), new(200, 0), new(130, 250), new(130, 370), new(320, 500), new(250, 610), new(60, 500),
            new(0, 500),
        ];
        var baked = pen.Painted(Ginger);
        // The body is 80 thick, so its front lies at 40. The head reaches 46, and cuffs, buttons
        // and face lie from 46 to 52 to show in front.
        baked.Slab(Outlines.Rounded(Outlines.Symmetric(half), 55, pen.IsFine ? 2 : 1), 80);
        baked.At(0, 640, -46).AlongZ().Cylinder(165, 92);
        pen.At(0, 640, 52).Scaled(1.25f).Smile();
        for (var i = 0; i < 3; i++)
            pen.At(0, 420 - 80 * i, 48).Painted(Fruity[i]).Flat(Outlines.Circle(30, 7));

        var cuff = pen.Mirrored().Painted(Cream);
        cuff.At(225, 512, 46).Rolled(-57).Flat(Outlines.Rectangle(125, 26));
        cuff.At(112, 70, 46).Rolled(14).Flat(Outlines.Rectangle(130, 26));
    });

    public static readonly Prop Snowman = new(PropSize.Medium, 340, pen =>
    {
        pen.Sides(10).Scoop(340, Cream);
        pen.At(0, 380, 0).Sides(10).Scoop(260, Pink.Lighter(0.45f));
        pen.At(0, 545, 258).Turned(-5, 0, 0).Scaled(1.3f).Smile();
        pen.At(20, 660, 0).Rolled(-12)
            .Wrapped(TrackMaterials.Wall, 2, 1, hat => hat.Sides(8).Painted(Sponge).Lathe([new(170, 0), new(0, 420)]));
        pen.Mirrored().Cane([new(250, 300, 0), new(380, 430, 0), new(500, 580, 0)], 30);
    });

    /// <summary>Hops, stretching in the air and squashing as it lands.</summary>
    public static SceneryMotion Hop(float phase) => new((item, time) =>
    {
        // Sine taken as an absolute value gives one hop for each 180 degrees, so a hop lasts 180 /
        // 200 = 0.9 s.
        var lift = MathF.Abs(Angles.Sin(200 * time + 180 * phase));
        // Runs from 0.78 on the ground to 1.12 at the top of the hop.
        var stretch = 0.78f + 0.34f * MathF.Sqrt(lift);
        item.LocalPosition = Vector3.UnitY * (170 * lift * lift);
        // The sides shrink by the root of the stretch, which keeps the volume the same: at 0.78
        // high the item is about 1.13 wide.
        item.LocalScale = new(1 / MathF.Sqrt(stretch), stretch, 1 / MathF.Sqrt(stretch));
    });

    /// <summary>Swells and sinks quickly, as flames and froth do.</summary>
    public static SceneryMotion Flicker(float phase) => new((item, time) =>
        item.LocalScale = new(1, 1 + 0.16f * Angles.Sin(560 * time + 360 * phase), 1));

    static Prop Jelly(Colour colour) => new(PropSize.Medium, 280, pen =>
    {
        var jelly = pen.Shaded(colour, colour.Lighter(0.4f), 150, 560);
        jelly.Sides(14).Lathe(
        [
            new(0, -30), new(290, -30), new(305, 50), new(285, 125), new(250, 175),
            new(238, 390), new(205, 480), new(125, 545), new(0, 565),
        ]);
        pen.Mirrored().At(280, 350, 30).Rolled(-40).Sides(6).Painted(colour.Lighter(0.15f)).Blob(100, 250, 100);
        pen.At(0, 610, 0).GlaceCherry(62);
        // The side at this height is about 242 from the axis and leans in by some 3 degrees, so
        // the face lies flat just in front of it.
        pen.At(0, 320, 250).Turned(-3, 0, 0).Scaled(1.5f).Smile();
    });
}
