using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>A <see cref="Vertex"/> as the graphics card keeps it, with ten bits for each axis of its normal.</summary>
readonly struct GpuVertex(in Vertex vertex)
{
    const int NormalBits = 10, NormalMask = (1 << NormalBits) - 1, NormalScale = NormalMask / 2;

    public readonly Vector3 Position = vertex.Position;
    public readonly int Normal = Pack(vertex.Normal);
    public readonly Colour Colour = vertex.Colour;
    public readonly Vector2 Uv = vertex.Uv;

    /// <summary>Tells the open vertex array of the fields, at the locations that common.glsl gives them.</summary>
    public static void Describe()
    {
        Describe(location: 0, count: 3, OpenGl.Float, offset: 0);
        Describe(location: 1, count: 4, OpenGl.TenBitsEach, offset: 12);
        Describe(location: 2, count: 4, OpenGl.UnsignedByte, offset: 16);
        Describe(location: 3, count: 2, OpenGl.Float, offset: 20);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int Pack(Vector3 normal)
    {
        var steps = Vector3.Round(normal * NormalScale);
        var (x, y, z) = ((int)steps.X & NormalMask, (int)steps.Y & NormalMask, (int)steps.Z & NormalMask);
        return x | y << NormalBits | z << (2 * NormalBits);
    }

    static unsafe void Describe(uint location, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, type, type != OpenGl.Float, sizeof(GpuVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
