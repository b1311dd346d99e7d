namespace Vortello.Game;

/// <summary>Faces where the car is going, and has it pushed off any wall that one of two short rays touches.</summary>
public sealed class ZuBlocker : Component
{
    const float Reach = 80;

    /// <summary>What it faces.</summary>
    public required SceneObject zueye { get; init; }

    /// <summary>Where the rays start: the right-hand one first.</summary>
    public required IReadOnlyList<SceneObject> ieyes { get; init; }

    protected override void OnFrame()
    {
        Owner.LookAt(zueye.Position);
        if (TouchesWall(ieyes[0]))
            Owner.Root.Send(nameof(MainCarDrive.RightInDeep));
        if (TouchesWall(ieyes[1]))
            Owner.Root.Send(nameof(MainCarDrive.LeftInDeep));
    }

    bool TouchesWall(SceneObject origin) =>
        origin.Probe(Owner.Forward, Reach) is { } hit && hit.Object.Name.Begins(ShapeNames.Wall);
}
