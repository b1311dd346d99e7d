namespace Vortello.Content;

/// <summary>The eleven car models, without wheels or racer.</summary>
public static class CarModels
{
    /// <summary>The slot that stays empty on a car with no band.</summary>
    const int SpareSlot = 2;

    /// <summary>By car id.</summary>
    static readonly CarDesign[] Designs =
    [
        HighSpeedyCar.Design, CandyCar.Design, WoodwormCar.Design, SportCar.Design, MagnumCar.Design, CamarocciCar.Design,
        EggOsbyCar.Design, LandMonsterCar.Design, MiniMaxCar.Design, LadybugCar.Design, WhiteWhaleCar.Design,
    ];

    static readonly KartMesh[] Bodies =
        [.. Designs.Select((design, id) => new KartMesh(pen => design.Draw(new(pen, design, Paints.BandSlot(id) ?? SpareSlot))))];

    static readonly KartMesh Axles = new(DrawAxles);

    /// <summary>The body drops onto each new set of wheels, and rides higher on the off-road ones.</summary>
    static readonly AnimationStates Suspension = new AnimationStates()
        .Add("rest", Clip.Still)
        .Add("wheel1", Settle(0))
        .Add("wheel2", Settle(3.5f))
        .Add("wheel3", Settle(0))
        .Add("wheel4", Settle(1));

    /// <summary>Adds a car in its factory colours. It is shown, and can be copied.</summary>
    public static CarModel Add(SceneObject parent, int carId)
    {
        var car = parent.AddTemplate($"car{carId}", root => Build(root, carId));
        car.Show();
        return new(car);
    }

    static void Build(SceneObject car, int carId)
    {
        car.Tag = $"{carId}";
        var factory = Paints.OfFactory(carId) ?? new(Colour.White, Colour.White);
        var (paint, band) = (KartMaterials.Lacquer(factory.Body), KartMaterials.Lacquer(factory.Band));
        Material[] materials = [KartMaterials.Toy, paint, band, band];

        var body = car.Add("body");
        AddJoint(body, carId);
        car.Add(new StatePlayer(Suspension));
        car.Add(new ChangeMaterial
        {
            imesh = Bodies[carId].ShowOn(body, materials),
            dingil = Axles.ShowOn(car.Add("axles"), KartMaterials.Toy),
            noref = materials,
            paintable = paint,
        });
    }

    /// <summary>Works back from the seat to where the joint must be for the seat table to put the racer there.</summary>
    static void AddJoint(SceneObject body, int carId)
    {
        var (offset, yaw) = Seats.Of(carId);
        body.Add("joint", Designs[carId].Seat - Vector3.Transform(offset, Rotations.FromAngles(0, -yaw, 0))).LocalYaw = -yaw;
    }

    static void DrawAxles(MeshBuilder pen)
    {
        var steel = pen.Painted(ToyColours.Slate).Sides(5);

        // They reach on into the wheels, which the showroom sets wider on some cars.
        var reach = new Vector3(3, 0, 0);
        foreach (var hub in KartLayout.Anchors.Where(anchor => anchor.IsRight).Select(anchor => anchor.Position + reach))
            steel.Capsule(hub with { X = -hub.X }, hub, 2.4f);
    }

    static Clip Settle(float height) => new Clip(0.7f).Move("body", (0, 0, height + 4, 0), (0.7f, 0, height, 0, Ease.Spring));
}
