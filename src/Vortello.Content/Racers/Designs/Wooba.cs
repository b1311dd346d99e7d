using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A woolly green mammoth calf, with enormous ears and a trunk held up like a trumpet.</summary>
sealed class Wooba : RacerDesign
{
    static readonly Colour Wool = Colour.Hex(0x2f9e6e);

    public override Vector3? HairRoot => new(0, 10, 0);

    protected override Colour Skin => Colour.Hex(0x86dd6a);

    protected override Colour Clothes => Wool;

    protected override Colour? Brows => Wool.Darker(0.3f);

    protected override float EyeHeight => 12;

    protected override float EyeSpread => 28;

    protected override Mouth Mouth => base.Mouth with { Y = -6.2f, Height = 3.4f, Teeth = 0 };

    public override void Head(MeshBuilder pen)
    {
        Skull(pen.Painted(Skin));
        pen.Painted(Skin).Sides(8).Tube([new(0, -1, 10), new(0, -2.6f, 16), new(0, -0.5f, 21), new(0, 3.5f, 22)], 3.5f, 2.2f);
        pen.Painted(Pink).At(0, 5.2f, 22.3f).Sides(6).Blob(3.2f, 1.6f, 3.2f);
        pen.Mirrored().Painted(Cream).Sides(6).Tube([new(7, -6.5f, 7), new(9.5f, -8, 12), new(11, -4.5f, 15.5f)], 1.9f, 0.6f);

        var ear = pen.Mirrored().At(20, 2, -3).Turned(0, 14, -14);
        var lining = MeshRegion.Spot(new(-1, 0, 7), Vector3.UnitZ, 6.6f);
        ear.Painted(Skin).Marked(lining, Pink).Warped(point => point with { Y = point.Y * (1 + point.X / 34) })
            .Blob(20, 23, 5, 0.12f);
    }

    public override void Hair(MeshBuilder pen) => Shag(pen.At(0, -1.5f, -2), radius: 11, height: 9);

    public override void Torso(MeshBuilder pen)
    {
        base.Torso(pen);
        Shag(pen.At(0, 15, 0), radius: 10.5f, height: 6);
    }

    /// <summary>A mop of wool with a ragged hem.</summary>
    static void Shag(MeshBuilder pen, float radius, float height) => pen.Shaded(Wool, Wool.Lighter(0.2f), 0, 1)
        .Scaled(radius, height, radius).Rippled(8, (point, wave) => point.Y < 0.3f ? point - Vector3.UnitY * 0.22f * wave : point)
        .Lathe([new(0.6f, 0), new(1.08f, -0.08f), new(0.92f, 0.42f), new(0.55f, 0.72f), new(0.2f, 0.86f), new(0, 1.3f)]);
}
