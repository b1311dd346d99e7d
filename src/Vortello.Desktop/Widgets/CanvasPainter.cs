/*
 * Walks a canvas's tree of widgets depth first, handing images and labels to their painters and
 * drawing particles itself. Scale and clipping both derive from the screen area that WarmUp and
 * Prepare store, so Prepare has to run before a picture's first Paint. Opacity and the clipping
 * window travel down the recursion as arguments. Disposal covers the label painter alone, as the
 * picture textures are handed in from outside.
 */
using Raylib_cs;
using Image = Vortello.Engine.Image;

namespace Vortello.Desktop;

/// <summary>Draws a canvas: its images, labels and particles, each over its parent and its earlier siblings.</summary>
public sealed class CanvasPainter(PictureTextures pictures) : IDisposable
{
    readonly ImagePainter images = new(pictures);
    readonly LabelPainter labels = new(Lettering.Face);
    PixelArea screen;

    float PixelsPerUnit => (float)screen.Width / Screen.Logical.Width;

    /// <summary>Has the pictures of a new scene drawn ahead, off the main thread: first those that it shows.</summary>
    /// <param name="logicalScreen">The pixels that the logical screen covers.</param>
    public void WarmUp(Scene scene, PixelArea logicalScreen)
    {
        screen = pictures.Screen = logicalScreen;
        foreach (var image in scene.Every<Image>().OrderBy(image => !image.IsRunning))
        {
            if (image.Picture is { } picture)
                pictures.WarmUp(picture, PixelsPerUnit * ImagePainter.Magnification(image, picture));
        }
    }

    /// <summary>Begins a picture of the screen.</summary>
    public void Prepare(PixelArea logicalScreen)
    {
        screen = pictures.Screen = logicalScreen;
        pictures.NextTurn();
    }

    /// <summary>Draws with the projection of the logical screen, and with blending for premultiplied colours.</summary>
    public void Paint(Canvas canvas)
    {
        Paint(canvas.Owner, opacity: 1, screen);
        Rlgl.SetTexture(0);
    }

    public void Dispose() => labels.Dispose();

    void Paint(SceneObject widget, float opacity, PixelArea window)
    {
        // Opacity multiplies down the tree: a child at 0.5 in a parent at 0.5 is drawn at 0.25. A
        // widget at zero hides its whole subtree.
        opacity *= widget.Opacity;
        if (!widget.IsActive || opacity <= 0)
            return;

        var toScreen = Canvas.PoseOf(widget);
        Mask? mask = null;
        foreach (var component in widget.Components)
        {
            switch (component)
            {
                case { IsRunning: false }: break;
                case Image image: images.Paint(image, toScreen, opacity, PixelsPerUnit); break;
                case Label label: labels.Paint(label, toScreen, opacity); break;
                case ParticleEmitter emitter: PaintParticles(emitter, toScreen, opacity); break;
                // The mask is only noted here and applied after the loop, so it clips the children
                // but not the widget's own components.
                case Mask found: mask = found; break;
            }
        }

        var inner = mask is null ? window : screen.Place(BoundsOf(mask.Area, toScreen)).Within(window);
        if (mask is not null)
            ClipTo(inner);
        foreach (var child in widget.Children)
        {
            // A child with a canvas of its own is skipped with its subtree, and drawn only when
            // Paint is called for that canvas.
            if (child.Find<Canvas>() is null)
                Paint(child, opacity, inner);
        }

        // Without this, later siblings would be clipped by this widget's mask too.
        if (mask is not null)
            ClipTo(window);
    }

    void PaintParticles(ParticleEmitter emitter, in Matrix3x2 emitterToScreen, float opacity)
    {
        if (emitter.Particles.IsEmpty)
            return;

        var style = emitter.Style;
        // Particles that don't follow their emitter have positions on the logical screen already,
        // so moving the emitter leaves them where they are.
        var toScreen = style.FollowsEmitter ? emitterToScreen : Matrix3x2.Identity;
        var natural = style.Picture.Size;
        // With 2 pixels per unit, a size of 30, a growth of 1.5 and a picture 60 wide, the density
        // is 1.5. Growth below 1 counts as 1.
        var density = PixelsPerUnit * style.Size * MathF.Max(style.Growth, 1) / natural.X;
        if (pictures.Get(style.Picture, density, density) is not { Id: var texture })
            return;

        foreach (ref readonly var particle in emitter.Particles)
        {
            var trail = particle.Velocity.AsVector2() * style.Streak;
            // The width becomes the particle's size, the height keeps the picture's proportions,
            // and a trail lengthens the width alone: a 64 by 32 picture at size 16 with a trail of
            // 10 measures 26 by 8.
            var size = natural * (particle.SizeNow(style) / natural.X) + new Vector2(trail.Length(), 0);
            var angle = style.Streak > 0 ? MathF.Atan2(trail.Y, trail.X) : float.DegreesToRadians(particle.Angle);
            var pose = Matrix3x2.CreateRotation(angle) with { Translation = particle.Position.AsVector2() };
            var colour = FlatQuad.Premultiplied(particle.ColourNow(style), opacity, style.Blending == Blending.Glow);
            FlatQuad.Centred(size).Draw(texture, pose * toScreen, colour, colour);
        }
    }

    /// <summary>
    /// The upright box round a turned area: 100 by 40 turned by a quarter gives 40 by 100. A tilted
    /// mask therefore clips to more than its own shape.
    /// </summary>
    static Area BoundsOf(Area area, in Matrix3x2 toScreen) => new(
        Vector2.Transform(area.Centre, toScreen),
        Vector2.Abs(toScreen.X) * area.Size.X + Vector2.Abs(toScreen.Y) * area.Size.Y);

    void ClipTo(PixelArea window)
    {
        // Quads still waiting in the batch belong to the old window, so they are drawn before it
        // changes.
        Rlgl.DrawRenderBatchActive();
        GpuState.Confine(screen, window);
    }
}
