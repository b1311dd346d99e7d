namespace Vortello.Engine;

/// <summary>A provider that never answers, as on a device with no network.</summary>
public sealed class NoAdverts : IAdverts
{
    public event Action? Initialised { add { } remove { } }

    public event Action<AdvertUnit>? Loaded { add { } remove { } }

    public event Action<AdvertUnit, string, long>? Rewarded { add { } remove { } }

    public event Action<AdvertUnit>? Hidden { add { } remove { } }

    public void Initialise(string accountKey) { }

    public void Load(AdvertUnit unit) { }

    public bool IsReady(AdvertUnit unit) => false;

    public void Show(AdvertUnit unit) { }

    public void Report() { }
}
