namespace Vortello.Engine;

/// <summary>The course of one aspect of one object through a clip.</summary>
sealed record Channel(string Path, Aspect Aspect, Func<float, Vector3> ValueAt);
