/*
 * Models the bear from painted primitives, one override for each part of the body. The properties
 * set the colours, sizes and attachment points, and the pen methods draw the head, bobble, torso
 * and scarf around them. The hat is part of the head, but its bobble is drawn as hair, so HairRoot
 * has to follow the hat's shape.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A big, soft snow bear in a bobble hat and a long striped scarf.</summary>
sealed class Ayu : RacerDesign
{
    static readonly Colour Knit = Colour.Hex(0x12b5a5);

    public override Vector3? TailRoot => new(-5, 18, -5);

    /// <summary>
    /// The hat starts at 10.2 and is 8.4 tall, so its tip is at 18.6 and this root lies just inside
    /// it.
    /// </summary>
    public override Vector3? HairRoot => new(0, 18, -1);

    protected override Vector3 HeadSize => new(32, 26, 26);

    protected override Colour Skin => Colour.Hex(0xfffaf0);

    protected override Colour Clothes => Skin;

    protected override Colour Hands => Knit;

    protected override Colour? Brows => Slate;

    protected override float EyeRadius => 3.7f;

    protected override float EyeHeight => 10;

    protected override Mouth Mouth =>
        new(new(15, 12, 13), Y: -0.4f, Width: 8.5f, Height: 3.6f) { Middle = new(0, -5, 9), Teeth = 0 };

    public override void Head(MeshBuilder pen)
    {
        Skull(pen.Painted(Skin));
        Muzzle(pen.Painted(Cream), Ink, noseWidth: 6);
        // Only the front hollow of the ear turns pink: the profile point (3.2, 1.9) is 3.7 from
        // the centre, within the limit of 3.8, while the rim stays fur.
        pen.Mirrored().At(13, 10.5f, -1).AlongZ().Sides(10).Tiled(point => point.Y > 0 && point.Length() < 3.8f ? Pink : Skin)
            .Lathe([new(0, -3), new(4.2f, -2.2f), new(5.6f, 0.2f), new(4.6f, 2.2f), new(3.2f, 1.9f), new(0, 1)]);

        // The height picks the band: orange below 2.8, white between 4.6 and 6, and Knit both
        // between those bands and above them.
        pen.At(0, 10.2f, -1).Tiled(point => point.Y switch { < 2.8f => Orange, > 4.6f and < 6 => Snow, _ => Knit }).Lathe(
            [new(8.4f, -0.4f), new(9.4f, 1.2f), new(8.2f, 3), new(7.4f, 4.6f), new(6.2f, 6), new(3.6f, 7.8f), new(0, 8.4f)]);
    }

    public override void Hair(MeshBuilder pen) => pen.Painted(Orange).At(0, 3, 0).Sides(8).Ball(3.8f);

    public override void Torso(MeshBuilder pen)
    {
        base.Torso(pen.Scaled(1.12f, 1, 1.05f));
        Collar(pen.Scaled(1.25f, 1, 1.25f).Wedged(10, Knit, Orange));
    }

    /// <summary>
    /// The negative X scale flips the scarf left to right, to suit a root at x = -5.
    /// </summary>
    public override void Tail(MeshBuilder pen) => Streamer(pen.Scaled(-1, 1, 1).Rolled(14), 23, 8, Knit, Orange);
}
