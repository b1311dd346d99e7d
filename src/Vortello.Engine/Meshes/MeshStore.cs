namespace Vortello.Engine;

/// <summary>The triangles of one shape in the making, by material slot.</summary>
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

    public IReadOnlyList<MeshPart> ToParts() =>
        [.. slots.Select(slot => new MeshPart(slot.Key, [.. slot.Value.Vertices], [.. slot.Value.Indices]))];

    (List<Vertex> Vertices, List<int> Indices) Lists(int slot) =>
        slots.TryGetValue(slot, out var lists) ? lists : slots[slot] = ([], []);
}
