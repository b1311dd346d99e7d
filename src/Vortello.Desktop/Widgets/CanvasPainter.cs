using Raylib_cs;
using Image = Vortello.Engine.Image;

namespace Vortello.Desktop;

/// <summary>Draws a canvas: its images, labels and particles, each over its parent and its earlier siblings.</summary>
public sealed class CanvasPainter(PictureTextures pictures) : IDisposable
{
    readonly ImagePainter images = new(pictures);
    readonly LabelPainter labels = new(Lettering.Face);
    Scene? warmedUp;
    Matrix3x2 screenToPixels;

    float PixelsPerUnit => screenToPixels.M11;

    /// <summary>Gets a scene's pictures ready. It is called before each picture of the screen, outside any render target.</summary>
    public void Prepare(Scene scene, float pixelsPerUnit)
    {
        pictures.NextTurn();
        var all = scene.Every<Image>();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is { IsRunning: true, Picture: ModelPicture models })
                pictures.Get(models, pixelsPerUnit * ImagePainter.Magnification(all[i], models));
            else if (scene != warmedUp && all[i].Picture is { } picture)
                pictures.WarmUp(picture, pixelsPerUnit * ImagePainter.Magnification(all[i], picture));
        }

        warmedUp = scene;
    }

    /// <param name="viewport">The pixels that the logical screen covers, from the top left.</param>
    public void Paint(Canvas canvas, Rectangle viewport)
    {
        var scale = viewport.Size / Screen.Logical.Size;
        screenToPixels = new(scale.X, 0, 0, -scale.Y, viewport.X, viewport.Y + viewport.Height);
        ClipTo(viewport);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Paint(canvas.Owner, opacity: 1, viewport);
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => labels.Dispose();

    void Paint(SceneObject widget, float opacity, Rectangle window)
    {
        opacity *= widget.Opacity;
        if (!widget.IsActive || opacity <= 0)
            return;

        var toPixels = Canvas.PoseOf(widget) * screenToPixels;
        Mask? mask = null;
        foreach (var component in widget.Components)
        {
            switch (component)
            {
                case { IsRunning: false }: break;
                case Image image: images.Paint(image, toPixels, opacity, PixelsPerUnit); break;
                case Label label: labels.Paint(label, toPixels, opacity); break;
                case ParticleEmitter emitter: PaintParticles(emitter, toPixels, opacity); break;
                case Mask found: mask = found; break;
            }
        }

        var inner = mask is null ? window : Raylib.GetCollisionRec(window, BoundsOf(mask.Area, toPixels));
        if (mask is not null)
            ClipTo(inner);
        foreach (var child in widget.Children)
        {
            if (child.Find<Canvas>() is null)
                Paint(child, opacity, inner);
        }

        if (mask is not null)
            ClipTo(window);
    }

    void PaintParticles(ParticleEmitter emitter, in Matrix3x2 emitterToPixels, float opacity)
    {
        if (emitter.Particles.IsEmpty)
            return;

        var style = emitter.Style;
        var toPixels = style.FollowsEmitter ? emitterToPixels : screenToPixels;
        var natural = style.Picture.Size;
        var texture = pictures.Get(style.Picture, PixelsPerUnit * style.Size * MathF.Max(style.Growth, 1) / natural.X).Id;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var trail = particle.Velocity.AsVector2() * style.Streak;
            var size = natural * (particle.SizeNow(style) / natural.X) + new Vector2(trail.Length(), 0);
            var angle = style.Streak > 0 ? MathF.Atan2(trail.Y, trail.X) : float.DegreesToRadians(particle.Angle);
            var pose = Matrix3x2.CreateRotation(angle) with { Translation = particle.Position.AsVector2() };
            var colour = FlatQuad.Premultiplied(particle.ColourNow(style), opacity, style.Blending == Blending.Glow);
            FlatQuad.Centred(size).Draw(texture, pose * toPixels, colour, colour);
        }
    }

    static Rectangle BoundsOf(Area area, in Matrix3x2 toPixels)
    {
        var across = Vector2.Abs(new(toPixels.M11, toPixels.M12)) * area.Size.X;
        var size = across + Vector2.Abs(new(toPixels.M21, toPixels.M22)) * area.Size.Y;
        return new(Vector2.Transform(area.Centre, toPixels) - size / 2, size);
    }

    static void ClipTo(Rectangle window) =>
        Raylib.BeginScissorMode((int)MathF.Round(window.X), (int)MathF.Round(window.Y), (int)MathF.Round(window.Width), (int)MathF.Round(window.Height));
}
