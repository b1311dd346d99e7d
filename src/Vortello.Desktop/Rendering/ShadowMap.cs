using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>A picture of how far the sun's light gets, by which surfaces tell whether they lie in shadow.</summary>
sealed class ShadowMap : IDisposable
{
    public const int TextureSlot = 1;

    readonly ShaderProgram shader = new("shadow");
    readonly TriangleFeed feed;
    readonly uint target, texture;

    public unsafe ShadowMap(int texels, TriangleFeed feed)
    {
        (Texels, this.feed) = (texels, feed);
        texture = Rlgl.LoadTextureDepth(1, 1, false);
        Rlgl.EnableTexture(texture);
        OpenGl.TextureImage(
            OpenGl.Texture, 0, OpenGl.Depth16, texels, texels, 0, OpenGl.DepthComponent, OpenGl.UnsignedShort, null);
        OpenGl.TextureParameter(OpenGl.Texture, OpenGl.CompareMode, OpenGl.CompareToReference);
        OpenGl.TextureParameter(OpenGl.Texture, OpenGl.MinFilter, OpenGl.Linear);
        OpenGl.TextureParameter(OpenGl.Texture, OpenGl.MagFilter, OpenGl.Linear);
        OpenGl.TextureParameter(OpenGl.Texture, OpenGl.WrapS, OpenGl.ClampToEdge);
        OpenGl.TextureParameter(OpenGl.Texture, OpenGl.WrapT, OpenGl.ClampToEdge);
        Rlgl.DisableTexture();

        target = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(target, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(target);
        OpenGl.DrawBuffer(0);
        OpenGl.ReadBuffer(0);
        Rlgl.DisableFramebuffer();
    }

    public int Texels { get; }

    /// <summary>Draws the map, and leaves it in its texture slot.</summary>
    public void Draw(List<Surface> casters, in ShadowBox box)
    {
        using var before = GpuState.Save();
        Rlgl.EnableFramebuffer(target);
        GpuState.Confine(new(0, 0, Texels, Texels));
        OpenGl.Clear(OpenGl.DepthBit);

        // Clamping flattens what stands between the box and the sun onto the box's lid, so that it still casts.
        OpenGl.Enable(OpenGl.DepthClamp);
        OpenGl.Enable(OpenGl.PolygonOffsetFill);
        OpenGl.PolygonOffset(slope: 2, steps: 4);
        shader.Use();
        foreach (var caster in casters)
        {
            SurfacePainter.ChooseFaces(caster);
            shader.Set("projection", caster.Pose * box.Projection);
            feed.Draw(caster.Part);
        }

        OpenGl.Disable(OpenGl.PolygonOffsetFill);
        OpenGl.Disable(OpenGl.DepthClamp);
        Bind();
    }

    /// <summary>Puts the map in its texture slot.</summary>
    public void Bind()
    {
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        shader.Dispose();
        Rlgl.UnloadFramebuffer(target);
    }
}
