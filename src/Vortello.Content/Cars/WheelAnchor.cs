/*
 * Places a wheel: AddTo makes a scaled scene object at the anchor, and Opposite negates X to
 * derive the other side's anchor.
 */
namespace Vortello.Content;

/// <summary>Where a wheel's inner face meets its axle.</summary>
public sealed record WheelAnchor(string Name, Vector3 Position, float Scale)
{
    public bool IsRight => Position.X > 0;

    public bool IsFront => Position.Z > 0;

    public SceneObject AddTo(SceneObject wheels) => wheels.Add(Name, Position).Scaled(Scale);

    internal WheelAnchor Opposite(string name) => new(name, Position with { X = -Position.X }, Scale);
}
