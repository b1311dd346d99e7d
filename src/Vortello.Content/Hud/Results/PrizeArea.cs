/*
 * Builds the stars and the prize of a result panel and the clip that reveals them. Fill lays out
 * the named groups and then starts the arrival clip, which acts as the timetable: it calls
 * StarFinalUi once for each star, then for the prize, its sound, the second burst and the
 * completion. Star names, slot names and the clip's messages have to agree.
 */
using static Vortello.Game.ResultNames;

namespace Vortello.Content;

/// <summary>Three stars and a prize, which arrive in turn. They wait while an advert holds the time.</summary>
static class PrizeArea
{
    const float FirstStarAt = 0.7f;
    const float SecondsPerStar = 0.42f;
    /// <summary>
    /// With three stars they start at 0.7, 1.12 and 1.54 s. The prize is then due at 0.7 + 1.26 +
    /// 0.1 = 2.06 s, just after the last star's landing ends at 1.99 s, and the whole clip lasts
    /// 2.76 s.
    /// </summary>
    const float PrizeAt = FirstStarAt + MissionTable.MostStars * SecondsPerStar + 0.1f;
    const float Seconds = PrizeAt + 0.7f;

    /// <param name="stars">Where the stars stand, and <paramref name="prize"/> where the prize does.</param>
    /// <param name="encore">Where the prize bursts a second time.</param>
    public static void Fill(SceneObject area, Vector2 stars, float starSize, Vector2 prize, Vector2 encore)
    {
        AddStars(area.AddGroup(Stars, stars.X, stars.Y), starSize);
        AddPrize(area.AddGroup(PrizeSlot, prize.X, prize.Y));
        area.AddGroup(SecondSlot, encore.X, encore.Y);
        area.With(new StarFinalUi()).Animate(Arrival());
    }

    static void AddStars(SceneObject stars, float size)
    {
        for (var i = 0; i < MissionTable.MostStars; i++)
        {
            // The middle star is a quarter larger and raised. For a size of 146 the outer two
            // stand about 153 to either side, and the middle one is 182.5 wide and 29 higher.
            var (side, own) = (i - 1, i == 1 ? size * 1.25f : size);
            var star = stars.AddIcon($"{i}", Icons.Star(Tone.Night), side * size * 1.05f, side == 0 ? size * 0.2f : 0, own);
            star.Tilted(side * -14).AddIcon(WonStar, Icons.Star(Tone.Gold), 0, 0, own).Hide();
            // Switched off, so that the landing doesn't play as soon as the star appears.
            star.Animate(StarLanding()).Enabled = false;
        }

        // Needs the first star to exist, so it must come after the loop.
        stars[0].AddTemplate(StarFinalUi.StarBurst, burst => burst.Add(new ParticleEmitter(Bursts.Stars)));
    }

    static void AddPrize(SceneObject slot)
    {
        slot.AddCard("card", Tone.Purple, 0, 0, 470, 170);
        var picture = slot.AddIcon(PrizePicture, Icons.Coins, -130, 16, 200).Idles(WidgetClips.Wobble(8)).Get<Image>();
        slot.AddText("txt", "", 92, 12, 68, 220).Tinted(Palette.Gold);
        slot.AddBurst("glints", Bursts.Twinkles(420, 170));
        slot.AddTemplate(StarFinalUi.PrizeBurst, burst =>
        {
            var fountain = burst.Add(new ParticleEmitter(Bursts.Coins));
            var chime = burst.Add(new AudioSource());
            // The style is chosen as the burst appears, because the prize's picture may have
            // changed since the panel was built. The parent tells the two bursts apart: the one in
            // the prize slot gets the Prize sound, and one elsewhere gets PrizeStar.
            burst.Add(new WhenShown(() =>
            {
                fountain.Style = FountainOf(picture.Picture);
                chime.PlayOnce(burst.Parent == slot ? Sounds.Prize : Sounds.PrizeStar);
            }));
        });
    }

    static ParticleStyle FountainOf(Picture? prize) =>
        prize == Icons.Coins ? Bursts.Coins : prize == Icons.Diamonds ? Bursts.Diamonds : Bursts.Confetti;

    /// <summary>
    /// The gold star drops from 2.6 times its size and untwists by 0.14 s. The dark star beneath
    /// starts to give way at 0.13 s, so that it seems to take the blow.
    /// </summary>
    static Clip StarLanding() => new Clip(0.45f)
        .Show(WonStar)
        .Scale(WonStar, (0, 2.6f), (0.14f, 1, Ease.In))
        .Turn(WonStar, (0, 0, 0, 70), (0.14f, 0, 0, 0, Ease.In))
        .Scale("", (0.13f, 1), (0.16f, 0.8f), (0.45f, 1, Ease.Spring));

    static Clip Arrival()
    {
        var clip = new Clip(Seconds)
            .Scale(PrizeSlot, (PrizeAt - 0.2f, 0), (PrizeAt + 0.15f, 1, Ease.Overshoot))
            .Send(PrizeAt, nameof(StarFinalUi.FirstGift))
            .Send(PrizeAt + 0.05f, nameof(StarFinalUi.GiftSfx))
            .Send(PrizeAt + 0.4f, nameof(StarFinalUi.SecondGift))
            .Send(Seconds, nameof(StarFinalUi.MissionCompleted));
        // The argument is the star's index as text, the same form that AddStars uses for the child
        // names.
        for (var star = 0; star < MissionTable.MostStars; star++)
            clip.Send(FirstStarAt + star * SecondsPerStar, nameof(StarFinalUi.ShowStar), $"{star}");
        return clip;
    }
}
