/*
 * Models the star as a single deformed sheet, where head and points are one surface. Head sweeps
 * the sheet round and from front to back, and OnStar places each of its points. The rainbow is the
 * Tail: four streamers fanned out from one root.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A plump star in night-blue pyjamas, who trails a rainbow.</summary>
sealed class LittleStar : RacerDesign
{
    const int Points = 5;

    public override Vector3? TailRoot => new(5, 16, -5);

    protected override Vector3 HeadSize => new(26, 26, 21);

    protected override Colour Skin => Colour.Hex(0xffdb33);

    protected override Colour Clothes => Colour.Hex(0x3d4fd0);

    protected override Colour Iris => Azure;

    protected override float EyeSpread => 24;

    protected override Colour? Brows => Orange.Darker(0.2f);

    public override void Head(MeshBuilder pen)
    {
        // The colour depends on the distance from the centre: plain Skin up to 15, half orange at
        // 23 and fully Orange from 31, so the tips glow while the face stays yellow.
        Blushing(pen.Painted(point => Colour.Mix(Skin, Orange, Math.Clamp((point.Length() - 15) / 16, 0, 1))))
            .Sheet(40, 10, (u, v) => OnStar(90 + 360 * u, 180 * v));
        pen.Painted(Snow).At(0, 1, -10.6f).Sides(6).Slab(Outlines.Star(4.5f, 1.5f, 4), 1.4f, 0.4f);
    }

    public override void Torso(MeshBuilder pen)
    {
        base.Torso(pen);
        pen.Painted(Lamplight).At(0, 11, 8).Flat(Outlines.Star(3.2f, 1.5f));
    }

    public override void Tail(MeshBuilder pen)
    {
        // Each further streamer is rolled 8 degrees less and is one unit shorter: 32, 24, 16 and 8
        // degrees, with lengths from 27 down to 24.
        foreach (var (i, colour) in new[] { Cherry, Gold, Mint, Azure }.Index())
            Streamer(pen.Rolled(32 - 8 * i), 27 - i, 4.4f, colour);
    }

    /// <summary>A round head, pulled out into points at its rim only, so that the face still lies on it.</summary>
    Vector3 OnStar(float round, float fromFront)
    {
        // Is 1 at a tip and 0 halfway between two, with the first tip at the top, where round is
        // 90.
        var point = MathF.Pow(0.5f + 0.5f * Angles.Cos(Points * (round - 90)), 0.95f);
        // The seventh power keeps the stretch to the rim: at 45 degrees from the front it is only
        // about 0.09. The sine makes the top point longest: 1.68 times the radius there, against
        // about 1.54 for the lower two.
        var reach = 1 + point * MathF.Pow(MathF.Abs(Angles.Sin(fromFront)), 7) * (0.6f + 0.08f * Angles.Sin(round));
        return new Vector3(Outlines.OnSquircle(round) * Angles.Sin(fromFront) * reach, Angles.Cos(fromFront)) * HeadSize / 2;
    }
}
