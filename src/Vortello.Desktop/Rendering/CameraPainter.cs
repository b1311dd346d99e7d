using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>
/// Draws what a camera sees: shadows, solid things, outlines, the sky behind them, and last whatever is see-through.
/// </summary>
sealed class CameraPainter(PictureQuality quality, TriangleFeed feed) : IDisposable
{
    const int PlainShadowTexels = 1280, FineShadowTexels = 3072;

    /// <summary>The sides of the texture that textured looks are rehearsed with.</summary>
    const int RehearsalTexels = 4;

    readonly ShadowMap shadowMap = new(quality == PictureQuality.Fine ? FineShadowTexels : PlainShadowTexels, feed);
    readonly SurfacePainter surfaces = new(quality, feed);
    readonly SkyPainter sky = new();

    /// <summary>
    /// To rehearse with: a triangle too thin to touch a pixel, and a texture whose sides are powers of two, as those of 3-D
    /// scenes mostly are. The driver makes other shaders for other shapes.
    /// </summary>
    readonly GpuMeshPart sliver = new(new(0, [default, default, default], [0, 1, 2]));
    readonly Texture2D rehearsalTexture =
        PixelUpload.ToMipmappedTexture(new byte[RehearsalTexels * RehearsalTexels * 4], RehearsalTexels, RehearsalTexels);
    IEnumerator<bool>? rehearsals;

    /// <param name="screen">Nothing is drawn outside it.</param>
    public void Paint(in Viewpoint view, DrawList list, PixelArea screen)
    {
        var shadows = view.Light.CastsShadows ? new ShadowBox(view, shadowMap.Texels) : default;
        list.Gather(view, shadows);

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        if (list.ShadowCasters.Count > 0)
            shadowMap.Draw(list.ShadowCasters, shadows);
        else
            shadows = default;

        GpuState.Confine(view.Area, view.Area.Within(screen));
        GpuState.Project(view.Projection);
        if (view.Camera.DrawsSky)
            SkyPainter.ClearBelowHorizon(view);
        else
            OpenGl.Clear(OpenGl.DepthBit);
        surfaces.Begin(view, shadows);
        foreach (var surface in list.Solid)
            surfaces.Paint(surface);
        feed.Serve();
        foreach (var surface in list.Solid)
            surfaces.PaintOutline(surface);

        if (view.Camera.DrawsSky)
            sky.Paint(view);

        PaintSeeThrough(view, list);
        GpuState.Flatten();
    }

    /// <summary>
    /// Has the driver make the shaders of the next thing that no picture has drawn yet: the looks that every scene draws, the
    /// sky, which the home screen doesn't draw, and then the other usual looks.
    /// </summary>
    /// <returns>False once there is nothing left.</returns>
    public bool RehearseNext() => (rehearsals ??= Rehearsals().GetEnumerator()).MoveNext();

    IEnumerable<bool> Rehearsals()
    {
        foreach (var look in SurfaceLook.Common)
        {
            if (Rehearse(look))
                yield return true;
        }

        if (!sky.IsRehearsed)
        {
            Rlgl.EnableDepthTest();
            Rlgl.DisableColorBlend();
            sky.Rehearse(sliver);
            GpuState.Flatten();
            yield return true;
        }

        foreach (var look in SurfaceLook.Usual.Skip(SurfaceLook.Common.Count))
        {
            if (Rehearse(look))
                yield return true;
        }
    }

    /// <returns>Whether there was anything to do.</returns>
    bool Rehearse(SurfaceLook look)
    {
        if (surfaces.HasShader(look))
            return false;

        surfaces.BeginRehearsal();
        shadowMap.Bind();
        var texture = look.IsTextured ? rehearsalTexture.Id : 0;
        var surface = new Surface(sliver, look.Example(), Matrix4x4.Identity, 0, 0, 1, look.IsShadowed, texture);
        Rlgl.EnableDepthTest();
        if (surface.IsSolid)
        {
            Rlgl.DisableColorBlend();
            surfaces.Paint(surface);
            surfaces.PaintOutline(surface);
        }
        else
        {
            PaintSeeThrough(surface);
        }

        GpuState.Flatten();
        surfaces.Begin(default, default);
        return true;
    }

    /// <summary>Lets go of the last camera, and so of its scene.</summary>
    public void Forget() => surfaces.Begin(default, default);

    public void Dispose()
    {
        shadowMap.Dispose();
        surfaces.Dispose();
        sliver.Dispose();
        Raylib.UnloadTexture(rehearsalTexture);
        sky.Dispose();
    }

    void PaintSeeThrough(in Viewpoint view, DrawList list)
    {
        Rlgl.EnableColorBlend();
        var next = 0;
        foreach (var surface in list.SeeThrough)
        {
            for (; next < list.Particles.Count && list.Particles[next].Distance > surface.Reach; next++)
                ParticlePainter.Paint(list.Particles[next], view);

            PaintSeeThrough(surface);
        }

        for (; next < list.Particles.Count; next++)
            ParticlePainter.Paint(list.Particles[next], view);
    }

    void PaintSeeThrough(in Surface surface)
    {
        if (surface.Material.Blending == Blending.Opaque || surface.Material.HasOutline)
            PaintShell(surface);
        else
            PaintVeil(surface);
    }

    // A fading kart must not show its own insides, nor the back of its outline: its nearest faces are found first.
    void PaintShell(in Surface surface)
    {
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(false, false, false, false);
        surfaces.Paint(surface);
        Rlgl.ColorMask(true, true, true, true);
        surfaces.Paint(surface);
        surfaces.PaintOutline(surface);
    }

    void PaintVeil(in Surface surface)
    {
        Rlgl.DisableDepthMask();
        surfaces.Paint(surface);
    }
}
