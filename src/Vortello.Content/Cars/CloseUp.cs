namespace Vortello.Content;

/// <summary>Marks a scene that shows a few karts very large. Those added after it get their finest meshes.</summary>
public sealed class CloseUp : Component;
