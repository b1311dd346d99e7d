namespace Vortello.Game;

/// <summary>Fills in and shows the plates of the lobby and of the result. A plate is a flag with the name "txt".</summary>
public static class NamePlate
{
    /// <summary>Where the plates are, on either page.</summary>
    public const string Player = "ups/bar/ip", Opponent = "ups/bar/op";

    public static void ShowPlayer(SceneObject plate)
    {
        var save = plate.Scene.World.Preferences;
        Show(plate, save.Get(Saved.PlayerName), save.Get(Saved.FlagId));
    }

    public static void ShowOpponent(SceneObject plate)
    {
        var opponent = plate.Scene.World.Preferences.Get(Saved.Opponent);
        Show(plate, opponent.Name, opponent.FlagId);
    }

    // A player who has chosen no flag keeps the picture that the plate came with.
    static void Show(SceneObject plate, string name, int flagId)
    {
        if (plate.Scene.World.Resources.Sheet(OnlineFlags.Sheet).ElementAtOrDefault(flagId) is { } flag)
            plate.SetPicture(flag);
        plate["txt"].SetText(name);
        plate.Show();
    }
}
