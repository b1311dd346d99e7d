using System.Runtime.CompilerServices;

namespace Vortello.Engine;

/// <summary>A mesh's triangles in nested boxes, so that a search costs the logarithm of their number.</summary>
sealed class TriangleTree
{
    /// <summary>Boxes are this much too large, so that rounding never hides a flat one from a ray.</summary>
    public const float Slack = 0.05f;

    const int LeafSize = 4;

    static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    readonly Triangle[] triangles;
    readonly Node[] nodes;

    TriangleTree(Mesh mesh)
    {
        triangles = [.. mesh.Parts.SelectMany(part => part.Indices.Chunk(3).Select(corners => new Triangle(
            part.Vertices[corners[0]].Position, part.Vertices[corners[1]].Position, part.Vertices[corners[2]].Position)))];
        var growing = new List<Node>();
        Split(growing, new float[triangles.Length], 0, triangles.Length);
        nodes = [.. growing];
    }

    public static TriangleTree Of(Mesh mesh) => Built.GetValue(mesh, static mesh => new(mesh));

    public bool Cast(in Ray ray, out float distance, out Triangle hit)
    {
        var (origin, direction, reciprocal) = (ray.Origin, ray.Direction, ray.Reciprocal);
        var (nearest, found) = (ray.Length, -1);
        for (var at = 0; at < nodes.Length;)
        {
            ref readonly var node = ref nodes[at];
            var (enter, leave) = Ray.Through(node.Bounds, origin, reciprocal);
            if (enter > leave || leave < 0 || enter > nearest)
            {
                at = node.After;
                continue;
            }

            at++;
            for (var i = node.First; i < node.First + node.Count; i++)
            {
                var along = triangles[i].DistanceAlong(origin, direction);
                if (along >= 0 && along <= nearest)
                    (nearest, found) = (along, i);
            }
        }

        (distance, hit) = (nearest, found < 0 ? default : triangles[found]);
        return found >= 0;
    }

    /// <summary>The triangles of every leaf that reaches into a region.</summary>
    public Search Near(in Bounds region) => new(this, region);

    /// <summary>Adds the node of a run of triangles and, after it, those of its two halves along its longest side.</summary>
    void Split(List<Node> growing, float[] keys, int first, int count)
    {
        var bounds = Bounds.Empty;
        foreach (var triangle in triangles.AsSpan(first, count))
            bounds = bounds.Including(triangle.Bounds);

        var index = growing.Count;
        growing.Add(default);
        var isLeaf = count <= LeafSize;
        if (!isLeaf)
        {
            var size = bounds.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (var i = first; i < first + count; i++)
                keys[i] = triangles[i].Bounds.Centre[axis];

            Array.Sort(keys, triangles, first, count);
            Split(growing, keys, first, count / 2);
            Split(growing, keys, first + count / 2, count - count / 2);
        }

        growing[index] = new(bounds.Grown(Slack), first, isLeaf ? count : 0, growing.Count);
    }

    /// <summary>A walk through the tree for <c>foreach</c>, which allocates nothing.</summary>
    public struct Search(TriangleTree tree, Bounds region)
    {
        int nextNode, current, leafEnd;

        public readonly Triangle Current => tree.triangles[current];

        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            current++;
            while (current >= leafEnd && nextNode < tree.nodes.Length)
            {
                ref readonly var node = ref tree.nodes[nextNode];
                if (node.Bounds.Overlaps(region))
                    (nextNode, current, leafEnd) = (nextNode + 1, node.First, node.First + node.Count);
                else
                    nextNode = node.After;
            }

            return current < leafEnd;
        }
    }

    /// <param name="After">The next node that isn't below this one: where a search goes on when it misses.</param>
    readonly record struct Node(Bounds Bounds, int First, int Count, int After);
}
