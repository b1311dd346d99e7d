namespace Vortello.Game;

/// <summary>A place on the egg's page where a flying gift lands. Its tag is the <see cref="RewardKind"/>.</summary>
public sealed class EggGiftItem : Component
{
    /// <summary>What each landing adds to the wallet, on top of the egg's own diamonds.</summary>
    public int gcnt { get; set; }

    IReadOnlyList<Picture> Pictures => World.Resources.Sheet(Reward.PictureSheet);

    public void SetCnt(int cnt)
    {
        gcnt = cnt;
        SetForGift();
    }

    public void SetForGift()
    {
        var kind = Codes.Read<RewardKind>(Owner.Tag);
        Owner.Get<StatePlayer>().Restart("get");
        Owner["0/card/gift"].SetPicture(Pictures.ElementAtOrDefault((int?)kind ?? 0));
        Owner["0/cnt"].SetText($"x{gcnt}");
        Owner["0/card"].Show();

        if (kind == RewardKind.Coins)
            RaceManager.gems.Coins += gcnt;
        else if (kind == RewardKind.Diamonds)
            RaceManager.gems.Diamonds += gcnt;
        else
            RaceManager.gems.GoldenEggs += gcnt;

        World.Preferences.Set(Saved.Wallet, RaceManager.gems);
    }

    public void PlayStar() => Owner.PlayMenuCue(nameof(MenuSfx.PlayStar));

    protected override void OnEnable()
    {
        Owner["0/imge"].SetPicture(Pictures[0]);
        Owner["0/card"].Hide();
    }
}
