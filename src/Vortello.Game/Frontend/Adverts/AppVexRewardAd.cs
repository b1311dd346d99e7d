namespace Vortello.Game;

/// <summary>Shows the menu's rewarded videos, and leaves the result of each in a flag of the page that asked for it.</summary>
public sealed class AppVexRewardAd : AdvertClient
{
    /// <summary>What each state becomes when its video's reward is earned.</summary>
    static readonly Dictionary<WatchState, WatchState> RewardedStates = new()
    {
        [WatchState.Home] = WatchState.HomeRewarded,
        [WatchState.Colour] = WatchState.ColourRewarded,
        [WatchState.SavePaint] = WatchState.SavePaintRewarded,
        [WatchState.Shop] = WatchState.ShopRewarded,
        [WatchState.Car] = WatchState.CarRewarded,
        [WatchState.Racer] = WatchState.RacerRewarded,
    };

    /// <summary>The id of the rewarded advert unit.</summary>
    public string rewardId => World.AdvertAccount.RewardedId;

    public WatchState watchState { get; private set; }

    AdvertUnit Unit => new(AdvertFormat.Rewarded, rewardId);

    bool IsRewarded => RewardedStates.ContainsValue(watchState);

    public void ShowForHome() => Show(WatchState.Home);

    public void ShowForColor() => Show(WatchState.Colour);

    /// <summary>For the warning that asks whether to save the paint.</summary>
    public void ShowForWar() => Show(WatchState.SavePaint);

    public void ShowForShop() => Show(WatchState.Shop);

    public void ShowForCar() => Show(WatchState.Car);

    public void ShowForRacer() => Show(WatchState.Racer);

    /// <summary>Its video pays nothing, and is the last until the menu opens again.</summary>
    public void ShowForContinue() => Show(WatchState.Continue);

    public void VexSdkCallbacks_OnRewardedAdReceivedRewardEvent(string unitId, string label, long amount)
    {
        watchState = RewardedStates.GetValueOrDefault(watchState, watchState);
        World.RestoreAudio();
    }

    public void VexSdkCallbacks_OnRewardedAdHiddenEvent(string unitId)
    {
        World.RestoreAudio();
        if (watchState is WatchState.Idle or WatchState.Continue)
            return;

        ReportResult();
        watchState = WatchState.Idle;
        Adverts.Load(Unit);
    }

    protected override void OnStart() => Connect();

    protected override void OnInitialised() => Adverts.Load(Unit);

    protected override void OnRewarded(AdvertUnit unit, string label, long amount) =>
        VexSdkCallbacks_OnRewardedAdReceivedRewardEvent(unit.Id, label, amount);

    protected override void OnHidden(AdvertUnit unit)
    {
        if (unit == Unit)
            VexSdkCallbacks_OnRewardedAdHiddenEvent(unit.Id);
    }

    // If the scene ends under a video, nobody is left to hear it close.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (watchState != WatchState.Idle)
            World.RestoreAudio();
    }

    void Show(WatchState asker)
    {
        if (!Adverts.IsReady(Unit))
            return;

        World.Audio.IsPaused = true;
        watchState = asker;
        Adverts.Show(Unit);
    }

    void ReportResult()
    {
        switch (watchState)
        {
            case WatchState.Home or WatchState.HomeRewarded:
                MainUiManager.homevideo = IsRewarded ? VideoResult.Watched : VideoResult.None;
                break;
            case WatchState.Colour or WatchState.ColourRewarded:
                ui2Manager.videoads = IsRewarded ? VideoResult.Watched : VideoResult.None;
                break;
            case WatchState.SavePaint or WatchState.SavePaintRewarded:
                ui2Manager.videoads = IsRewarded ? VideoResult.SavePaintWatched : VideoResult.SavePaintSkipped;
                break;
            case WatchState.Shop or WatchState.ShopRewarded:
                ShopManager.videoad = IsRewarded ? VideoResult.ShopWatched : VideoResult.None;
                break;
            case WatchState.CarRewarded:
                CarAndWheels.openedVar = true;
                break;
            case WatchState.RacerRewarded:
                RacersAndCars.openedVhar = true;
                break;
        }
    }
}
