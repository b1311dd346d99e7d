namespace Vortello.Game;

/// <summary>A harness for trying out an advert provider: it logs what arrives, and shows a video at every tap.</summary>
public sealed class InitVexSDK : AdvertClient
{
    public string interstitialId { get; init; } = "int";

    public string rewardId { get; init; } = "rew";

    protected override void OnStart() => Connect();

    protected override void OnFrame()
    {
        if (World.Touchscreen.WentUp)
            Adverts.Show(new(AdvertFormat.Rewarded, rewardId));
    }

    protected override void OnInitialised()
    {
        Adverts.Load(new(AdvertFormat.Interstitial, interstitialId));
        Adverts.Load(new(AdvertFormat.Rewarded, rewardId));
    }

    protected override void OnLoaded(AdvertUnit unit) =>
        World.Journal.Note(unit.Format == AdvertFormat.Interstitial ? "Interstitial Reklam Yuklendi" : "Reward Reklam Yuklendi");

    protected override void OnRewarded(AdvertUnit unit, string label, long amount) => World.Journal.Note("Ödül alındı");
}
