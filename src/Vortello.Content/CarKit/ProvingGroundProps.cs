namespace Vortello.Content;

/// <summary>What stands round the proving ground and floats above it.</summary>
static class ProvingGroundProps
{
    const int Groves = 34;

    static readonly Colour[] Leaves = [Colour.Hex(0x3FB54A), Colour.Hex(0x7CCB3C), Colour.Hex(0x2A9D5C), Colour.Hex(0xFFB3D1)];

    /// <summary>In track units.</summary>
    public static readonly Mesh Trees = MeshBuilder.Build(pen =>
    {
        var (layout, dice) = (ProvingGround.Layout, new Dice(7));
        for (var grove = 0; grove < Groves; grove++)
        {
            var (distance, side) = (layout.Road.Length * grove / Groves, grove % 3 == 0 ? -1 : 1);
            for (var count = dice.Next(2, 5); count > 0; count--)
            {
                var foot = layout.LandAt(distance + dice.Between(-600, 600), side * dice.Between(1700, 3200));
                Tree(pen.At(foot).Turned(0, dice.Between(0, 360), 0).Scaled(dice.Between(0.8f, 1.5f)), dice.Pick(Leaves));
            }
        }
    });

    static readonly Mesh Airship = MeshBuilder.Build(pen =>
    {
        pen.AlongZ().Sides(16).Wedged(8, Palette.Red, Palette.Cream).Blob(11, 28, 11);
        pen.At(0, -6, 1).Painted(Palette.Gold).Blob(3, 2.6f, 7, squareness: 0.5f);
        pen.At(0, 0, -11).AlongZ().Around(4).At(4, 0, 0).Painted(Palette.Cyan).Blob(5, 5, 0.6f);
    });

    /// <summary>Adds an airship that bobs over the start as the scene opens, and is gone before it reaches the fog.</summary>
    public static void AddAirship(Scene scene)
    {
        var ship = ProvingGround.Put(scene.Add("airship"), -70, offset: 22);
        ship.Position += Vector3.UnitY * 24;
        var hull = ship.Add("hull");
        hull.Add(new MeshView(Airship, KartMaterials.Toy));
        ship.Animate(new Clip(3, loops: true).Move("hull", (0, 0), (1.5f, 0, 1.5f, 0), (3, 0)));
        ship.Add(new TestGo());
        ship.Add(new YPosTest { uchild = hull });
        ship.Add(new DestroyTimerScript { destroyAfter = 45 });
    }

    static void Tree(MeshBuilder pen, Colour leaves)
    {
        pen.Sides(6).Painted(Colour.Hex(0x9A6238)).Capsule(new(0, -40, 0), new(0, 300, 0), 55, 35);
        var crown = pen.Sides(8).Shaded(leaves.Darker(0.15f), leaves.Lighter(0.2f), 200, 700);
        crown.At(0, 500, 0).Blob(440, 400, 440);
        crown.Around(3).At(170, 360, 0).Blob(300, 260, 300);
    }
}
