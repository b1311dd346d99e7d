/*
 * Declares the OpenGL functions and constants that the renderer uses directly, beside those it
 * reaches through Rlgl. The imports share one library name, which the resolver set by the static
 * constructor maps to the system's file at LibraryPath. Find looks in the same file for functions
 * that may be missing, so that GpuFence can do without them. The imported calls need a current
 * OpenGL context on the calling thread.
 */
using System.Runtime.InteropServices;

namespace Vortello.Desktop;

/// <summary>The few calls that Rlgl doesn't wrap. All date from OpenGL 1.1, so every system's library exports them.</summary>
static unsafe class OpenGl
{
    public const int Triangles = 0x0004, UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const int TenBitsEach = 0x8D9F;
    public const int Clockwise = 0x0900, Anticlockwise = 0x0901;
    public const int DepthBit = 0x0100, ColourBit = 0x4000, DepthComponent = 0x1902, Depth16 = 0x81A5, Rgba = 0x1908;
    public const int Viewport = 0x0BA2, ScissorBox = 0x0C10, ScissorTest = 0x0C11;
    public const int PolygonOffsetFill = 0x8037, DepthClamp = 0x864F, ClipDistance0 = 0x3000;
    public const int Texture = 0x0DE1, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const int Linear = 0x2601, NearestMipmap = 0x2701, BlendedMipmaps = 0x2703, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int Anisotropy = 0x84FE, CompareMode = 0x884C, CompareToReference = 0x884E;

    const int RendererName = 0x1F01;
    const string Library = "OpenGL";

    /// <summary>
    /// Runs before the first import is called, and once only, as an assembly accepts a single
    /// resolver. Returning 0 for other names leaves them to the usual search.
    /// </summary>
    static OpenGl() => NativeLibrary.SetDllImportResolver(
        typeof(OpenGl).Assembly, (name, _, _) => name == Library ? NativeLibrary.Load(LibraryPath) : 0);

    /// <summary>The name of the graphics card, or of the program that stands in for one.</summary>
    public static string DeviceName => Marshal.PtrToStringUTF8(GetString(RendererName)) ?? "";

    static string LibraryPath =>
        OperatingSystem.IsWindows() ? "opengl32.dll" :
        OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";

    /// <summary>The address of a later call, or 0 if this system's library doesn't export it.</summary>
    public static nint Find(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.Load(LibraryPath), name, out var address) ? address : 0;

    /// <summary>
    /// The name must stand for four integers, as Viewport and ScissorBox do, since the driver
    /// writes as many as the name calls for and there is room for four.
    /// </summary>
    public static PixelArea GetArea(int name)
    {
        var box = stackalloc int[4];
        GetIntegers(name, box);
        return new(box[0], box[1], box[2], box[3]);
    }

    [DllImport(Library, EntryPoint = "glClear")]
    public static extern void Clear(int bits);

    [DllImport(Library, EntryPoint = "glDisable")]
    public static extern void Disable(int capability);

    [DllImport(Library, EntryPoint = "glDrawBuffer")]
    public static extern void DrawBuffer(int buffer);

    /// <summary>
    /// The offset counts bytes into the index buffer of the open vertex array, so 0 starts at its
    /// first index.
    /// </summary>
    [DllImport(Library, EntryPoint = "glDrawElements")]
    public static extern void DrawElements(int mode, int count, int type, nint offset);

    [DllImport(Library, EntryPoint = "glEnable")]
    public static extern void Enable(int capability);

    [DllImport(Library, EntryPoint = "glFinish")]
    public static extern void Finish();

    [DllImport(Library, EntryPoint = "glFlush")]
    public static extern void Flush();

    [DllImport(Library, EntryPoint = "glFrontFace")]
    public static extern void FrontFace(int winding);

    /// <summary>
    /// OpenGL's boolean is one byte, while a returned bool is read as four by default, hence the
    /// attribute on the return value.
    /// </summary>
    [DllImport(Library, EntryPoint = "glIsEnabled")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static extern bool IsEnabled(int capability);

    [DllImport(Library, EntryPoint = "glPolygonOffset")]
    public static extern void PolygonOffset(float slope, float steps);

    [DllImport(Library, EntryPoint = "glReadBuffer")]
    public static extern void ReadBuffer(int buffer);

    /// <summary>
    /// Rows come bottom first. Rgba with UnsignedByte needs width * height * 4 bytes, so 2 by 3
    /// pixels take 24.
    /// </summary>
    [DllImport(Library, EntryPoint = "glReadPixels")]
    public static extern void ReadPixels(int x, int y, int width, int height, int format, int type, void* pixels);

    /// <summary>
    /// Null pixels reserve the storage and leave its contents undefined.
    /// </summary>
    [DllImport(Library, EntryPoint = "glTexImage2D")]
    public static extern void TextureImage(
        int target, int level, int storage, int width, int height, int border, int format, int type, void* pixels);

    [DllImport(Library, EntryPoint = "glTexParameteri")]
    public static extern void TextureParameter(int target, int name, int value);

    [DllImport(Library, EntryPoint = "glGetIntegerv")]
    static extern void GetIntegers(int name, int* values);

    [DllImport(Library, EntryPoint = "glGetString")]
    static extern nint GetString(int name);
}
