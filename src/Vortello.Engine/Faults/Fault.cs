namespace Vortello.Engine;

/// <summary>Something that went wrong in a scene, with the path of the object where it happened.</summary>
public sealed record Fault(FaultKind Kind, string Where, string What)
{
    public override string ToString() => $"{Kind} at {Where}: {What}";
}
