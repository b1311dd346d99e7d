namespace Vortello.Game;

/// <summary>Sits on the holder of a path, so that a developer's tool can draw it. It does nothing in play.</summary>
public sealed class AIPath : Component
{
    /// <summary>The colour of the line from each node to the next.</summary>
    public Colour rayColor { get; init; } = Colour.White;

    /// <summary>The nodes below the holder, in order.</summary>
    public IEnumerable<SceneObject> path => Owner.AndDescendants().Skip(1);
}
