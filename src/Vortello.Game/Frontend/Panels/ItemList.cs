namespace Vortello.Game;

/// <summary>Plays states on a list of items. An index that is none of theirs does nothing.</summary>
public abstract class ItemList : Component
{
    public required IReadOnlyList<SceneObject> items { get; init; }

    public void ShowItem(int index) => Play(index, "come");

    public void SetEqCome(int index) => Play(index, "eqcome");

    public void UnShowItem(int index) => Play(index, "go");

    public void ItemHoGo(int index) => Play(index, "hogo");

    public void InvisibleItem(int index) => Play(index, "invisible");

    public void ItemHinvisible(int index) => Play(index, "hinvisible");

    public void TurnItem(int index) => Play(index, "turn");

    public void AllCome() => items.PlayAll("come");

    public void AllGo() => items.PlayAll("go");

    protected void Play(int index, string state) => items.ElementAtOrDefault(index)?.Play(state);
}
