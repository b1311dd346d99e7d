namespace Vortello.Content;

/// <summary>The game's own advert provider. It shows an <see cref="AdvertCard"/>, tracks nothing and calls no server.</summary>
public sealed class HouseAdverts(World world) : IAdverts
{
    const string RewardLabel = "prize";

    readonly HashSet<AdvertUnit> ready = [];
    readonly Queue<Action> news = [];

    public event Action? Initialised;

    public event Action<AdvertUnit>? Loaded;

    public event Action<AdvertUnit, string, long>? Rewarded;

    public event Action<AdvertUnit>? Hidden;

    public void Initialise(string accountKey) => news.Enqueue(() => Initialised?.Invoke());

    public void Load(AdvertUnit unit) => news.Enqueue(() =>
    {
        ready.Add(unit);
        Loaded?.Invoke(unit);
    });

    public bool IsReady(AdvertUnit unit) => ready.Contains(unit);

    public void Show(AdvertUnit unit)
    {
        if (!ready.Remove(unit))
            return;

        AdvertCard.AddTo(
            world.Scene,
            unit.Format,
            rewarded: () => news.Enqueue(() => Rewarded?.Invoke(unit, RewardLabel, 1)),
            closed: () => news.Enqueue(() => Hidden?.Invoke(unit)));
    }

    // What the listeners ask for meanwhile is answered before the next frame.
    public void Report()
    {
        for (var due = news.Count; due > 0; due--)
            news.Dequeue()();
    }
}
