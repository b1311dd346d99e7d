using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>Draws a scene's cameras and canvases. It needs an open window, and changes nothing in the scene.</summary>
public sealed class Renderer : IDisposable
{
    const int PhotographSamples = 2;

    static readonly Matrix4x4 LogicalProjection =
        Matrix4x4.CreateOrthographicOffCenter(0, Screen.Logical.Width, 0, Screen.Logical.Height, -1, 1);

    readonly MeshShelf meshes = new();
    readonly List<(int Order, int Place, Component Layer)> layers = [];
    readonly Darkroom darkroom = new();
    readonly PhotoStages stages;
    readonly PictureTextures textures;
    readonly CanvasPainter canvases;
    readonly CameraPainter cameras;
    readonly DrawList drawList;

    public Renderer(PictureQuality quality)
    {
        stages = new(meshes);
        textures = new(Photograph, stages.IsReady);
        canvases = new(textures);
        cameras = new(quality, new(quality));
        drawList = new(meshes, textures, Motion);
    }

    public MotionBlend Motion { get; } = new();

    /// <inheritdoc cref="PictureTextures.Waits"/>
    public bool WaitsForPictures
    {
        init => textures.Waits = value;
    }

    /// <summary>The triangles that the latest camera had in view, outlines and shadows not counted.</summary>
    public int TrianglesInView => drawList.Solid.Concat(drawList.SeeThrough).Sum(surface => surface.Part.TriangleCount);

    /// <summary>Lets go of all that only earlier scenes needed.</summary>
    public void KeepOnly(Scene scene)
    {
        stages.Clear();
        darkroom.Dispose();
        drawList.Clear();
        layers.Clear();
        cameras.Forget();
        Motion.Forget();
        meshes.KeepOnly(scene);
        textures.KeepOnly(PicturesOf(scene));
    }

    /// <summary>Makes ready the meshes and drawings of a new scene.</summary>
    /// <param name="screen">Where the logical screen lies.</param>
    /// <param name="meanwhile">Called about once a frame while other threads are at work, to keep the window alive.</param>
    public void Prepare(Scene scene, PixelArea screen, Action? meanwhile = null)
    {
        foreach (var picture in PicturesOn(scene.Every<MeshView>().Where(view => view.IsRunning)))
            textures.WarmUp(picture, PictureTextures.DensityIn3D(picture));
        canvases.WarmUp(scene, screen);

        var building = meshes.Order(scene);
        while (Task.WaitAny([building], TimeSpan.FromSeconds(GameTime.FrameSeconds)) < 0)
        {
            meshes.TakeDeliveries();
            meanwhile?.Invoke();
        }

        building.GetAwaiter().GetResult();
        meshes.TakeDeliveries();
    }

    /// <inheritdoc cref="CameraPainter.RehearseNext"/>
    public bool RehearseNext() => cameras.RehearseNext();

    /// <summary>Fills the whole window or snapshot with one colour.</summary>
    public static void Clear(Colour colour)
    {
        Rlgl.DisableScissorTest();
        Rlgl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        OpenGl.Clear(OpenGl.ColourBit);
    }

    /// <summary>Draws the game's open scene.</summary>
    /// <param name="screen">Where the logical screen lies.</param>
    public void Draw(Scene scene, PixelArea screen)
    {
        SpareMemory.TrimIfDue();
        stages.Resources = scene.World.Resources;
        meshes.TakeDeliveries();
        meshes.SweepIfDue(scene);
        canvases.Prepare(screen);
        DrawOver(scene, screen);
    }

    /// <summary>Draws a second, small scene over the first.</summary>
    public void DrawOver(Scene scene, PixelArea screen)
    {
        GpuState.Flatten();
        foreach (var (_, _, layer) in LayersOf(scene))
        {
            if (layer is Canvas canvas)
                Paint(canvas, screen);
            else if (layer is Camera camera && screen.Place(camera.Viewport) is { Width: > 0, Height: > 0 } area)
                cameras.Paint(new(camera, area, Motion), drawList, screen);
        }
    }

    public void Dispose()
    {
        canvases.Dispose();
        cameras.Dispose();
        textures.Dispose();
        meshes.Dispose();
        darkroom.Dispose();
    }

    /// <summary>A sky that fills the screen leaves nothing of the layers below it.</summary>
    static bool CoversAll(Component layer) => layer is Camera { DrawsSky: true } camera && camera.Viewport == Area.WholeScreen;

    static IEnumerable<Picture> PicturesOn(IEnumerable<MeshView> views) =>
        views.SelectMany(view => view.Materials).Select(material => material.Picture).OfType<Picture>().Distinct();

    static HashSet<Picture?> PicturesOf(Scene scene) =>
    [
        .. scene.Every<Engine.Image>().Select(image => image.Picture),
        .. PicturesOn(scene.Every<MeshView>()),
        .. scene.Every<ParticleEmitter>().Select(emitter => emitter.Style.Picture),
    ];

    List<(int Order, int Place, Component Layer)> LayersOf(Scene scene)
    {
        layers.Clear();
        Add(scene.Every<Camera>(), camera => camera.Order);
        Add(scene.Every<Canvas>(), canvas => canvas.Order);
        layers.Sort((a, b) => (a.Order, a.Place).CompareTo((b.Order, b.Place)));
        var lowest = layers.FindLastIndex(entry => CoversAll(entry.Layer));
        layers.RemoveRange(0, Math.Max(lowest, 0));
        return layers;

        void Add<T>(IReadOnlyList<T> components, Func<T, int> orderOf) where T : Component
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning)
                    layers.Add((orderOf(components[i]), layers.Count, components[i]));
            }
        }
    }

    void Paint(Canvas canvas, PixelArea screen)
    {
        GpuState.Confine(screen);
        GpuState.Project(LogicalProjection);
        canvases.Paint(canvas);
        Rlgl.DrawRenderBatchActive();
    }

    // This runs in the middle of another picture, so it gathers into a list of its own.
    byte[] Photograph(ModelPicture picture, int width, int height)
    {
        var (scene, shelf) = stages.Take(picture);
        using var passing = picture.IsElaborate ? shelf : null;
        var list = new DrawList(shelf, textures, Motion);
        var photograph = darkroom.Take(width, height, PhotographSamples, area =>
        {
            foreach (var camera in scene.Every<Camera>().Where(camera => camera.IsRunning).OrderBy(camera => camera.Order))
                cameras.Paint(new(camera, area, Motion) { Height = picture.Size.Y }, list, area);
        });
        return MemoryMarshal.AsBytes(photograph.Pixels.AsSpan()).ToArray();
    }
}
