/*
 * Draws the cakes, sweets and houses as props, each a delegate that works a mesh pen in the prop's
 * own space, with y up and the ground near 0. Shared pieces such as DrawCupcake, DrawDoor and
 * DrawWindow draw at whatever place the caller has moved the pen to, so one shape serves at
 * several sizes and tilts. Parts that lie on a surface are set a few units in front of it, to keep
 * the two from sharing a plane. Where pen.IsFine is tested, small trimmings are left out of the
 * coarse version.
 */
using static Vortello.Content.Flavours;

namespace Vortello.Content;

/// <summary>Cakes and biscuits, and the houses that are made of them.</summary>
static class Bakery
{
    /// <summary>
    /// The paper runs two flavours ahead of the icing and wraps round at the end of Fruity, so the
    /// lists may differ in length.
    /// </summary>
    public static readonly Prop[] Cupcakes = [.. Icings.Select((icing, i) => Cupcake(icing, Fruity[(i + 2) % Fruity.Length]))];

    public static readonly Prop[] CupcakeHouses =
        [CupcakeHouse(Pink, Berry), CupcakeHouse(Mint, Grape), CupcakeHouse(Cream, Cherry)];

    public static readonly Prop[] Cottages = [Cottage(Cream), Cottage(Pink), Cottage(Mint)];

    public static readonly Prop Macarons = new(PropSize.Medium, 330, pen =>
    {
        for (var i = 0; i < 3; i++)
        {
            // The three stand at heights 100, 340 and 580, the middle one 60 to the side, tilted
            // by 5, -1 and -7 degrees.
            var macaron = pen.Sides(10).At(i % 2 * 60, 100 + 240 * i, 0).Rolled(5 - 6 * i);
            // One half shell is drawn as it is and once more mirrored in y. The halves leave a gap
            // from -28 to 28, which the cream below fills with a little overlap.
            macaron.Within(Matrix4x4.Identity, Matrix4x4.CreateScale(1, -1, 1)).Painted(Icings[i + 1])
                .Lathe([new(300, 28), new(335, 55), new(280, 115), new(0, 135)]);
            macaron.Painted(Cream).Lathe([new(312, -34), new(312, 34)]);
        }
    });

    /// <summary>A tower of macarons, each a little askew, as tall as a house, with a whirl of cream and a cherry on top.</summary>
    public static readonly Prop MacaronTower = new(PropSize.Large, 650, pen =>
    {
        const int Storeys = 8;
        const float Storey = 270;
        // Widened in x and z alone, so that the storeys keep their height of 270.
        var tower = pen.Scaled(1.6f, 1, 1.6f);
        for (var storey = 0; storey < Storeys; storey++)
        {
            // The shift cycles through -22, 0 and 22 while the tilt alternates between -3 and 3,
            // so the pattern repeats after six storeys.
            var macaron = tower.Sides(16).At(22 * (storey % 3 - 1), 135 + Storey * storey, 0).Rolled(3 * (storey % 2 * 2 - 1));
            macaron.Within(Matrix4x4.Identity, Matrix4x4.CreateScale(1, -1, 1)).Painted(Icings[storey % Icings.Length])
                .Lathe([new(300, 28), new(335, 55), new(280, 115), new(0, 135)]);
            macaron.Painted(Cream).Lathe([new(312, -34), new(312, 34)]);
        }

        var top = pen.At(0, Storey * Storeys + 60, 0);
        top.Sides(10).Painted(Cream).Whirl(330);
        // The whirl's tip is at 1.4 * 330 = 462, so a cherry of 170 set at 430 hides it.
        top.At(0, 430, 0).GlaceCherry(170);
    });

    public static readonly Prop Cookie = new(PropSize.Medium, 380, pen =>
    {
        var cookie = pen.At(0, 290, 0).Turned(-14, 0, 0);
        // Starts 60 behind the middle and is 120 thick, so its faces lie at -60 and 60. The chips
        // at 66 stand just clear.
        cookie.AlongZ().At(0, -60, 0).Sides(12).Painted(Dough).Cylinder(430, 120, 40);
        for (var i = 0; i < 9; i++)
        {
            // Drawn on both faces by a half turn. Steps of 137 degrees with a square-root radius
            // spread the chips evenly in a spiral, from about 60 out to 317, inside the rim of
            // 430.
            cookie.Within(Matrix4x4.Identity, Matrix4x4.CreateRotationY(MathF.PI))
                .Rolled(137 * i).At(0, 110 * MathF.Sqrt(i + 0.3f), 66).Painted(Cocoa).Flat(Outlines.Circle(42 + i % 3 * 8, 5));
        }
    });

    public static readonly Prop Slice = new(PropSize.Medium, 700, pen =>
    {
        Vector2[] wedge = [new(-650, 0), new(450, -380), new(530, 0), new(450, 380)];
        (Colour Colour, float Height)[] layers =
            [(Sponge, 330), (Cherry, 70), (Sponge, 170), (Cream, 70), (Sponge, 170), (Pink, 90)];
        // Starts below the ground so that no gap shows on a slope. The layers add up to 900, which
        // leaves top at 750.
        var top = -150f;
        foreach (var (colour, height) in layers)
        {
            pen.At(0, top + height / 2, 0).AlongZ().Painted(colour).Slab(wedge, height);
            top += height;
        }

        pen.At(230, top, 0).Sides(10).Painted(Cream).Whirl(190);
        if (pen.IsFine)
        {
            // The blobs run from (-450, 70) to (330, 340) in x and z, which follows the wedge's
            // slanting edge. The mirrored copy trims the other edge.
            pen.Within(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1)).At(-450, top - 90, 70).Row(4, new(260, 0, 90))
                .Sides(6).Painted(Pink).Blob(190, 210, 90);
        }

        pen.At(230, top + 290, 0).GlaceCherry(95);
    });

    /// <summary>The tower of a mill, whose sails turn at <see cref="MillHub"/>.</summary>
    public static readonly Prop Mill = new(PropSize.Large, 800, pen =>
    {
        pen.Wrapped(TrackMaterials.Wall, 3, 2, tower => tower.Painted(Sponge).Lathe([new(680, -300), new(430, 1250)]));
        pen.At(0, 1230, 0).Shaded(Pink, Pink.Lighter(0.5f), 0, 1.4f).Whirl(540);
        // The wall narrows by 250 over 1550, about 9 degrees, and is some 630 from the axis at the
        // ground, so the door leans back to lie against it.
        DrawDoor(pen.At(0, 0, 630).Turned(-9, 0, 0), Cherry);
    });

    /// <summary>
    /// Far enough forward for the sails to clear the whirled roof, which bulges to about 567.
    /// Whoever places a mill has to hang MillSails here.
    /// </summary>
    public static readonly Vector3 MillHub = new(0, 1280, 680);

    /// <summary>
    /// Drawn round its own origin, so that it turns about the hub. Each arm stops at 500, inside a
    /// head that covers 370 to 950.
    /// </summary>
    public static readonly Prop MillSails = new(PropSize.Large, 0, pen =>
    {
        pen.Swirl(170, 0);
        for (var i = 0; i < 4; i++)
        {
            pen.Rolled(90 * i).Sides(5).Painted(Cream).Lathe([new(30, 0), new(30, 500)]);
            pen.Rolled(90 * i).At(0, 660, 0).Swirl(290, i);
        }
    });

    static Prop Cupcake(Colour icing, Colour paper) => new(PropSize.Medium, 350, pen => DrawCupcake(pen, icing, paper));

    static Prop CupcakeHouse(Colour icing, Colour paper) => new(PropSize.Medium, 720, pen =>
    {
        DrawCupcake(pen.Scaled(2), icing, paper);
        // A cup widens upward, so doors and windows here lean forward by 9 degrees, against the
        // mill's backward tilt.
        DrawDoor(pen.At(0, 0, 530).Turned(9, 0, 0), Cocoa);
        foreach (var yaw in new[] { -100, -48, 48, 100 })
            DrawWindow(pen.Turned(0, yaw, 0).At(0, 400, 600).Turned(9, 0, 0));
    });

    static void DrawCupcake(MeshBuilder pen, Colour icing, Colour paper)
    {
        pen.Sides(14).Wedged(14, paper, paper.Lighter(0.5f)).Lathe([new(225, -150), new(310, 340)]);
        pen.At(0, 340, 0).Sides(13).Shaded(icing, icing.Lighter(0.45f), 0.2f, 1.3f).Whirl(350);
        for (var i = 0; pen.IsFine && i < 18; i++)
        {
            // Even sprinkles form a low, wide ring and odd ones a higher, narrower ring, to follow
            // the whirl. Eighteen steps of 20 degrees put nine in each.
            var (height, reach) = i % 2 == 0 ? (430, 364) : (550, 262);
            pen.Turned(0, 20 * i, 0).At(0, height, reach).Turned(-12, 0, 50 * i).Painted(Fruity[i % Fruity.Length])
                .Flat(Outlines.Rectangle(54, 20));
        }

        pen.At(0, 840, 0).GlaceCherry(72);
    }

    static Prop Cottage(Colour icing) => new(PropSize.Medium, 760, pen =>
    {
        pen.Painted(Ginger).Slab([new(-480, -300), new(480, -300), new(480, 600), new(0, 1080), new(-480, 600)], 900);
        // The gable rises 480 over a half width of 480, so a tilt of 45 degrees matches it. The
        // mirror makes the second slope.
        var roof = pen.Mirrored().At(320, 830, 0).Rolled(-45);
        roof.Sprinkled(900, slope => slope.Sides(6).Painted(icing).Box(980, 130, 1100, pen.IsFine ? 60 : 0));
        pen.At(260, 850, -200).Sides(6).Painted(Cocoa).Cylinder(100, 480);
        pen.At(260, 1330, -200).Sides(6).Painted(Cream).Whirl(125);
        DrawDoor(pen.At(0, 0, 456), Cherry);
        pen.At(0, 720, 460).Swirl(130, 0);
        DrawWindow(pen.Mirrored().At(315, 360, 456));
        // The row is laid out before the quarter turn, so its step of 400 runs along the side
        // wall.
        DrawWindow(pen.Mirrored().At(486, 300, -200).Row(2, new(0, 0, 400)).Turned(0, 90, 0));
        if (!pen.IsFine)
            return;

        // The mirror and the row of two put one cane at each of the four corners.
        pen.Mirrored().Row(2, new(0, 0, -900)).Cane([new(480, -150, 450), new(480, 220, 450), new(480, 590, 450)], 48);
        for (var i = 0; i < 4; i++)
            pen.At(0, 1200, -420 + 280 * i).Sides(6).Painted(Fruity[i]).Ball(95);
    });

    static void DrawDoor(MeshBuilder pen, Colour colour)
    {
        Vector2[] door =
            [new(-130, -200), new(130, -200), new(130, 330), new(85, 430), new(0, 465), new(-85, 430), new(-130, 330)];
        // The frame is the door's own outline enlarged. The door and its knob follow in steps of
        // 10 toward the viewer, so the three don't flicker through each other.
        pen.Painted(Cream).Scaled(1.28f, 1.09f, 1).Flat(door);
        pen.At(0, 0, 10).Painted(colour).Flat(door);
        pen.At(70, 220, 20).Painted(Lemon).Flat(Outlines.Circle(22, 6));
    }

    static void DrawWindow(MeshBuilder pen)
    {
        pen.Painted(Cream).Flat(Outlines.Circle(125, 10));
        var pane = pen.At(0, 0, 10).Slot(TrackMaterials.Glowing).Painted(Orange.Lighter(0.25f));
        // One quarter of the pane is mirrored in x and in y. Its inner edges start 10 from the
        // middle, which leaves cream bars 20 wide as a cross.
        pane.Mirrored().Within(Matrix4x4.Identity, Matrix4x4.CreateScale(1, -1, 1))
            .Flat([new(10, 10), new(92, 10), new(68, 68), new(10, 92)]);
    }
}
