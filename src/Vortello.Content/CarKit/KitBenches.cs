namespace Vortello.Content;

/// <summary>
/// Two cars jacked up beside the start, whose wheels spin and steer in the air: one by tilt, one by the player's keys.
/// </summary>
static class KitBenches
{
    const float Lift = 2.6f;

    /// <summary>Just behind the wall.</summary>
    const float Offset = 21;

    static readonly Mesh Jack = MeshBuilder.Build(pen =>
    {
        pen.At(0, -Lift, 0).Sides(16).Wedged(16, Palette.Gold, Palette.Ink).Cylinder(3, 0.8f, bevel: 0.2f);
        pen.Painted(Palette.Cream).Capsule(new(0, -Lift, 0), Vector3.Zero, 0.35f);
        pen.At(0, 0.1f, 0).Painted(Palette.Red).Box(1.2f, 0.4f, 2.6f, radius: 0.15f);
    });

    public static void AddTo(Scene scene)
    {
        KitCars.AddTiltDriven(AddBench(scene, "tilt bench", carId: 6, racerId: 6, -Offset));
        KitCars.AddFlatOut(AddBench(scene, "key bench", carId: 10, racerId: 8, Offset));
    }

    static KitChassis AddBench(Scene scene, string name, int carId, int racerId, float offset)
    {
        var root = ProvingGround.Put(scene.Add(name), 12, offset);
        root.Position += Vector3.UnitY * Lift;
        root.Turn(Vector3.UnitY, -MathF.Sign(offset) * 120);
        root.Add("jack").Add(new MeshView(Jack, KartMaterials.Toy) { CastsShadows = true });

        var chassis = new KitChassis(root, carId, racerId, drag: 0, isAnchored: true);
        chassis.AddEngineSound(volume: 0.02f);
        return chassis;
    }
}
