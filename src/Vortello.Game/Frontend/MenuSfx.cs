namespace Vortello.Game;

/// <summary>Plays the effects that the menu's pages ask for.</summary>
public sealed class MenuSfx : CuePlayer<MenuCue>
{
    /// <summary>The name of its object, under the menu's root.</summary>
    public const string ObjectName = "sfx";

    public void ClickSfx() => Play(MenuCue.Click, volume: 0.6f);

    /// <summary>Restarts the source's own clip, so that a hammered back key never piles sounds up.</summary>
    public void BackSfx()
    {
        sfx.Volume = 0.8f;
        sfx.Play();
    }

    public void PlayEgg() => Play(MenuCue.Egg, volume: 0.6f);

    public void PlayRace() => Play(MenuCue.StartRace, volume: 0.8f);

    /// <summary>Something locked was touched.</summary>
    public void PlayNo() => Play(MenuCue.Refuse, volume: 1);

    public void PlayStar() => Play(MenuCue.Star, volume: 1);

    /// <summary>The lobby presents the opponent.</summary>
    public void PlayHit() => Play(MenuCue.Versus, volume: 1);

    /// <summary>A step of the lobby's countdown.</summary>
    public void PlayBd() => Play(MenuCue.LobbyBeep, volume: 0.4f);
}
