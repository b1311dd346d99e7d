namespace Vortello.Game;

/// <summary>Tells the player that an online-style race has been cut off. Its only way out is back to the menu.</summary>
public sealed class WarningBox : Component, ITakesBackKey
{
    const float SecondsToLeave = 0.1f;

    public BoxWords? Words { get; private set; }

    /// <summary>The game was put away during the race.</summary>
    public void OpenCalling() => Write(BoxWords.RaceForfeited);

    public void SetActivite(string id) => CloseBox();

    public void CloseBox()
    {
        World.Preferences.Set(Saved.Race, default);
        World.Preferences.Set(Saved.EndState, EndState.Home);
        After(SecondsToLeave, () => World.LoadScene(SceneIndex.Menu));
    }

    /// <summary>Unlike the menu's box, this one has no answers.</summary>
    public void Yes() { }

    /// <inheritdoc cref="Yes"/>
    public void Leave() { }

    public void OnBackKey() => CloseBox();

    protected override void OnEnable() => Write(BoxWords.RaceDisconnected);

    void Write(BoxWords words)
    {
        Words = words;
        words.WriteOn(Owner["box"], caption: "cap", height: -240);
    }
}
