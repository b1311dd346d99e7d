/*
 * Models the robot from boxes and turned shapes, and draws its face as glowing figures on a dark
 * screen. Head builds the screen, Face draws one expression for a mood in front of it, and Eyelids
 * covers the eyes with screen colour to close them. The three share ScreenZ for their depth. Oval
 * and Arc are the strokes that the expressions are made of.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A tin robot with a screen for a face, a battery gauge behind and a light bulb on a spring.</summary>
sealed class Robo : RacerDesign
{
    /// <summary>
    /// The depth at which the face is drawn; the screen lies behind it and the eyelids in front, so
    /// moving it moves them together.
    /// </summary>
    const float ScreenZ = 11.9f;

    static readonly Colour Glow = Colour.Hex(0x5dfff0);
    static readonly Colour Screen = Colour.Hex(0x17244d);

    public override Vector3? HairRoot => new(0, 12, 0);

    protected override Colour Skin => Steel;

    protected override Colour Clothes => Orange;

    protected override Colour Sleeves => Slate;

    protected override Colour Hands => Orange;

    public override void Head(MeshBuilder pen)
    {
        pen.Painted(Skin).Marked(MeshRegion.Ahead(5), Orange).Box(30, 24, 22, 5.5f);
        // The slab is set 1.2 further back than ScreenZ, so the figures of the face are not buried
        // in it.
        pen.Slot(FeatureSlot).Painted(Screen).At(0, 0, ScreenZ - 1.2f).Sides(6)
            .Slab(Outlines.Rounded(Outlines.Rectangle(24, 18), 5), 2, 0.5f);
        pen.Mirrored().At(14.5f, 0, -1).AlongX().Sides(10).Tiled(point => point.Y > 3.1f ? Gold : Azure)
            .Lathe([new(6, 0), new(5.6f, 3), new(2.6f, 3), new(2.2f, 6), new(0, 6.4f)]);

        var battery = pen.At(0, 0.5f, -11).Sides(6);
        battery.Painted(Screen).Box(19, 11, 2, 1);
        battery.Painted(Leaf.Lighter(0.25f)).At(-5.2f, 0, -1).Row(3, new(5.2f, 0, 0)).Box(4, 7.5f, 0.6f);
    }

    /// <summary>
    /// Draws the whole face without the base class, so a new mood needs a case here or it gets the
    /// crossed eyes of the default.
    /// </summary>
    public override void Face(MeshBuilder pen, Mood mood)
    {
        var screen = pen.At(0, 0, ScreenZ).Painted(mood == Mood.Shocked ? Lamplight : Glow).Sides(5);
        // Eyelids repeats this position of 5.4 and 2.4; the two have to change together.
        var eye = screen.Mirrored().At(5.4f, 2.4f, 0);
        switch (mood)
        {
            case Mood.Happy:
                Oval(eye, 5.4f, 7.6f);
                // The glint is moved 0.1 forward, so that it does not lie in the same plane as the
                // eye.
                Oval(eye.Painted(Snow).At(0.7f, 1.6f, 0.1f), 2, 2.4f);
                Oval(screen.Mirrored().Painted(Pink).At(8.4f, -3.6f, 0), 3.4f, 2);
                Arc(screen.At(0, -3.8f, 0), 7, sag: 2);
                break;
            case Mood.Joyful:
                Arc(eye.At(0, -0.6f, 0), 5.4f, sag: -3);
                // Keeping only the lower half of the oval gives an open, laughing mouth with a
                // straight upper edge.
                Oval(screen.At(0, -2, 0).Only(MeshRegion.Below(0)), 11, 10);
                break;
            case Mood.Sad:
                // The cut runs along y = 0.6 - x / 2, so it passes 1.6 at x = -2 and -0.4 at x =
                // 2. Mirrored, both eyes droop towards the outside.
                Oval(eye.Only(new(point => point.Y + point.X / 2 - 0.6f)), 5.4f, 7.6f);
                Arc(screen.At(0, -6, 0), 7, sag: -2);
                break;
            default:
                // Two straight strokes at right angles make a cross for each eye.
                foreach (var slant in (float[])[-45, 45])
                    Arc(eye.Rolled(slant), 6.4f, sag: 0);
                Oval(screen.At(0, -4.6f, 0), 4, 4.6f);
                break;
        }
    }

    public override void Eyelids(MeshBuilder pen)
    {
        // Half a unit in front of the face, which also clears the glint.
        var eye = pen.Slot(FeatureSlot).Mirrored().At(5.4f, 2.4f, ScreenZ + 0.5f).Sides(5);
        // At 7 by 8.2 the patch is larger than the largest eye, 5.4 by 7.6, and hides it
        // completely.
        eye.Painted(Screen).Flat(Outlines.Rectangle(7, 8.2f));
        Arc(eye.Painted(Glow), 5, sag: 0.6f);
    }

    public override void Hair(MeshBuilder pen)
    {
        // Steps of 72 degrees make five points a turn, so the 16 points give three full turns and
        // rise to 7.5, just below the bulb.
        var coils = Enumerable.Range(0, 16).Select(i => new Vector3(2 * Angles.Cos(72 * i), i * 0.5f, 2 * Angles.Sin(72 * i)));
        pen.Painted(Slate).Sides(4).Sweep([.. coils], _ => 0.8f);
        pen.Painted(Lamplight).At(0, 11, 0).Sides(9).Ball(4);
    }

    public override void Torso(MeshBuilder pen)
    {
        pen.Painted(Clothes).At(0, 8.5f, 0).Sides(8).Box(18, 16, 15, 4);
        pen.Painted(Slate).At(0, 15, 0).Sides(8).Cylinder(4.5f, 5);
        pen.Painted(Glow).At(0, 11, 7.5f).Sides(6).Blob(5, 5, 2);
    }

    /// <summary>
    /// Stretches a circle to the given size, so width and height are full measures and not radii.
    /// </summary>
    static void Oval(MeshBuilder pen, float width, float height) =>
        pen.Flat([.. Outlines.Circle(0.5f, 16).Select(point => point * new Vector2(width, height))]);

    /// <summary>
    /// A positive sag lowers the middle, as in a smile; a negative one raises it, and zero gives a
    /// straight line. The flattened depth keeps the stroke close to the screen.
    /// </summary>
    static void Arc(MeshBuilder pen, float width, float sag) =>
        pen.Scaled(1, 1, 0.2f).Tube([new(-width / 2, 0, 0), new(0, -sag, 0), new(width / 2, 0, 0)], 0.95f);
}
