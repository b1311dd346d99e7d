namespace Vortello.Game;

/// <summary>A list whose own clips set its items going, one at a time.</summary>
public sealed class UiItemManager : ItemList
{
    /// <summary>The name under which a closed table reports that it has left.</summary>
    const string TableName = "3";

    public AudioSource? sfx { get; init; }

    public void PlayVComeAnim(int index) => Play(index, RisesIn);

    /// <summary>Turns the list over. A parent that keeps totals adds them up now.</summary>
    public void SetTurnUi()
    {
        Owner.Play(PageStates.Turning);
        Owner[".."].Offer(nameof(SetFrank.GetTotalResult));
    }

    public void CloseTable() => Owner[".."].Send(PageButton.LeftMessage, TableName);

    public void ShowBui() => Owner["buttons"].Show();

    public void PlaySfx()
    {
        if (sfx?.Clip is { } clip)
            sfx.PlayOnce(clip);
    }

    /// <summary>The list has no use for its items' codes.</summary>
    public void SetActivite(int code) { }

    public void PlayCurrent() { }

    protected override void OnFrame()
    {
        if (World.TestKeys.WentDown(Key.T))
            SetTurnUi();
        if (World.TestKeys.WentDown(Key.Y))
            Owner.Play(PageStates.Opening);
        if (World.TestKeys.WentDown(Key.U))
            Owner.Play(PageStates.Closing);
    }
}
