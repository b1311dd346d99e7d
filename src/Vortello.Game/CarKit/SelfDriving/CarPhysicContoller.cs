namespace Vortello.Game;

/// <summary>Puts four visible wheels exactly where the wheels that carry the car are.</summary>
public sealed class CarPhysicContoller : Component
{
    public required IReadOnlyList<PhysicsWheel> m_WheelColliders { get; init; }

    public required IReadOnlyList<SceneObject> m_WheelMeshes { get; init; }

    public void ZuSetWheelSupension() => WheelPoses.CopyHubs(m_WheelColliders, m_WheelMeshes);

    protected override void OnFrame() => ZuSetWheelSupension();
}
