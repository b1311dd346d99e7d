namespace Vortello.Game;

/// <summary>Keeps the gift-video button away for a while from a player who has used up the gift videos.</summary>
public sealed class DailyGiftControll : Component
{
    /// <summary>A stamp is no true count of minutes, but saves hold it so.</summary>
    const int StampStepsPerHour = 24;

    const int RestingSteps = 15;

    protected override void OnEnable()
    {
        var (save, now) = (World.Preferences, World.Clock.GetUtcNow());
        var stamp = now.Hour * StampStepsPerHour + now.Minute;
        var isRecent = Math.Abs(stamp - save.Get(Saved.GiftVideoStamp)) <= RestingSteps;
        if (!isRecent || save.Get(Saved.GiftVideosWatched) < MainUiManager.MostGiftVideos)
            return;

        GiftVideoButton.SwitchOff(Owner);
        save.Set(Saved.GiftVideoStamp, stamp);
    }
}
