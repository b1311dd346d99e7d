namespace Vortello.Content;

/// <summary>The parts of a car model that stands in a scene.</summary>
/// <param name="Root">Tagged with the car id; it carries the paint component and the states "wheel1" to "wheel4".</param>
public sealed record CarModel(SceneObject Root)
{
    /// <summary>What <see cref="Seats.ZuSetPosOnJoint"/> sits a racer on.</summary>
    public SceneObject Joint => Root["body/joint"];

    public MeshView Body => Root["body"].Get<MeshView>();

    public MeshView Axles => Root["axles"].Get<MeshView>();
}
