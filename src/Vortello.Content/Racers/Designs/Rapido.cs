/*
 * Models the hare from painted primitives, with cap and goggle strap painted on the skull instead
 * of built as separate shapes. Head adds the muzzle, cheeks and lenses on top. Hair holds the
 * ears, which share the Ear method and differ only in their paths, and Tail forms the chequered
 * scarf from two streamers with opposite colours.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A ginger hare in a flying cap and goggles, with tall ears and a chequered scarf.</summary>
sealed class Rapido : RacerDesign
{
    static readonly Colour Cap = Colour.Hex(0x1f7fe8);

    public override Vector3? TailRoot => new(5, 18, -5);

    public override Vector3? HairRoot => new(0, 8, -3);

    public override PortraitPose PortraitPose => new(HairScale: 0.76f, Zoom: 0.99f);

    protected override Vector3 HeadSize => new(27, 25, 25);

    protected override Colour Skin => Colour.Hex(0xffa23c);

    protected override Colour Clothes => Cap;

    protected override Colour Hands => Cream;

    protected override Colour Iris => Leaf.Darker(0.2f);

    protected override Colour? Brows => null;

    protected override float EyeHeight => 7;

    protected override Mouth Mouth =>
        new(new(18, 11, 13), Y: 0.6f, Width: 11, Height: 4.2f) { Middle = new(0, -6, 7.4f), Teeth = 0.34f, ToothLength = 0.5f };

    public override void Head(MeshBuilder pen)
    {
        // The edge of the cap is the plane y = 3 + 0.7z: at y = 3 over the ears, 10 towards the
        // brow and -4 towards the nape, for z of 0, 10 and -10.
        var capped = new MeshRegion(point => 3 + 0.7f * point.Z - point.Y);
        var strap = MeshRegion.Between(new(0, 1, -0.45f), 3, 6);
        // A later mark covers an earlier one, so the order matters: the cap, then its stripe, then
        // the strap across both.
        pen.Painted(Skin).Marked(capped, Cap).Marked(capped & MeshRegion.Stripe(4), Snow).Marked(strap, Rubber)
            .Sides(16).Blob(HeadSize);
        Muzzle(pen.Painted(Cream), Pink.Darker(0.15f), noseWidth: 4);
        pen.Mirrored().Painted(Cream).At(9, -6, 4.5f).Rolled(12).Sides(8).Blob(11, 8, 9);

        // The profile changes to glass above 2.1, so the domed lens is glass and the ring around
        // it gold.
        OnHead(pen.Mirrored(), 28, 47).AlongZ().Sides(10).Tiled(point => point.Y > 2.1f ? Glass : Gold)
            .Lathe([new(4.2f, -1.5f), new(4.2f, 1.6f), new(3.1f, 2.1f), new(0, 2.8f)]);
    }

    public override void Hair(MeshBuilder pen)
    {
        Ear(pen, [new(5, 1, 0), new(8, 11, -2), new(11, 21, -6)]);
        // This ear has one more point, which turns sideways and down at the end, so it flops over
        // while the other stands up.
        Ear(pen, [new(-5, 1, 0), new(-7.5f, 11, -2), new(-11.5f, 17.5f, -3), new(-18.5f, 15, -3)]);
    }

    public override void Torso(MeshBuilder pen)
    {
        Chest(pen.Painted(Clothes).Marked(MeshRegion.Stripe(4), Snow));
        Collar(pen.Painted(Snow));
    }

    public override void Tail(MeshBuilder pen)
    {
        Streamer(pen.Rolled(20), 22, 4.6f, Snow, Ink);
        // Lies 2 lower than the first streamer and starts with the other colour, so that light
        // squares meet dark ones.
        Streamer(pen.At(0, -2, 0).Rolled(16), 22, 4.6f, Ink, Snow);
    }

    /// <summary>
    /// Draws the fur and its pink lining along the same points, so a new path reshapes both.
    /// </summary>
    void Ear(MeshBuilder pen, Vector3[] through)
    {
        var ear = pen.Scaled(1, 1, 0.6f).Sides(7);
        // The radius runs from 2.3 at the root to 4.3 a little before the middle and 1.6 at the
        // tip.
        ear.Painted(Skin).Tube(through, along => 1.6f + 2.7f * Angles.Sin(15 + 165 * along));
        // The lining is shifted 2.6 forward to show at the front only, and narrows to 0.1 at both
        // ends so that it vanishes into the fur.
        ear.Painted(Pink).At(0, 0, 2.6f).Sides(5).Tube(through, along => 0.1f + 2.4f * Angles.Sin(180 * along));
    }
}
