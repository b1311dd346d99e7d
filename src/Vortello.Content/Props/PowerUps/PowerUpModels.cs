using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The things that racers throw at one another.</summary>
static class PowerUpModels
{
    /// <summary>Where the dynamite's fuse ends, in a car model's units.</summary>
    public static readonly Vector3 FuseTip = new(9, 58, 0);

    /// <summary>A fat, cross-eyed firework about 260 long, flying along z.</summary>
    public static readonly Mesh Rocket = MeshBuilder.Build(pen =>
    {
        Vector2[] hull = [new(0, -100), new(32, -96), new(50, -40), new(54, 20), new(40, 86), new(0, 140)];
        pen.AlongZ().Sides(14).Painted(Snow)
            .Marked(MeshRegion.Above(62), Cherry)
            .Marked(MeshRegion.Between(Vector3.UnitY, -62, -28), Cherry)
            .Lathe(Outlines.Smooth(hull, 2));
        pen.AlongZ().At(0, -122, 0).Painted(Slate).Cone(36, 30, 24);
        pen.AlongZ().Turned(0, 45, 0).Around(4).Painted(Cherry)
            .Slab(Outlines.Rounded([new(36, -10), new(94, -66), new(100, -128), new(30, -88)], 12), 14, 4);

        var eye = pen.Mirrored().At(32, 36, 34).Sides(8);
        eye.Painted(Snow).Ball(20);
        eye.At(5, 6, 11).Painted(Ink).Ball(10);
    });

    public static readonly Mesh Fireball = MeshBuilder.Build(pen =>
    {
        pen.AlongZ().Sides(14)
            .Painted(point => Heat(new Vector2(point.X, point.Z).Length() / 96))
            .Rippled(7, (point, wave) => point.Y < 0 ? point + Vector3.UnitY * (wave * point.Y * 0.3f) : point)
            .Lathe([new(0, -70), new(58, -150), new(88, -70), new(96, 0), new(72, 62), new(0, 94)]);
    });

    /// <summary>A four-pointed star of light, one unit from its middle to each point.</summary>
    static readonly Vector2[] Sparkle =
        [.. Enumerable.Range(0, 8).Select(corner => new Vector2(Angles.Cos(45 * corner), Angles.Sin(45 * corner)) * (corner % 2 == 0 ? 1 : 0.22f))];

    /// <summary>
    /// A chipped block that is stretched to fit each car. It is a little over one unit, and taller than it is wide, to take in
    /// wheels and racer, crowns and ears too.
    /// </summary>
    public static readonly Mesh Ice = MeshBuilder.Build(pen =>
    {
        var ice = pen.Faceted().Shaded(Azure, Glass, -0.7f, 1);
        ice.Sides(6).At(0, 0.4f, 0).Box(1.34f, 1.8f, 1.2f, 0.13f);
        var spike = ice.Sides(4).Shaded(Glass, Snow, 0, 0.4f).Mirrored();
        spike.At(0.42f, 1.11f, -0.42f).Rolled(-22).Cone(0.2f, 0.75f);
        spike.At(0.55f, 0.28f, -0.3f).Rolled(-58).Cone(0.2f, 0.6f);
        spike.At(0.3f, 1.16f, 0.3f).Rolled(-12).Cone(0.17f, 0.5f);
    });

    /// <summary>
    /// Glints like those on the icon, for the ice block: on the end that a chasing camera sees, and on the top. Through the
    /// clear ice, any on the far end would seem to float inside the block.
    /// </summary>
    public static readonly Mesh IceGlints = MeshBuilder.Build(pen =>
    {
        var glint = pen.Painted(Snow).Sides(6);
        var twinkle = glint.Turned(0, 180, 0);
        twinkle.At(0.36f, 0.9f, 0.62f).Scaled(0.16f).Flat(Sparkle);
        twinkle.At(0.2f, 0.72f, 0.62f).Scaled(0.08f).Flat(Sparkle);
        glint.At(-0.25f, 1.31f, 0.1f).Box(0.07f, 0.02f, 0.5f, 0.03f);
    });

    /// <summary>Three sticks and a fuse, in a car model's units. The gold band, as on the icon, shows against a red car.</summary>
    public static readonly Mesh Dynamite = MeshBuilder.Build(pen =>
    {
        pen.Around(3).At(0, 0, 8).Sides(10).Painted(Cherry)
            .Marked(MeshRegion.Between(Vector3.UnitY, 14, 23), Gold)
            .Marked(MeshRegion.Above(37), Cream)
            .Cylinder(7.5f, 38, 1.5f);
        pen.Sides(5).Painted(Cream).Tube([new(0, 36, 0), new(-3, 47, 0), new(2, 55, 0), FuseTip], 1.5f);
    });

    /// <summary>A drum that lies along z with its open end at the back, in a car model's units.</summary>
    public static readonly Mesh OilDrum = MeshBuilder.Build(pen =>
    {
        var drum = pen.AlongZ().At(0, -17, 0).Sides(14);
        drum.Painted(Grape.Darker(0.35f))
            .Marked(MeshRegion.Between(Vector3.UnitY, 11, 23), Pink)
            .Marked(MeshRegion.Below(0.1f), Ink)
            .Cylinder(14, 34);
        drum.Row(2, new(0, 34, 0)).Painted(Steel).Torus(14, 1.8f);
    });

    /// <summary>A splat of oil about 90 across, lying on the ground, with the shine of a wet thing on top.</summary>
    public static readonly Mesh OilPool = MeshBuilder.Build(DrawOilPool);

    /// <summary>The splat without its shine, whose thin bands break up into specks from afar.</summary>
    public static readonly Mesh FarOilPool = MeshBuilder.Build(DrawOilPool, detail: 0.5f);

    /// <summary>Oil that falls from the drum to the road, in a car model's units, from where the drum sits on the car.</summary>
    public static readonly Mesh OilStream = MeshBuilder.Build(pen =>
        pen.Painted(Crude).Sides(10).Tube([new(0, 28, -60), new(0, 17, -66), new(0, 6, -69), new(0, 1, -70)], 4.5f, 7));

    public static readonly Mesh ButterflyBody = MeshBuilder.Build(pen =>
    {
        var body = pen.Sides(8).Painted(Ink);
        body.Capsule(new(0, -50, 0), new(0, 40, 0), 9, 16);
        body.Sides(4).Mirrored().Tube([new(4, 46, 0), new(14, 80, 0), new(34, 92, 0)], 2, 5);
    });

    /// <summary>The right wing.</summary>
    public static readonly Mesh ButterflyWing = MeshBuilder.Build(pen =>
    {
        pen.At(66, 34, 0).Rolled(30).Painted(Grape).Blob(140, 90, 10);
        pen.At(84, 44, 0).Painted(Gold).Blob(44, 44, 14);
        pen.At(46, -40, 0).Rolled(-35).Painted(Pink).Blob(96, 64, 10);
    });

    /// <summary>Crude oil: a deep grape, the purple of the oil power-up's icon, dark enough to read as oil.</summary>
    public static readonly Colour Crude = Colour.Hex(0x3f2468);

    static void DrawOilPool(MeshBuilder whole)
    {
        // Lifted clear of the lines and patches painted on the road, which would show through its thin rim.
        var pen = whole.Scaled(1.3f, 1, 1.3f).At(0, 1.5f, 0);
        var oil = pen.Sides(14).Painted(Crude);
        oil.At(0, 1.2f, 0).Blob(52, 2.4f, 60);
        (Vector3 At, float Across, float Along)[] lobes =
        [
            (new(22, 1, 14), 26, 24), (new(-24, 1, -8), 28, 26), (new(6, 1, -30), 24, 20), (new(-12, 1, 28), 20, 16),
            (new(34, 0.8f, -22), 8, 8), (new(-34, 0.8f, 22), 7, 7), (new(2, 0.8f, 44), 9, 9),
        ];
        foreach (var (at, across, along) in lobes)
            oil.At(at).Blob(across, 2 * at.Y, along);

        // The same shine as the oil on the icon and on the screen: a white glint and two bands of colour.
        if (!whole.IsFine)
            return;

        pen.Sides(8).Painted(Snow).At(-14, 2.5f, 12).Blob(7, 0.6f, 7);
        var sheen = pen.At(0, 2.4f, 0).Turned(0, 200, 0).Scaled(1, 0.4f, 1).Sides(6);
        sheen.Painted(Pink).Torus(17, 2, 80);
        sheen.Painted(Glass).Torus(12, 1.8f, 70);
    }

    /// <summary>White hot at 0, the middle of a fire, and red at 1, its rim.</summary>
    static Colour Heat(float outward) => Colour.Mix(Lamplight, Cherry, Math.Clamp(outward * outward, 0, 1));
}
