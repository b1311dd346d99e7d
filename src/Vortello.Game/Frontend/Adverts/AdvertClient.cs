namespace Vortello.Game;

/// <summary>Listens to the advert provider, from <see cref="Connect"/> until its scene ends.</summary>
public abstract class AdvertClient : Component
{
    protected IAdverts Adverts => World.Adverts;

    protected void Connect()
    {
        Adverts.Initialised += OnInitialised;
        Adverts.Loaded += OnLoaded;
        Adverts.Rewarded += OnRewarded;
        Adverts.Hidden += OnHidden;
        Adverts.Initialise(World.AdvertAccount.Key);
    }

    protected abstract void OnInitialised();

    protected virtual void OnLoaded(AdvertUnit unit) { }

    protected virtual void OnRewarded(AdvertUnit unit, string label, long amount) { }

    protected virtual void OnHidden(AdvertUnit unit) { }

    protected override void OnDisable()
    {
        Adverts.Initialised -= OnInitialised;
        Adverts.Loaded -= OnLoaded;
        Adverts.Rewarded -= OnRewarded;
        Adverts.Hidden -= OnHidden;
    }
}
