namespace Vortello.Game;

/// <summary>The countdown on the lobby's start button, whose clip calls each step.</summary>
public sealed class OnlineBackDown : Component
{
    /// <summary>The picture of each step.</summary>
    public required IReadOnlyList<Picture> imges { get; init; }

    /// <summary>The menu's sound player.</summary>
    public required SceneObject sfx { get; init; }

    public void SetInText(int id)
    {
        Owner.SetPicture(imges[id]);
        PlaySfx();
    }

    public void PlaySfx() => sfx.Send(nameof(MenuSfx.PlayBd));

    public void GoOnlineRace() => Owner["../.."].Send(nameof(SetOnlineRace.GoOnlineRace));
}
