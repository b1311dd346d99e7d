namespace Vortello.Workshop;

/// <summary>What a player does with an advert card. Each fails if none turns up.</summary>
public static class AdvertPlay
{
    public static bool ShowsAdvert(this Playthrough play) => play.Scene.Find(AdvertCard.Name) is not null;

    /// <summary>Sits it out, and collects its prize if it has one.</summary>
    public static Playthrough WatchAdvert(this Playthrough play)
    {
        var card = play.AwaitCard();
        var collect = card.Find(AdvertCard.CollectButton);
        play.WaitUntil(() => card.IsGone || collect is { IsActive: true });
        if (collect is not null)
            play.Leave(collect);
        return play.Step();
    }

    /// <summary>Closes it before its time is up.</summary>
    public static Playthrough SkipAdvert(this Playthrough play)
    {
        play.Leave(play.AwaitCard()[AdvertCard.CloseButton]);
        return play.Step();
    }

    static SceneObject AwaitCard(this Playthrough play)
    {
        play.WaitUntil(play.ShowsAdvert, seconds: 10);
        return play[AdvertCard.Name];
    }

    static void Leave(this Playthrough play, SceneObject button) => play.Wait(WidgetClips.ComeSeconds).Tap(button);
}
