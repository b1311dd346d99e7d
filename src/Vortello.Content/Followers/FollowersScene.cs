/*
 * Lays out a course on which a kart follows a balloon round ten flags. Build sets down the ground
 * and the props, then the balloon at the first flag, and the car last, since it is handed both the
 * route and the balloon. After that the components take over: when FollowRoute moves on to another
 * flag, FollowerGuide sends the balloon there and tells RivalCarDrive whether the turn is sharp.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>
/// A lawn on which a ladybird kart potters after a balloon from flag to flag, to show the three route followers.
/// </summary>
public static class FollowersScene
{
    const int LadybugCarId = 9;

    static readonly Vector3[] Flags =
    [
        new(0, 0, 600), new(300, 0, 850), new(750, 0, 800), new(1000, 0, 400), new(650, 0, 0),
        new(1000, 0, -450), new(550, 0, -850), new(0, 0, -800), new(-400, 0, -500), new(-200, 0, -100),
    ];

    static readonly Mesh Arrow = MeshBuilder.Build(pen => pen.At(0, 0.6f, 0).AlongZ().Painted(Gold)
        .Slab(Outlines.Symmetric([new(0, 0), new(10, 0), new(10, 50), new(26, 50), new(0, 86)]), 1));

    static readonly Mesh Cone = MeshBuilder.Build(pen =>
        pen.Painted(Orange).Marked(MeshRegion.Between(Vector3.UnitY, 14, 24), Snow).Cone(14, 40, 3));

    static readonly Mesh Puddle = MeshBuilder.Build(pen =>
    {
        pen.Sides(16).Shaded(Azure.Darker(0.15f), Azure.Lighter(0.1f), -2.5f, 2.5f).Blob(130, 5, 90);
        var ripples = pen.At(-12, 2.2f, 6).Scaled(1.3f, 0.25f, 1).Sides(20).Painted(Glass);
        ripples.Torus(14, 1.6f);
        ripples.Torus(28, 1.3f);
        pen.At(22, 2.4f, -14).Sides(8).Painted(Snow).Blob(16, 1, 7);
        // The stones stand on a circle of radius 46 stretched to about 66 by 46, so they line the
        // rim of the water, whose half-size is 65 by 45.
        pen.Scaled(1.44f, 1, 1).Around(14).At(0, 0, 46).Sides(6).Painted(Steel).Blob(19, 12, 14);
    });
    static readonly Mesh Balloon = MeshBuilder.Build(pen => PickupModels.Balloon(pen.At(0, 140, 0).Scaled(0.5f)));
    static readonly Mesh Present = MeshBuilder.Build(pen => PickupModels.Gift(pen.At(0, 26, 0).Scaled(0.5f), Grape));

    public static void Build(Scene scene)
    {
        var lawn = Show(scene.Add("lawn"), FollowerLawn.Mesh, new());
        lawn.Add(new BoxShape(new(6000, 20, 6000)) { Centre = new(0, -12, 0), IsNoticed = false });
        lawn.Add(new Sunlight { ShadowReach = 1500 });
        lawn.Add(new Sky());

        // Brushing the cone turns the car's collider into a sensor, with which it then finds the puddle.
        Show(scene.Add("cone", new(-34, 0, 80)), Cone).Add(new BallShape(14) { IsNoticed = false });
        Show(scene.Add("puddle", new(150, 0, 400)), Puddle, new() { Gloss = 1 }).Add(new BallShape(45) { IsSolid = false });

        var present = Show(scene.Add("present", new(520, 0, 470)), Present);
        present.Tag = "0";
        present.Add(new BallShape(70) { Centre = new(0, 50, 0), IsSolid = false });

        // The mesh holds the balloon 140 up while the object stays on the ground, so the guide can
        // compare its position with the car's.
        var eye = Show(scene.Add("eye", Flags[0]), Balloon);
        eye.Add(new RivalEyeController());
        AddCar(scene, AddRoute(scene), eye);
    }

    static SceneObject AddRoute(Scene scene)
    {
        var route = scene.Add("route");
        foreach (var (number, position) in Flags.Index())
            RouteFlag.Add(route, number, position).Add(new VisibleOwn());

        return route;
    }

    static void AddCar(Scene scene, SceneObject route, SceneObject eye)
    {
        var car = scene.Add("car");
        var wheels = KartModels.Add(car, LadybugCarId, RacerCatalogue.FirstRacerId)["wheels"];
        // The box reaches 30 to each side and the cone's ball comes in to x = -20, so a car
        // driving straight along z from the origin clips the cone by 10.
        car.Add(new BoxShape(new(60, 40, 100)) { Centre = new(0, 26, 0), Watches = Watch.Contacts });
        car.Add(new FollowRoute { zuRoutes = route, refPoint = Show(scene.Add("arrow"), Arrow) });
        car.Add(new RivalCarDrive
        {
            wheels = [wheels["rightFront/wheel"], wheels["leftFront/wheel"], wheels["rightRear/wheel"]],
            head = scene.Add("bend"),
            ieye = eye,
        });
        // The guide looks up FollowRoute and RivalCarDrive on its own object, so the car must
        // carry both.
        car.Add(new FollowerGuide());

        // High enough to pass over the puddle, since it destroys whatever it meets.
        var bumper = car.Add("bumper", new(0, 70, 30));
        // It spans heights 60 to 80: above the puddle's ball, which ends at 45, but inside the
        // present's, which reaches 120.
        bumper.Add(new BoxShape(new(60, 20, 40)) { IsSolid = false, Watches = Watch.Triggers });
        bumper.Add(new RivalBlocker());

        var camera = car.Add("camera", new(-90, 150, -280));
        camera.LocalAngles = new(14, 12, 0);
        camera.Add(new Camera());
    }

    /// <summary>
    /// Passing a material also turns the shadow off, as for the lawn and the puddle.
    /// </summary>
    static SceneObject Show(SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.Add(new MeshView(mesh, material ?? KartMaterials.Toy) { CastsShadows = material is null }).Owner;
}
