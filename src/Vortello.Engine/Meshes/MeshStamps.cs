using System.Runtime.CompilerServices;

namespace Vortello.Engine;

/// <summary>
/// The finished shapes of a mesh in the making, by material slot. They are copied only at the end, into arrays of the right
/// size, since a square of scenery would otherwise leave several times its own size in garbage.
/// </summary>
sealed class MeshStamps
{
    readonly SortedDictionary<int, List<Stamp>> slots = [];

    public void Add(MeshPart part, in Matrix4x4 frame, Colour tint)
    {
        if (!Matrix4x4.Invert(frame, out _))
            return;

        if (!slots.TryGetValue(part.Slot, out var stamps))
            slots[part.Slot] = stamps = [];
        stamps.Add(new(part, frame, tint));
    }

    public IReadOnlyList<MeshPart> ToParts() => [.. slots.Select(slot => Merge(slot.Key, slot.Value))];

    static MeshPart Merge(int slot, List<Stamp> stamps)
    {
        var vertices = new Vertex[stamps.Sum(stamp => stamp.Part.Vertices.Length)];
        var indices = new int[stamps.Sum(stamp => stamp.Part.Indices.Length)];
        var (firstVertex, firstIndex) = (0, 0);
        foreach (var stamp in stamps)
        {
            stamp.CopyVertices(vertices.AsSpan(firstVertex));
            stamp.CopyIndices(indices.AsSpan(firstIndex), firstVertex);
            firstVertex += stamp.Part.Vertices.Length;
            firstIndex += stamp.Part.Indices.Length;
        }

        return new(slot, vertices, indices);
    }

    readonly record struct Stamp(MeshPart Part, Matrix4x4 Frame, Colour Tint)
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void CopyVertices(Span<Vertex> into)
        {
            Matrix4x4.Invert(Frame, out var inverse);
            var (forNormals, isTinted) = (Matrix4x4.Transpose(inverse), Tint != Colour.White);
            for (var i = 0; i < Part.Vertices.Length; i++)
            {
                var (position, normal, colour, uv) = Part.Vertices[i];
                var turned = Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
                into[i] = new(Vector3.Transform(position, Frame), turned, isTinted ? colour * Tint : colour, uv);
            }
        }

        public void CopyIndices(Span<int> into, int first)
        {
            // A mirror turns triangles inside out, unless two of their corners swap.
            var (second, third) = Frame.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            var from = Part.Indices;
            for (var i = 0; i < from.Length; i += 3)
                (into[i], into[i + 1], into[i + 2]) = (first + from[i], first + from[i + second], first + from[i + third]);
        }
    }
}
