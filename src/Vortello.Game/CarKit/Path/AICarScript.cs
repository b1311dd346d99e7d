namespace Vortello.Game;

/// <summary>A computer car that steers toward the nodes of a path in turn, lap after lap.</summary>
public sealed class AICarScript : Component
{
    /// <summary>The tag by which brake zones know a computer car's shapes.</summary>
    public const string ShapeTag = "AI";

    public required Vector3 centerOfMass { get; init; }

    /// <summary>Holds the nodes, and is itself the first of them.</summary>
    public required SceneObject pathGroup { get; init; }

    /// <summary>The degrees of steering toward a node that lies straight to the side.</summary>
    public float maxSteer { get; init; } = 15;

    public required PhysicsWheel wheelFL { get; init; }

    public required PhysicsWheel wheelFR { get; init; }

    public required PhysicsWheel wheelRL { get; init; }

    public required PhysicsWheel wheelRR { get; init; }

    /// <summary>The distance at which the next node is taken.</summary>
    public float distFromPath { get; init; } = 20;

    public float maxTorque { get; init; } = 50;

    public float topSpeed { get; init; } = 150;

    /// <summary>The brake torque above the top speed.</summary>
    public float decellarationSpeed { get; init; } = 10;

    /// <summary>The tail light.</summary>
    public required MeshView breakingMesh { get; init; }

    public required Material idleBreakLight { get; init; }

    public required Material activeBreakLight { get; init; }

    /// <summary>The speeds at which the gears begin, ascending.</summary>
    public required IReadOnlyList<int> gearRatio { get; init; }

    /// <summary>Whether the car drives, and not only steers.</summary>
    public bool isControll { get; set; }

    /// <summary>Whether it is inside a brake zone.</summary>
    public bool isBreaking { get; set; }

    /// <summary>Whether a brake zone has taken over its rear wheels.</summary>
    public bool inSector { get; set; }

    public IReadOnlyList<SceneObject> path { get; private set; } = [];

    /// <summary>The index of the node that it heads for.</summary>
    public int currentPathObj { get; private set; }

    /// <summary>A whole number of kilometres an hour.</summary>
    public float currentSpeed { get; private set; }

    protected override void OnStart()
    {
        Owner.Get<RigidBody>().CentreOfMass = centerOfMass;
        GetPath();
    }

    protected override void OnFrame()
    {
        GetSteer();
        if (isControll)
            Move();
        BreakingEffect();
        EngineSound();
    }

    void GetPath() => path = [.. pathGroup.AndDescendants()];

    void GetSteer()
    {
        var node = Owner.ToLocal(path[currentPathObj].Position);
        var distance = node.Length();
        wheelFL.SteerAngle = wheelFR.SteerAngle = distance > 0 ? maxSteer * node.X / distance : 0;
        if (distance <= distFromPath)
            currentPathObj = (currentPathObj + 1) % path.Count;
    }

    void Move()
    {
        currentSpeed = GearBands.SpeedOf(wheelRL);
        if (inSector)
            return;

        var isTooFast = currentSpeed > topSpeed;
        wheelRL.MotorTorque = wheelRR.MotorTorque = isTooFast ? 0 : maxTorque;
        wheelRL.BrakeTorque = isTooFast ? decellarationSpeed : 0;
    }

    void BreakingEffect() => breakingMesh.Materials = [isBreaking ? activeBreakLight : idleBreakLight];

    void EngineSound() => Owner.Get<AudioSource>().Pitch = GearBands.Pitch(gearRatio, currentSpeed);
}
