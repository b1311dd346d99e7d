namespace Vortello.Game;

/// <summary>Lets a clip of the lobby's stage start the search for an opponent.</summary>
public sealed class GarAnim : Component
{
    /// <summary>The lobby.</summary>
    public required SceneObject onui { get; init; }

    public void StartSearch() => onui.Send(nameof(SetOnlineRace.StartSearch));
}
