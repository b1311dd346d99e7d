namespace Vortello.Content;

/// <summary>How far away a prop is still worth drawing.</summary>
public enum PropSize
{
    /// <summary>Flowers and pebbles: only near the camera, and with no shadow.</summary>
    Small,

    /// <summary>Trees and huts: into the middle distance.</summary>
    Medium,

    /// <summary>Landmarks and the skyline: from anywhere.</summary>
    Large,
}
