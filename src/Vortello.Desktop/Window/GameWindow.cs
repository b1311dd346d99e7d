using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>The program's one window, and the OpenGL context that comes with it.</summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Vortello";
    const int IconSide = 128, DozeMilliseconds = 100;

    /// <summary>
    /// The most pictures a second: where the processor draws them, and where the screen's own beat is switched off.
    /// </summary>
    const int PlainRate = 60, FineRate = 360;

    public static readonly Screen Smallest = new(320, 180);

    static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>GLFW's codes for no OpenGL at all and for too old a version, and Raylib's words for any other refusal.</summary>
    static readonly string[] NoContextWarnings = ["Error: 65542", "Error: 65543", "Failed to initialize Window"];

    /// <summary>Drawn while the window opens, since the first SVG of a run takes a third of a second.</summary>
    Task<byte[]>? icon = Task.Run(() => SvgRasteriser.Draw(Pictures.WindowIcon, IconSide, IconSide));

    /// <summary>Opens it, hidden. Where that can't be done, it says why and ends the program with exit code 1.</summary>
    public unsafe GameWindow(Screen size)
    {
        SpareMemory.KeepLittle();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Open(size, ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);

        // Only an open window tells what draws it, and only a new one can be given smoothed edges.
        var isSoftware = SoftwareDevices.Any(OpenGl.DeviceName.Contains);
        Quality = isSoftware ? PictureQuality.Plain : PictureQuality.Fine;
        if (!isSoftware)
        {
            Raylib.CloseWindow();
            Open(size, ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        }

        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>What this machine can afford.</summary>
    public PictureQuality Quality { get; }

    /// <summary>Where the logical screen lies in the window.</summary>
    public PixelArea Picture => PixelArea.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Where the mouse points, in the window's real pixels from its bottom left.</summary>
    public Vector2 Pointer
    {
        get
        {
            var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var share = Raylib.GetMousePosition() / Vector2.Max(size, Vector2.One);
            return new(share.X * Raylib.GetRenderWidth(), (1 - share.Y) * Raylib.GetRenderHeight());
        }
    }

    public void Show(bool fullScreen)
    {
        Raylib.SetTargetFPS(Quality == PictureQuality.Plain ? PlainRate : FineRate);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (fullScreen)
            ToggleFullScreen();
    }

    public void ToggleFullScreen()
    {
        // Raylib would also pin the window above all others, and the player could reach nothing else.
        Raylib.ToggleBorderlessWindowed();
        Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    /// <summary>Shows what was drawn, and takes in what the player has done since the picture before.</summary>
    public void Present()
    {
        Raylib.EndDrawing();
        if (icon is { IsCompletedSuccessfully: true })
            SetIcon(icon.Result);
    }

    /// <summary>Sleeps for a moment, and then takes in what has happened to the window.</summary>
    public void Doze()
    {
        Thread.Sleep(DozeMilliseconds);
        Raylib.PollInputEvents();
    }

    /// <summary>Waits until the picture is really drawn, so that it can be timed.</summary>
    public void Finish() => OpenGl.Finish();

    public void Dispose() => Raylib.CloseWindow();

    // Elsewhere a window is measured in real pixels anyway, and so is sharp on any screen.
    static void Open(Screen size, ConfigFlags flags)
    {
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
    }

    // After either failure Raylib carries on and crashes, so its warning is the last chance to leave in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning.Contains("Failed to initialize GLFW"))
            Leave("Vortello needs a display to open its window on, and found none.");
        else if (NoContextWarnings.Any(warning.Contains))
            Leave("Vortello needs OpenGL 3.3, which this machine's graphics driver doesn't offer.");
        else if (warning.StartsWith("SHADER", StringComparison.Ordinal) && warning.Contains("error"))
            Console.Error.WriteLine(warning);
    }

    static void Leave(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }

    unsafe void SetIcon(byte[] pixels)
    {
        icon = null;
        fixed (byte* data = pixels)
        {
            const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new() { Data = data, Width = IconSide, Height = IconSide, Mipmaps = 1, Format = format });
        }
    }
}
