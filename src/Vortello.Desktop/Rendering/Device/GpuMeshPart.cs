/*
 * Uploads the corners and indices of a mesh part once, and then draws them by opening one vertex
 * array. The constructor packs both through Upload and keeps only handles and counts.
 * Construction, Draw and Dispose need the thread that has the OpenGL context.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>The graphics card's copy of one part of a mesh, which may be of any size.</summary>
sealed unsafe class GpuMeshPart : IDisposable
{
    readonly uint array, vertexBuffer, indexBuffer;
    /// <summary>
    /// Up to 65,535 vertices the highest index is 65,534 and fits sixteen bits; from 65,536 on,
    /// each index takes 32.
    /// </summary>
    readonly int indexCount, indexType;

    public GpuMeshPart(MeshPart part)
    {
        (Slot, indexCount) = (part.Slot, part.Indices.Length);
        array = Rlgl.LoadVertexArray();
        // The open array records the index buffer that is bound and the vertex buffer that
        // Describe refers to, so both uploads come before it is closed.
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Upload(part.Vertices, vertex => new GpuVertex(vertex), isIndices: false);
        (indexBuffer, indexType) = part.Vertices.Length <= ushort.MaxValue
            ? (Upload(part.Indices, index => (ushort)index, isIndices: true), OpenGl.UnsignedShort)
            : (Upload(part.Indices, index => index, isIndices: true), OpenGl.UnsignedInt);
        GpuVertex.Describe();
        Rlgl.DisableVertexArray();
    }

    public int Slot { get; }

    public int TriangleCount => indexCount / 3;

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        OpenGl.DrawElements(OpenGl.Triangles, indexCount, indexType, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static uint Upload<TFrom, TTo>(TFrom[] items, Func<TFrom, TTo> pack, bool isIndices) where TTo : unmanaged
    {
        var bytes = items.Length * sizeof(TTo);
        var packed = (TTo*)NativeMemory.Alloc((nuint)bytes);
        for (var i = 0; i < items.Length; i++)
            packed[i] = pack(items[i]);

        var buffer = isIndices ? Rlgl.LoadVertexBufferElement(packed, bytes, false) : Rlgl.LoadVertexBuffer(packed, bytes, false);
        // OpenGL has its own copy by now.
        NativeMemory.Free(packed);
        return buffer;
    }
}
