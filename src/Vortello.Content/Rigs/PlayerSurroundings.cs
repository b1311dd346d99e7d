namespace Vortello.Content;

/// <summary>What the player's rig needs of the rest of a track scene.</summary>
/// <param name="Route">Holds the route's nodes.</param>
/// <param name="Interface">The root of the race's interface.</param>
/// <param name="Director">Carries the race director.</param>
sealed record PlayerSurroundings(SceneObject Route, SceneObject? Tunnel, SceneObject Interface, SceneObject Director);
