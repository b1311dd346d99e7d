using System.Runtime.CompilerServices;

namespace Vortello.Engine;

/// <summary>
/// Coloured triangles, shared by every object that shows them. They are built on first use, on whichever thread asks,
/// so a game without a window never pays for what it doesn't draw.
/// </summary>
public sealed class Mesh(Func<IReadOnlyList<MeshPart>> build)
{
    readonly Lock building = new();
    IReadOnlyList<MeshPart>? parts;
    Bounds bounds;
    volatile bool isMeasured;

    public IReadOnlyList<MeshPart> Parts
    {
        get
        {
            lock (building)
                return parts ??= Measure(build());
        }
    }

    public Bounds Bounds
    {
        get
        {
            if (!isMeasured)
                _ = Parts;
            return bounds;
        }
    }

    public int TriangleCount => Parts.Sum(part => part.Indices.Length / 3);

    /// <summary>For a mesh of many things, the box round the points at which they stand. It is known without building.</summary>
    public Bounds? Site { get; internal set; }

    /// <summary>Lets go of the triangles, for whoever has made a copy. The recipe runs again if they are needed again.</summary>
    public void Forget()
    {
        lock (building)
            parts = null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    IReadOnlyList<MeshPart> Measure(IReadOnlyList<MeshPart> built)
    {
        var box = Bounds.Empty;
        foreach (var part in built)
        {
            foreach (var vertex in part.Vertices)
                box = box.Including(vertex.Position);
        }

        bounds = box;
        isMeasured = true;
        return built;
    }
}
