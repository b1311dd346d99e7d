using System.Runtime.CompilerServices;

namespace Vortello.Engine;

/// <summary>The triangles of one shape in the making, by material slot.</summary>
sealed class MeshStore
{
    readonly SortedDictionary<int, Slot> slots = [];

    /// <summary>Adds a convex face, which shares the corners that earlier faces have too.</summary>
    public void AddFace(int slot, Vertex[] face)
    {
        var into = slots.TryGetValue(slot, out var found) ? found : slots[slot] = new();
        if (face.Length < 3)
            return;

        var (first, last) = (into.IndexOf(face[0]), into.IndexOf(face[1]));
        for (var i = 2; i < face.Length; i++)
        {
            var next = into.IndexOf(face[i]);
            into.Indices.AddRange(first, last, next);
            last = next;
        }
    }

    public IReadOnlyList<MeshPart> ToParts() =>
        [.. slots.Select(slot => new MeshPart(slot.Key, [.. slot.Value.Vertices], [.. slot.Value.Indices]))];

    sealed class Slot : IEqualityComparer<Vertex>
    {
        readonly Dictionary<Vertex, int> shared;

        public Slot() => shared = new(this);

        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];

        public int IndexOf(Vertex corner)
        {
            if (shared.TryGetValue(corner, out var index))
                return index;

            Vertices.Add(corner);
            return shared[corner] = Vertices.Count - 1;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Equals(Vertex a, Vertex b) => a == b;

        // Few corners share a position, so it tells them apart well enough.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public int GetHashCode(Vertex corner) => corner.Position.GetHashCode();
    }
}
