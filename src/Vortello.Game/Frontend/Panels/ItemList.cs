namespace Vortello.Game;

/// <summary>Plays states on a list of items. An index that is none of theirs does nothing.</summary>
public abstract class ItemList : Component
{
    /// <summary>What an item can do besides come and go: rise from below, fade in, leave to the right, and turn over.</summary>
    public const string RisesIn = "vcome", FadesIn = "eqcome", GoesRight = "hogo", Turns = "turn";

    /// <summary>Unseen: the state that an item begins in, and the one that hides it later.</summary>
    public const string StartsUnseen = "invisible", Unseen = "hinvisible";

    public required IReadOnlyList<SceneObject> items { get; init; }

    public void ShowItem(int index) => Play(index, TravelStates.Come);

    public void SetEqCome(int index) => Play(index, FadesIn);

    public void UnShowItem(int index) => Play(index, TravelStates.Go);

    public void ItemHoGo(int index) => Play(index, GoesRight);

    public void InvisibleItem(int index) => Play(index, StartsUnseen);

    public void ItemHinvisible(int index) => Play(index, Unseen);

    public void TurnItem(int index) => Play(index, Turns);

    public void AllCome() => items.PlayAll(TravelStates.Come);

    public void AllGo() => items.PlayAll(TravelStates.Go);

    protected void Play(int index, string state) => items.ElementAtOrDefault(index)?.Play(state);
}
