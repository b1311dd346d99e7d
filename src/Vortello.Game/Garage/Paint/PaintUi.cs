namespace Vortello.Game;

/// <summary>The ring page's one quick paint, racing red.</summary>
public sealed class PaintUi : Component
{
    public const string RedCode = "0";

    public static Swatch Red => Swatch.Of(10);

    /// <summary>The showroom.</summary>
    public required SceneObject racerPanel { get; init; }

    public void SetActivite(string code)
    {
        if (code == RedCode)
            Red.SendTo(racerPanel);
    }
}
