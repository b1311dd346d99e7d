namespace Vortello.Engine;

/// <summary>The one light of a scene or a stage.</summary>
public sealed class Sunlight : Component
{
    /// <summary>The direction in which the sun stands.</summary>
    public Vector3 Toward { get; set; } = new(-0.4f, 0.8f, -0.45f);

    /// <summary>Multiplies the colour of what the sun reaches.</summary>
    public Colour Light { get; set; } = Colour.Hex(0xFFF8E8);

    /// <summary>Multiplies the colour of what it doesn't.</summary>
    public Colour Shade { get; set; } = Colour.Hex(0x9AA2D8);

    public bool CastsShadows { get; set; } = true;

    /// <summary>How far ahead of the camera shadows are drawn. The shorter, the sharper they are.</summary>
    public float ShadowReach { get; set; } = 3000;
}
