using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>Draws the surfaces of meshes and their outlines, for one camera at a time.</summary>
sealed class SurfacePainter(PictureQuality quality, TriangleFeed feed) : IDisposable
{
    /// <summary>The width of an outline on the logical screen, and the most that it may measure in the world.</summary>
    const float OutlineWidth = 4.2f, WidestOutline = 2.2f;

    /// <summary>An outline that would be thinner than this on the logical screen is left out.</summary>
    const float ThinnestOutline = 0.8f;

    const int FineAnisotropy = 8;

    readonly SurfaceShaders shaders = new(quality);
    readonly ShaderProgram outline = new("outline");
    readonly HashSet<ShaderProgram> prepared = [];
    Viewpoint view;
    ShadowBox shadows;
    bool isRehearsing;

    /// <summary>Leaves out the faces that look away from the eye, or, for an outline, those that look toward it.</summary>
    public static void ChooseFaces(in Surface surface, bool insideOut = false)
    {
        var isMirrored = surface.Pose.GetDeterminant() < 0;
        OpenGl.FrontFace(isMirrored == insideOut ? OpenGl.Clockwise : OpenGl.Anticlockwise);
        if (surface.Material.IsTwoSided && !insideOut)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    public void Begin(in Viewpoint viewpoint, in ShadowBox shadowBox)
    {
        (view, shadows, isRehearsing) = (viewpoint, shadowBox, false);
        prepared.Clear();
    }

    /// <summary>
    /// From here until the next <see cref="Begin"/>, surfaces are only rehearsed. Their shaders are chosen as though shadows
    /// could fall on them and the driver's state is set as for a picture, but there is no camera to give their uniforms.
    /// </summary>
    public void BeginRehearsal()
    {
        Begin(default, default);
        isRehearsing = true;
    }

    public bool HasShader(SurfaceLook look) => shaders.Has(look);

    public void Paint(in Surface surface)
    {
        var shader = shaders.For(surface, hasShadows: isRehearsing || shadows.Reach > 0);
        shader.Use();
        if (!isRehearsing)
            Describe(shader, surface);
        if (surface.Texture != 0)
            Bind(surface.Texture);

        ChooseFaces(surface);
        feed.Draw(surface.Part);
    }

    public void PaintOutline(in Surface surface)
    {
        if (!surface.Material.HasOutline)
            return;

        if (isRehearsing)
        {
            outline.Use();
        }
        else
        {
            // Both widths are in shares of half the view's height: the one as it is, the other at a distance of 1.
            var halfHeight = view.Height / 2;
            var widest = WidestOutline * MathF.Max(surface.Pose.Y.Length(), 1) / view.Spread.Y;
            if (widest * halfHeight < ThinnestOutline * surface.Distance)
                return;

            outline.Use();
            DescribePlace(outline, surface);
            outline.Set("widths", new Vector2(OutlineWidth / halfHeight, widest));
        }

        ChooseFaces(surface, insideOut: true);
        feed.Draw(surface.Part);
    }

    public void Dispose()
    {
        shaders.Dispose();
        outline.Dispose();
    }

    float Slide(float flow) => (float)(flow * view.Seconds % 1);

    void Describe(ShaderProgram shader, in Surface surface)
    {
        var material = surface.Material;
        DescribePlace(shader, surface);
        shader.Set("coverage", material.Blending == Blending.Glow ? 0f : 1f);
        shader.Set("gloss", material.Gloss);
        shader.Set("rim", material.HasOutline ? 1f : 0f);
        if (surface.Texture != 0)
            shader.Set("slide", new Vector2(Slide(material.Flow.X), Slide(material.Flow.Y)));
    }

    void DescribePlace(ShaderProgram shader, in Surface surface)
    {
        if (prepared.Add(shader))
            Prepare(shader);

        shader.Set("pose", surface.Pose);
        shader.Set("tint", surface.Material.Colour.ToVector());
        shader.Set("opacity", surface.Opacity);
    }

    void Prepare(ShaderProgram shader)
    {
        view.Describe(shader);
        shader.Set("fogRange", new Vector2(view.FogFrom, 1 / MathF.Max(view.FogTo - view.FogFrom, 1)));
        shader.Set("aspect", view.Spread.X / view.Spread.Y);
        shader.Set("shadowProjection", shadows.Projection);
        shader.Set("shadowTexel", shadows.TexelSize);
        shader.Set("shadowReach", shadows.Reach);
    }

    void Bind(uint texture)
    {
        var isFine = quality == PictureQuality.Fine;
        Rlgl.EnableTexture(texture);
        OpenGl.TextureParameter(OpenGl.Texture, OpenGl.WrapS, OpenGl.Repeat);
        OpenGl.TextureParameter(OpenGl.Texture, OpenGl.WrapT, OpenGl.Repeat);
        OpenGl.TextureParameter(OpenGl.Texture, OpenGl.MinFilter, isFine ? OpenGl.BlendedMipmaps : OpenGl.NearestMipmap);
        if (isFine)
            OpenGl.TextureParameter(OpenGl.Texture, OpenGl.Anisotropy, FineAnisotropy);
    }
}
