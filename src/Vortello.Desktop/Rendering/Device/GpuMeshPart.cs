using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>The graphics card's copy of one part of a mesh. Its indices are 32 bits wide, so a part may be of any size.</summary>
sealed unsafe class GpuMeshPart : IDisposable
{
    readonly uint array, vertexBuffer, indexBuffer;
    readonly int indexCount;

    public GpuMeshPart(MeshPart part)
    {
        (Slot, indexCount) = (part.Slot, part.Indices.Length);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertices = part.Vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, part.Vertices.Length * sizeof(Vertex), false);
        fixed (int* indices = part.Indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, indexCount * sizeof(int), false);

        // The fields of a Vertex, at the locations that common.glsl gives them.
        Describe(location: 0, count: 3, OpenGl.Float, offset: 0);
        Describe(location: 1, count: 3, OpenGl.Float, offset: 12);
        Describe(location: 2, count: 4, OpenGl.UnsignedByte, offset: 24);
        Describe(location: 3, count: 2, OpenGl.Float, offset: 28);
        Rlgl.DisableVertexArray();
    }

    public int Slot { get; }

    public int TriangleCount => indexCount / 3;

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        OpenGl.DrawElements(OpenGl.Triangles, indexCount, OpenGl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static void Describe(uint location, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, type, type == OpenGl.UnsignedByte, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
