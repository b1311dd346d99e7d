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

        // Its path mover takes it from there into its lane. The lane's far end stays, since it is the run-off past the line.
        var lane = World.Preferences.Get(Saved.Opponent).Lane;
        Owner[$"rival{lane + 1}"].Position = Owner[$"Path{lane}"][0].Position = onpoint.Position;
    }
}
