using static Vortello.Game.ResultNames;

namespace Vortello.Game;

// The results that pay: a cup's medal and a mission's stars.
public sealed partial class RaceEndUi
{
    const float SecondsToMissionIcon = 1;
    const float SecondsToMissionPanel = 0.1f;
    const float SecondsToReplayButton = 0.5f;

    static readonly Reward SmallCupPrize = Reward.Coins(250);

    /// <summary>The cup's last points are in and its medal is known: it is stored and paid for.</summary>
    public void CupBarUi()
    {
        var panel = Owner[CupPanel];
        if (Race.Result == 0)
        {
            MarkAsLost(panel, "YOU LOSED!");
            panel[HeadingText].LocalPosition = Vector3.Zero;
            panel[Emblem].Destroy();
            SetFirstButton("Replay", ResultButton.LostCup);
            return;
        }

        SetPicture(panel[Emblem], "Graphics/cups", (Race.TrophyId + 1) * CupFormat.GoldMedal - Race.Result);
        SetFirstButton("Continue", ResultButton.Home);
        CupStarUi();
    }

    public void ShowCui()
    {
        Owner[CupPanel].Show();
        if (IsWon)
            ThrowConfetti();
    }

    /// <summary>What the first gold medal of a cup pays, in any engine class.</summary>
    static Reward GetCupGifts() => Reward.Diamonds(5);

    void CupFinalUi()
    {
        Race.RacesRun++;
        Owner[FinishBanner].Show();
        Owner[Board].Show();
        Run(DownMsx());
    }

    void CupStarUi()
    {
        MarkStars(Owner[CupPanel][CupPrizeArea]);
        CupGiftUi(bestBefore: SetCupStar());
    }

    // A chooser's cup keeps no medal, so it has no first gold either: that prize could be won over and over.
    int SetCupStar() => Race.IsChooserCup ? CupFormat.GoldMedal : KeepIfBetter(Saved.CupMedals[Race.EngineClass], Race.CupId);

    void CupGiftUi(int bestBefore)
    {
        var isFirstGold = Race.Result == CupFormat.GoldMedal && bestBefore != CupFormat.GoldMedal;
        Grant(isFirstGold ? GetCupGifts() : SmallCupPrize, Owner[CupPanel][CupPrizeArea]);
    }

    IEnumerable<Wait> SetMissionUi()
    {
        var panel = Owner[MissionPanel];
        if (IsWon)
            PassMission();
        else
            FailMission(panel);
        Owner[MissionFlash].Show();
        yield return Wait.Seconds(SecondsToMissionIcon);

        MissionBarImge();
        Run(DownMsx());
        yield return Wait.Seconds(SecondsToMissionPanel);

        Owner.Root.Send(nameof(AppVexEndAd.ZuShowAd));
        panel.Show();

        // After a pass it is the stars' animation that brings up the buttons.
        if (!IsWon)
            After(SecondsToReplayButton, ShowBui);
    }

    // All is stored in the frame in which the confetti flies, so closing the game can't keep the pass and lose its prize.
    void PassMission()
    {
        var frontier = Save.Get(Saved.MissionFrontier);
        if (Race.MissionId >= frontier)
            Save.Set(Saved.MissionFrontier, frontier + 1);

        MissionStarUi();
        SetFirstButton("Continue", ResultButton.NextMission);
        Owner[ButtonRow][ReplayButton].Show();
        ThrowConfetti();
    }

    void FailMission(SceneObject panel)
    {
        MarkAsLost(panel, "MISSION FAILED!");
        SetFirstButton("Replay", ResultButton.ReplayMission);
        panel[MissionPrizeArea][PrizeSlot].Destroy();
        panel[Emblem][Tick].Destroy();
    }

    void MissionBarImge() => SetPicture(Owner[MissionPanel][Emblem], GameUiManager.GoalSheet, Race.MissionType switch
    {
        MissionType.Balloons => 0,
        MissionType.Coins => 1,
        MissionType.BeatTheClock => 2,
        MissionType.Fruit => 4,
        MissionType.Bananas => 6,
        MissionType.Apples => 7,
        MissionType.Watermelons => 8,
        _ => 3,
    });

    void MissionStarUi()
    {
        MarkStars(Owner[MissionPanel][MissionPrizeArea]);
        MissionGiftUi(bestBefore: KeepIfBetter(Saved.MissionStars, Race.MissionId));
    }

    void MissionGiftUi(int bestBefore)
    {
        if (MissionTable.RewardFor(Race.MissionId, Race.Result, bestBefore) is { } reward)
            Grant(reward, Owner[MissionPanel][MissionPrizeArea]);
    }

    /// <summary>Three gold stars, two silver ones or one of bronze are tagged for their animation.</summary>
    void MarkStars(SceneObject area)
    {
        foreach (var star in area[Stars].Children.Take(Race.Result))
        {
            star.Tag = StarFinalUi.WonTag;
            SetPicture(star[WonStar], "Graphics/cstar", MissionTable.MostStars - Race.Result);
        }
    }

    /// <summary>Stores the race's result in a list of bests if it beats the entry, and returns the entry as it was.</summary>
    int KeepIfBetter(SaveKey<int[]> bests, int index)
    {
        var before = Save.Get(bests)[index];
        if (Race.Result > before)
            Save.SetEntry(bests, index, Race.Result);
        return before;
    }

    void Grant(Reward reward, SceneObject area)
    {
        SetPicture(area[PrizeSlot][PrizePicture], Reward.PictureSheet, (int)reward.Kind);
        area[PrizeSlot]["txt"].Get<Label>().Text = $"x{reward.Amount}";
        switch (reward.Kind)
        {
            case RewardKind.GoldenEgg:
                Save.Set(Saved.WaitingPrize, WaitingPrize.GoldenEgg);
                break;
            case RewardKind.CarPack:
                Save.Set(Saved.WaitingPrize, WaitingPrize.CarPack);
                break;
            case RewardKind.RacerPack:
                Save.Set(Saved.WaitingPrize, WaitingPrize.RacerPack);
                break;
            default:
                SaveGems(reward);
                break;
        }
    }

    void SaveGems(Reward reward)
    {
        var wallet = Save.Get(Saved.Wallet);
        if (reward.Kind == RewardKind.Diamonds)
            wallet.Diamonds += reward.Amount;
        else
            wallet.Coins += reward.Amount;
        Save.Set(Saved.Wallet, wallet);
    }
}
