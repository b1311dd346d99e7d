namespace Vortello.Game;

/// <summary>
/// Puts the opponent of an online-style race beside the player. It sits on the holder of the lanes and the rivals.
/// </summary>
public sealed class SetOnlinePos : Component
{
    /// <summary>Where the opponent starts.</summary>
    public required SceneObject onpoint { get; init; }

    public void SetForOnline()
    {
        if (RaceController.raceInfo.Mode != RaceMode.Online)
            return;

        // The opponent's lap starts and ends where the player's does; its path mover takes it from there into its lane.
        var lane = World.Preferences.Get(Saved.Opponent).Lane;
        var path = Owner[$"Path{lane}"];
        path[0].Position = path[path.Children.Length - 1].Position = onpoint.Position;
        Owner[$"rival{lane + 1}"].Position = onpoint.Position;
    }
}
