namespace Vortello.Content;

/// <summary>One of the game's karts, shrunk to metres and set on a rigid body with four sprung wheels.</summary>
sealed class KitChassis
{
    public const float Mass = 800;

    /// <summary>Low, so that a car slides before it tips.</summary>
    public static readonly Vector3 CentreOfMass = new(0, 0.15f, 0.06f);

    public static readonly IReadOnlyList<int> Gears = [20, 40, 62, 86, 130];

    public static readonly Material DarkLamp = new() { Colour = Colour.Hex(0x8A1F2F), Gloss = 1, HasOutline = true };
    public static readonly Material BrakeLamp =
        new() { Colour = Colour.Hex(0xFF3B30), Shading = Shading.Unlit, HasOutline = true };
    public static readonly Material ReverseLamp = new() { Shading = Shading.Unlit, HasOutline = true };

    const float ModelScale = 0.042f;

    /// <summary>From a wheel's anchor out to the middle of its tyre, on the model.</summary>
    const float TyreOffset = 5;

    const float Travel = 0.3f, Spring = 22000, Damper = 2200;
    const float WheelLoad = Mass * RigidBody.Gravity / 4;
    const float HullRadius = 1.1f;

    /// <summary>The rules loosen a tyre to a stiffness below 0.1, so at 0.32 it still has some grip then.</summary>
    static readonly FrictionCurve Tyre =
        new(PeakSlip: 0.14f, PeakValue: 10000, SlideSlip: 0.7f, SlideValue: 8500, Stiffness: 0.32f);

    static readonly Mesh Lamps =
        MeshBuilder.Build(pen => pen.Mirrored().At(0.72f, 0, 0).Blob(0.36f, 0.24f, 0.2f, squareness: 0.5f));

    public KitChassis(SceneObject root, int carId, int racerId, float drag, bool isAnchored = false)
    {
        Root = root;
        Body = root.Add(new RigidBody { Mass = Mass, Bulk = new(2.2f, 1.6f, 4.2f), Drag = drag, IsAnchored = isAnchored });
        foreach (var z in new[] { -1f, 1f })
            root.Add(new BallShape(HullRadius) { Centre = new(0, HullRadius + 0.3f, z), Watches = Watch.Contacts });

        var kart = KartModels.Add(root, carId, racerId);
        kart.LocalScale = new(ModelScale);
        foreach (var anchor in KartLayout.Anchors)
            AddWheel(kart["wheels"][anchor.Name], anchor);

        Lamp = root.Add("lamps", new(0, 0.95f, -2)).Add(new MeshView(Lamps, DarkLamp));
    }

    public SceneObject Root { get; }

    public RigidBody Body { get; }

    public MeshView Lamp { get; }

    /// <summary>Front right, front left, rear right, rear left.</summary>
    public List<PhysicsWheel> Wheels { get; } = [];

    /// <summary>The visible wheels, in the same order.</summary>
    public List<SceneObject> Hubs { get; } = [];

    public void AddEngineSound(float volume) =>
        Root.Add(new AudioSource { Clip = Sounds.KitEngine, Volume = volume, Loops = true, PlaysWhenShown = true });

    void AddWheel(SceneObject model, WheelAnchor anchor)
    {
        var middle = (anchor.Position + Vector3.UnitX * ((anchor.IsRight ? 1 : -1) * TyreOffset * anchor.Scale)) * ModelScale;
        var hub = Root.Add($"{anchor.Name}Hub", middle);
        model.AttachInPlaceTo(hub);
        Hubs.Add(hub);

        var top = Root.Add(anchor.Name, middle + Vector3.UnitY * (Travel - WheelLoad / Spring));
        Wheels.Add(top.Add(new PhysicsWheel
        {
            Radius = middle.Y,
            Travel = Travel,
            Spring = Spring,
            Damper = Damper,
            RatedLoad = WheelLoad,
            ForwardFriction = Tyre,
            SidewaysFriction = Tyre,
        }));
    }
}
