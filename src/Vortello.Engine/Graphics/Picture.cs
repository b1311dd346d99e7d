namespace Vortello.Engine;

/// <summary>A flat picture. It holds only its description: the renderer draws it on first use, as sharp as needed.</summary>
public abstract class Picture(string name)
{
    public string Name => name;

    /// <summary>Its natural size on the logical screen.</summary>
    public abstract Vector2 Size { get; }

    public override string ToString() => name;
}
