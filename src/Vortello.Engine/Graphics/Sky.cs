namespace Vortello.Engine;

/// <summary>The background of a scene or a stage, and the fog in which far things fade into it.</summary>
public sealed class Sky : Component
{
    public Colour Zenith { get; set; } = Colour.Hex(0x2F8FF0);

    /// <summary>Also the colour of the fog.</summary>
    public Colour Horizon { get; set; } = Colour.Hex(0xCDEFFF);

    public Colour Clouds { get; set; } = Colour.White;

    /// <summary>How cloudy it is, from 0 to 1.</summary>
    public float CloudCover { get; set; } = 0.5f;

    /// <summary>The angle that the sun's disc spans; at 0 there is none.</summary>
    public float SunSize { get; set; }

    /// <summary>Where the disc is drawn, if not where the light comes from: a low sun needn't put everything in shadow.</summary>
    public Vector3? SunToward { get; set; }

    public float FogFrom { get; set; } = 8000;

    public float FogTo { get; set; } = 50000;
}
