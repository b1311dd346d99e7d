namespace Vortello.Game;

/// <summary>A list whose own clips set its items going, one at a time.</summary>
public sealed class UiItemManager : Component
{
    /// <summary>The name under which a closed table reports that it has left.</summary>
    const string TableName = "3";

    public required IReadOnlyList<SceneObject> items { get; init; }

    public AudioSource? sfx { get; init; }

    public void ShowItem(int index) => Play(index, "come");

    public void PlayVComeAnim(int index) => Play(index, "vcome");

    public void SetEqCome(int index) => Play(index, "eqcome");

    public void UnShowItem(int index) => Play(index, "go");

    public void ItemHoGo(int index) => Play(index, "hogo");

    public void InvisibleItem(int index) => Play(index, "invisible");

    public void ItemHinvisible(int index) => Play(index, "hinvisible");

    public void TurnItem(int index) => Play(index, "turn");

    public void AllCome() => items.PlayAll("come");

    public void AllGo() => items.PlayAll("go");

    /// <summary>Turns the list over. A parent that keeps totals adds them up now.</summary>
    public void SetTurnUi()
    {
        Owner.Play("turnui");
        Owner[".."].Offer("GetTotalResult");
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
            Owner.Play("openui");
        if (World.TestKeys.WentDown(Key.U))
            Owner.Play("closeui");
    }

    void Play(int index, string state) => items.ElementAtOrDefault(index)?.Play(state);
}
