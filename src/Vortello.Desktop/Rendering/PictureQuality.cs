namespace Vortello.Desktop;

/// <summary>How much care the renderer can afford.</summary>
public enum PictureQuality
{
    /// <summary>For machines on which the processor has to draw.</summary>
    Plain,

    /// <summary>Smoothed edges, softer shadows, and textures that stay sharp at a slant.</summary>
    Fine,
}
