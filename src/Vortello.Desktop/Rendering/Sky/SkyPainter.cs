using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>Fills whatever a camera has left empty with the sky's gradient, its sun and its slowly drifting clouds.</summary>
sealed class SkyPainter : IDisposable
{
    /// <summary>The clouds go once round the sky in this many seconds.</summary>
    const double SecondsPerTurn = 1500;

    readonly ShaderProgram gradientShader = new("sky");
    readonly ShaderProgram cloudShader = new("clouds");
    readonly GpuMeshPart wholeView = new(new(0, [Corner(-1, -1), Corner(3, -1), Corner(-1, 3)], [0, 1, 2]));
    readonly GpuMeshPart clouds = new(CloudRing.Build());
    readonly Texture2D cloudSheet = CloudSheet.Paint().ToTexture();

    /// <summary>
    /// Fills the view with the colour that the sky has at and below the horizon. Where the processor draws, it costs far less
    /// to clear those pixels than to find out for each that something else covers it.
    /// </summary>
    public static void ClearBelowHorizon(in Viewpoint view)
    {
        var horizon = view.Sky.Horizon;
        Rlgl.ClearColor(horizon.R, horizon.G, horizon.B, 255);
        OpenGl.Clear(OpenGl.ColourBit | OpenGl.DepthBit);
    }

    /// <summary>Whether the driver has made the sky's shaders, in a picture or a rehearsal.</summary>
    public bool IsRehearsed { get; private set; }

    /// <summary>Draws the sky above the horizon, wherever nothing else has been drawn.</summary>
    public void Paint(in Viewpoint view) => Paint(view, wholeView, clouds);

    /// <summary>Has the driver make the sky's shaders, as a picture would draw them, with a triangle that covers no pixel.</summary>
    public void Rehearse(GpuMeshPart sliver) => Paint(view: null, sliver, sliver);

    /// <param name="view">None in a rehearsal, which sets no uniforms.</param>
    void Paint(in Viewpoint? view, GpuMeshPart gradient, GpuMeshPart cloudRing)
    {
        IsRehearsed = true;
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        gradientShader.Use();
        if (view is { } seen)
        {
            seen.Describe(gradientShader);
            gradientShader.Set("forward", seen.Forward);
            gradientShader.Set("right", seen.Right * seen.Spread.X);
            gradientShader.Set("up", seen.Up * seen.Spread.Y);
            gradientShader.Set("sun", Vector3.Normalize(seen.Sky.SunToward ?? seen.Sun));
            gradientShader.Set("sunRadius", float.DegreesToRadians(seen.Sky.SunSize / 2));
        }

        OpenGl.Enable(OpenGl.ClipDistance0);
        gradient.Draw();
        OpenGl.Disable(OpenGl.ClipDistance0);
        if (view is null || view.Value.Sky.CloudCover > 0)
            PaintClouds(view, cloudRing);
    }

    public void Dispose()
    {
        gradientShader.Dispose();
        cloudShader.Dispose();
        wholeView.Dispose();
        clouds.Dispose();
        Raylib.UnloadTexture(cloudSheet);
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 0), default, Colour.White);

    void PaintClouds(in Viewpoint? view, GpuMeshPart cloudRing)
    {
        Rlgl.EnableColorBlend();
        cloudShader.Use();
        if (view is { } seen)
        {
            seen.Describe(cloudShader);
            cloudShader.Set("pose", Matrix4x4.CreateRotationY((float)(seen.Seconds / SecondsPerTurn % 1 * Math.Tau)));
            cloudShader.Set("cover", seen.Sky.CloudCover);
            cloudShader.Set("cloudColour", seen.Sky.Clouds);
        }

        Rlgl.EnableTexture(cloudSheet.Id);
        OpenGl.TextureParameter(OpenGl.Texture, OpenGl.MinFilter, OpenGl.NearestMipmap);
        cloudRing.Draw();
    }
}
