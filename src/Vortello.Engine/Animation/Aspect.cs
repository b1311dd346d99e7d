namespace Vortello.Engine;

/// <summary>What a clip can change about an object.</summary>
enum Aspect
{
    Position,
    Rotation,
    Scale,
    Opacity,
    Shown,
}
