namespace Vortello.Desktop;

/// <summary>Draws the widgets of a canvas.</summary>
sealed class CanvasPainter(PictureTextures textures) : IDisposable
{
    public void Paint(Canvas canvas, PixelArea screen) => _ = textures;

    public void Dispose() { }
}
