namespace Vortello.Engine;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>What lies behind shows through, as far as the colour's opacity lets it.</summary>
    Translucent,

    /// <summary>Adds its light to what lies behind.</summary>
    Glow,
}
