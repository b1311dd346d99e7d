namespace Vortello.Engine;

/// <summary>
/// Coloured triangles, shared by every object that shows them. They are built on first use, on whichever thread asks,
/// so a game without a window never pays for what it doesn't draw.
/// </summary>
public sealed class Mesh(Func<IReadOnlyList<MeshPart>> build)
{
    readonly Lazy<(IReadOnlyList<MeshPart> Parts, Bounds Bounds)> built = new(() => Measure(build()));

    public IReadOnlyList<MeshPart> Parts => built.Value.Parts;

    public Bounds Bounds => built.Value.Bounds;

    public int TriangleCount => Parts.Sum(part => part.Indices.Length / 3);

    /// <summary>For a mesh of many things, the box round the points at which they stand. It is known without building.</summary>
    public Bounds? Site { get; internal set; }

    /// <summary>A mesh of the same recipe, for a short use after which its triangles shouldn't stay in memory.</summary>
    public Mesh Twin() => built.IsValueCreated ? this : new(build);

    static (IReadOnlyList<MeshPart>, Bounds) Measure(IReadOnlyList<MeshPart> parts)
    {
        var bounds = Bounds.Empty;
        foreach (var part in parts)
        {
            foreach (var vertex in part.Vertices)
                bounds = bounds.Including(vertex.Position);
        }

        return (parts, bounds);
    }
}
