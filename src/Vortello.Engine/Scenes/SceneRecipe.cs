namespace Vortello.Engine;

/// <summary>A scene's name, and the function that fills it each time it is loaded.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);
