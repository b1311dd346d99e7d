namespace Vortello.Game;

/// <summary>Shows one advert at the end of a race, if one has been loaded by then. The game stands still meanwhile.</summary>
public sealed class AppVexEndAd : AdvertClient
{
    const float SecondsToConnect = 1;

    bool isShowing;

    /// <summary>The id of the interstitial advert unit.</summary>
    public string adId => World.AdvertAccount.InterstitialId;

    AdvertUnit Unit => new(AdvertFormat.Interstitial, adId);

    public void ZuShowAd()
    {
        if (!Adverts.IsReady(Unit))
            return;

        isShowing = true;
        World.Time.Scale = 0;
        World.Audio.IsPaused = true;
        Adverts.Show(Unit);
    }

    public void VexCallbackInterstitialHiddenEvent(string unitId)
    {
        isShowing = false;
        World.RestoreAudio();
        World.Time.Scale = 1;
    }

    protected override void OnStart() => After(SecondsToConnect, Connect);

    protected override void OnInitialised() => Adverts.Load(Unit);

    protected override void OnHidden(AdvertUnit unit)
    {
        if (unit == Unit)
            VexCallbackInterstitialHiddenEvent(unit.Id);
    }

    // If the scene ends under an advert, nobody is left to hear it close.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (isShowing)
            VexCallbackInterstitialHiddenEvent(adId);
    }
}
