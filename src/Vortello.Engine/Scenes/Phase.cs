namespace Vortello.Engine;

/// <summary>The stages of a frame, in order. Each is named after the handler of <see cref="Component"/> that it calls.</summary>
enum Phase
{
    Keys,
    PhysicsStep,
    Frame,
    Animation,
    LateFrame,
    Settle,
    Ornament,
}
