/*
 * Draws one racer by overriding the colours, measures and pieces of RacerDesign. RacerFigure calls
 * the drawing methods to make its meshes, then hangs those on joints that all racers share.
 * Coordinates are therefore local to a piece: the head, trunk and ears are placed from the head's
 * middle, the curls from HairRoot and the collar from the hips.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A turquoise mammoth calf, with enormous ears, a ginger mop of wool and a turned-up trunk.</summary>
sealed class Wooba : RacerDesign
{
    static readonly Colour Wool = Colour.Hex(0xf07a2a);

    /// <summary>
    /// Must not be null, or RacerFigure leaves the hair mesh out. The head is 25 high, so this root
    /// lies 2.5 below its crown.
    /// </summary>
    public override Vector3? HairRoot => new(0, 10, 0);

    public override PortraitPose PortraitPose => new(Zoom: 1.04f, FieldOfView: 36);

    protected override Colour Skin => Colour.Hex(0x6fdcd0);

    protected override Colour Clothes => Wool;

    protected override Colour? Brows => Skin.Darker(0.5f);

    protected override float EyeHeight => 12;

    protected override float EyeSpread => 28;

    protected override Mouth Mouth => base.Mouth with { Y = -6.2f, Width = 11, Height = 3.6f, Teeth = 0 };

    public override void Head(MeshBuilder pen)
    {
        Skull(pen.Painted(Skin));
        pen.Painted(Skin).Sides(8).Tube(
            [new(0, 0, 10), new(0, -0.6f, 15), new(-4, -1.6f, 18.5f), new(-10, -1.6f, 18.5f), new(-13.5f, 2.4f, 18)], 3.1f, 2.1f);
        pen.Painted(Pink).At(-14.3f, 3.8f, 18).Rolled(22).Sides(6).Blob(3.4f, 1.8f, 3.4f);
        pen.Mirrored().Painted(Cream).Sides(6).Tube([new(7.5f, -6, 6), new(8.5f, -9.5f, 10), new(9.5f, -9, 14)], 1.9f, 0.6f);

        var ear = pen.Mirrored().At(17, 1, -5).Turned(0, 28, 8);
        var lining = MeshRegion.Spot(new(-1, 0, 7), Vector3.UnitZ, 6.6f);
        // The warp makes the ear taller toward its outer edge: at x = 9.5 heights grow by about
        // 16%, and at x = -9.5 they shrink by as much.
        ear.Painted(Skin).Marked(lining, Pink).Warped(point => point with { Y = point.Y * (1 + point.X / 60) })
            .Blob(19, 24, 5, 0.05f);
    }

    public override void Hair(MeshBuilder pen)
    {
        var curl = pen.Shaded(Wool, Wool.Lighter(0.3f), -3, 5).Sides(7);
        curl.At(0, 5, -1).Ball(5.4f);
        curl.At(0, 1.5f, -1.5f).Around(5).At(0, 0, 6.2f).Ball(4.6f);
    }

    public override void Torso(MeshBuilder pen)
    {
        base.Torso(pen);
        Collar(pen.Scaled(1.15f, 1, 1.15f).Painted(Cream));
    }
}
