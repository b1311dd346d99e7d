namespace Vortello.Game;

/// <summary>Listens to the advert provider, from <see cref="Connect"/> until its scene ends.</summary>
public abstract class AdvertClient : Component
{
    protected IAdverts Adverts => World.Adverts;

    protected void Connect()
    {
        Adverts.Initialised += HearInitialised;
        Adverts.Loaded += HearLoaded;
        Adverts.Rewarded += HearRewarded;
        Adverts.Hidden += HearHidden;
        Adverts.Initialise(World.AdvertAccount.Key);
    }

    protected abstract void OnInitialised();

    protected virtual void OnLoaded(AdvertUnit unit) { }

    protected virtual void OnRewarded(AdvertUnit unit, string label, long amount) { }

    protected virtual void OnHidden(AdvertUnit unit) { }

    protected override void OnDisable()
    {
        Adverts.Initialised -= HearInitialised;
        Adverts.Loaded -= HearLoaded;
        Adverts.Rewarded -= HearRewarded;
        Adverts.Hidden -= HearHidden;
    }

    // The provider calls between frames, where no handler of the engine's would catch a fault.
    void HearInitialised() => Answer(OnInitialised);

    void HearLoaded(AdvertUnit unit) => Answer(() => OnLoaded(unit));

    void HearRewarded(AdvertUnit unit, string label, long amount) => Answer(() => OnRewarded(unit, label, amount));

    void HearHidden(AdvertUnit unit) => Answer(() => OnHidden(unit));
}
