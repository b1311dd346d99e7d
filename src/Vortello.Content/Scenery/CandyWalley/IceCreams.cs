/*
 * Builds the ice-cream props, from roadside cornets to peaks used on the skyline. Cornet, Lolly
 * and Peak are recipes that take colours, and the arrays call them once for each variety. Shapes
 * are mostly lathe profiles, written as radius and height from the bottom up, and they start below
 * zero where a prop must stay rooted on uneven ground.
 */
using static Vortello.Content.Flavours;

namespace Vortello.Content;

/// <summary>The frozen props: cornets and ice lollies for trees, and scoops as big as mountains.</summary>
static class IceCreams
{
    public static readonly Prop[] Cornets =
        [Cornet(Cocoa, Pink), Cornet(Mint, Vanilla), Cornet(Lemon, Grape), Cornet(Pink, Cream)];

    public static readonly Prop[] Lollies = [Lolly(Lemon, Orange, Cherry), Lolly(Pink, Cream, Cocoa), Lolly(Lime, Lemon, Pink)];

    /// <summary>
    /// One scoop for each of the Icings, so adding a colour there adds a prop here.
    /// </summary>
    public static readonly Prop[] Scoops =
        [.. Icings.Select(icing => new Prop(PropSize.Medium, 300, pen => pen.Scoop(320, icing)))];

    public static readonly Prop[] Peaks =
        [Peak(Pink, Cream), Peak(Mint, Ginger), Peak(Vanilla, Cherry), Peak(Lemon, Pink), Peak(Grape, Cream)];

    public static readonly Prop Sundae = new(PropSize.Large, 1700, pen =>
    {
        // The profile runs from foot to stem to rim and then in to the axis at 1080, which gives
        // the glass a lid for the scoops to sit on.
        pen.Sides(20).Wedged(20, Berry, Berry.Lighter(0.55f))
            .Lathe([new(1000, -500), new(900, 60), new(420, 200), new(1150, 520), new(1680, 1080), new(0, 1080)]);
        // The scoops sit at 45, 135, 225 and 315 degrees, which leaves the two sides free for the
        // mirrored canes.
        foreach (var (i, flavour) in new[] { Pink, Cocoa.Lighter(0.1f), Mint, Lemon }.Index())
            pen.Turned(0, 45 + 90 * i, 0).At(0, 1090, 800).Sides(14).Scoop(720, flavour);

        pen.At(0, 1750, 0).Sprinkled(1500, top => top.Sides(14).Painted(Cream).Whirl(720));
        pen.At(0, 2830, 0).GlaceCherry(230);
        pen.Mirrored().Cane([new(600, 1500, 0), new(1000, 2100, 0), new(1400, 2700, 0)], 100);
    });

    static Prop Cornet(Colour lower, Colour upper) => new(PropSize.Medium, 280, pen =>
    {
        pen.Wrapped(TrackMaterials.Wall, 2, 1.5f, cone => cone.Sides(8).Painted(Sponge).Lathe([new(20, -150), new(230, 580)]));

        // A puddle where it drips, so that a cone which stands on its point is seen to stand on the ground.
        pen.At(0, -20, 0).Scaled(1, 0.3f, 1).Sides(11).Scoop(170, upper);
        // Wider than the cone's rim of 230 and set 10 below it, so the scoop hides the cone's open
        // top.
        pen.At(0, 570, 0).Sides(11).Scoop(250, lower);
        pen.At(15, 830, 0).Rolled(-7).Sides(11).Scoop(210, upper);
        if (pen.IsFine)
            pen.At(50, 1140, 0).GlaceCherry(58);
    });

    static Prop Lolly(Colour low, Colour middle, Colour top) => new(PropSize.Medium, 250, pen =>
    {
        // The stick spans -150 to 350, so it is rooted in the ground and reaches 50 into the ice.
        pen.At(0, 100, 0).Painted(Dough).Box(100, 500, 36);
        var ice = pen.Sides(12).Scaled(1, 1, 0.45f);
        // The three flavours meet at shared rings, 240 wide at 540 and 235 wide at 760. Change
        // such a point in both profiles or a gap opens.
        ice.Painted(low).Lathe([new(0, 300), new(220, 300), new(240, 540)]);
        ice.Painted(middle).Lathe([new(240, 540), new(235, 760)]);
        ice.Painted(top).Lathe([new(235, 760), new(225, 920), new(185, 1010), new(105, 1065), new(0, 1080)]);
    });

    static Prop Peak(Colour flavour, Colour sauce) => new(PropSize.Large, 2100, pen =>
    {
        var round = pen.Sides(20);
        round.Shaded(flavour, flavour.Lighter(0.25f), 0, 1600)
            .Lathe([new(2500, -1200), new(2400, 150), new(2050, 450), new(1950, 1100), new(1560, 1900), new(900, 2400)]);
        // Begins almost flush with the ice, which is about 1682 wide at 1650, then swells beyond
        // it. It also closes the top, since the ice profile stops at a radius of 900.
        round.Painted(sauce).Lathe([new(1680, 1650), new(1740, 1780), new(1480, 2130), new(900, 2530), new(0, 2720)]);
        // Nine drips at steps of 40 go once round. Their lengths cycle through 700, 1030 and 1360,
        // so the edge looks uneven without using chance.
        for (var i = 0; i < 9; i++)
        {
            pen.Turned(0, 40 * i, 0).At(0, 1680, 1640).Turned(-25, 0, 0).Sides(8).Painted(sauce)
                .Blob(760, 700 + i % 3 * 330, 420);
        }

        pen.At(0, 2950, 0).GlaceCherry(340);
    });
}
