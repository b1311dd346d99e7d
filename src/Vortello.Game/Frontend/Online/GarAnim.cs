namespace Vortello.Game;

/// <summary>Lets a clip of the lobby's stage reach the lobby.</summary>
public sealed class GarAnim : Component
{
    /// <summary>The lobby.</summary>
    public required SceneObject onui { get; init; }

    public void StartSearch() => onui.Send(nameof(SetOnlineRace.StartSearch));
}
