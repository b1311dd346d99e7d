namespace Vortello.Engine;

/// <summary>The triangles of a mesh in the making, by material slot.</summary>
sealed class MeshStore
{
    readonly SortedDictionary<int, (List<Vertex> Vertices, List<int> Indices)> slots = [];
    readonly Dictionary<(int Slot, Vertex Vertex), int> shared = [];

    /// <summary>Adds a convex face, which shares the corners that earlier faces have too.</summary>
    public void AddFace(int slot, Vertex[] face)
    {
        var (vertices, indices) = Lists(slot);
        for (var i = 2; i < face.Length; i++)
        {
            foreach (var corner in (ReadOnlySpan<Vertex>)[face[0], face[i - 1], face[i]])
            {
                if (shared.TryAdd((slot, corner), vertices.Count))
                    vertices.Add(corner);

                indices.Add(shared[(slot, corner)]);
            }
        }
    }

    public void Add(MeshPart part, in Matrix4x4 frame, Colour tint)
    {
        if (!Matrix4x4.Invert(frame, out var inverse))
            return;

        var (vertices, indices) = Lists(part.Slot);
        var (first, forNormals) = (vertices.Count, Matrix4x4.Transpose(inverse));
        foreach (var (position, normal, colour, uv) in part.Vertices)
        {
            var turned = Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
            vertices.Add(new(Vector3.Transform(position, frame), turned, tint == Colour.White ? colour : colour * tint, uv));
        }

        // A mirror turns triangles inside out, unless two of their corners swap.
        var (second, third) = frame.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < part.Indices.Length; i += 3)
            indices.AddRange(first + part.Indices[i], first + part.Indices[i + second], first + part.Indices[i + third]);
    }

    public IReadOnlyList<MeshPart> ToParts() =>
        [.. slots.Select(slot => new MeshPart(slot.Key, [.. slot.Value.Vertices], [.. slot.Value.Indices]))];

    (List<Vertex> Vertices, List<int> Indices) Lists(int slot) =>
        slots.TryGetValue(slot, out var lists) ? lists : slots[slot] = ([], []);
}
