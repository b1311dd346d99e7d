namespace Vortello.Game;

// The power-ups. Each arrives as a message with the racer index of whoever fired it.
public sealed partial class HotPoints
{
    const int Player = RacerIndex.Player;

    const float PlayerMarkSeconds = 8;
    const float RivalMarkSeconds = 4;

    /// <summary>Within this a rocket flies straight at its target; from here on it follows the road.</summary>
    const int ThrowRange = 10000;

    const int FireballRange = 28000;
    const float FuseSeconds = 2;
    const float QuakeDelay = 0.3f;
    const int QuakeRange = 800;
    const int CloseBehind = 3072;

    /// <summary>What is thrown, and what is put on cars.</summary>
    public required PowerUpAssets rystem { get; init; }

    public void SendRocket(int shooter)
    {
        if (AimShot(shooter) is not { } target)
        {
            if (shooter == Player && Standings.CheckDoubleRoad(Player))
                rystem.ThrowToSpace(RootOf(Player));
            else if (shooter == Player)
                rystem.RocWithPath(RootOf(Player), target: null);
        }
        else if (SetRacerSign(target))
        {
            Announce(shooter, target, AttackWarning.Rocket);
            if (Standings[shooter].DistanceTo(RootOf(target)) < ThrowRange)
                rystem.ThrowNearCar(RootOf(shooter), RootOf(target));
            else
                rystem.RocWithPath(RootOf(shooter), RootOf(target));
        }
    }

    public void SetFireball(int shooter)
    {
        var aim = AimShot(shooter);
        if (aim is not null && !SetRacerSign(aim.Value))
            return;

        if (aim is { } target && Standings[shooter].DistanceTo(RootOf(target)) <= FireballRange)
        {
            Announce(shooter, target, AttackWarning.Fireball);
            rystem.ThrowFireCar(RootOf(shooter), RootOf(target));
        }
        else if (shooter == Player)
        {
            rystem.ThrowFireSpace(RootOf(Player));
        }
    }

    public void SetOil(int shooter)
    {
        if (Mode == RaceMode.Online || Standings.FirstBackNear(shooter) is not { } target || Standings[target].signed)
            return;

        // Only for show: the pour tells who laid the oil, and comes only when there is somebody behind to slip on it.
        if (Standings.Has(shooter))
            PowerUpAssets.PutOnCar(rystem.OilSpill, RootOf(shooter));

        RootOf(target).Send(nameof(RivalManager.Oiled));
        if (SetRacerSign(target))
            Announce(shooter, target, warning: null);
    }

    public void SetIce(int shooter)
    {
        if (AimTrap(shooter) is not { } target)
            return;

        PowerUpAssets.PutOnCar(rystem.Ice, RootOf(target));
        Announce(shooter, target, warning: null);
    }

    public void SetDyn(int shooter)
    {
        if (AimTrap(shooter) is not { } target)
            return;

        Run(DynManager(RootOf(target)));
        Announce(shooter, target, AttackWarning.Dynamite);
        if (target == Player)
            PlayCue(nameof(SetInSfx.PlayDyn));
    }

    /// <summary>A quake that throws down every racer close by.</summary>
    public void SetButterfly(int shooter)
    {
        if (!Standings.Has(shooter))
            return;

        var effect = rystem.Butterfly.Copy(RacerRoots.CarOf(RootOf(shooter)));
        effect.LocalPosition = shooter == Player ? new(0, 8, 64) : Vector3.Zero;
        effect.Show();
        Run(QuakeFall(shooter));
    }

    /// <summary>A racer reports that a rocket, a fireball or dynamite has hit it.</summary>
    public void DeSign(int racer)
    {
        if (!Standings.Has(racer))
            return;

        PowerUpAssets.ShowOn(RootOf(racer), rystem.HitEffect);
        if (racer != Player && racer == iot)
            PlayCue(nameof(SetInSfx.Shood));
    }

    public void ThrowTutRoc() => rystem.ThrowNearCar(RootOf(Player), rystem.TrainingRival!);

    /// <summary>The training rival was hit, and so the training is passed.</summary>
    public void TutRivalFire()
    {
        PowerUpAssets.ShowOn(rystem.TrainingRival!, rystem.HitEffect);
        endUi[RaceUiNames.TrainingResult].Tag = "1";
        PlayCue(nameof(SetInSfx.Shood));
        World.Preferences.Set(Saved.TrainingProgress, Training.Passed);
    }

    /// <summary>
    /// Tells a racer how it lies: 1 in the lead, -1 close to the first rival that leads the player, or else -2.
    /// </summary>
    public void AskTheGift(int racer)
    {
        if (!Standings.Has(racer))
            return;

        var ahead = Enumerable.Range(0, rotal).FirstOrDefault(other => Standings[other].IsAheadOf(Standings.Player));
        var isClose = Standings[racer].DistanceTo(RootOf(ahead)) < CloseBehind;
        RootOf(racer).Offer(nameof(MainCarDrive.YourRank), Standings.SingRanking(racer) == 0 ? 1 : isClose ? -1 : -2);
    }

    int? AimShot(int shooter) => shooter == Player ? Standings.GetOnForward(Player) : Standings.GetToNearest(shooter);

    /// <summary>Chooses and marks the target of ice or dynamite.</summary>
    int? AimTrap(int shooter) =>
        (shooter == Player ? Standings.GetBestAva(Player) : Standings.GetMoreAva(shooter)) is { } target
        && !HasFinished(target) && SetRacerSign(target) ? target : null;

    /// <summary>Marks a racer as a target, unless it is the player behind a shield.</summary>
    bool SetRacerSign(int target)
    {
        if (target == Player && MainCarDrive.shildOn)
            return false;

        Run(target == Player ? MeSign() : OtherSign(target));
        return true;
    }

    IEnumerable<Wait> MeSign() => Standings.Player.MarkFor(PlayerMarkSeconds);

    IEnumerable<Wait> OtherSign(int rival) => Standings[rival].MarkFor(RivalMarkSeconds);

    IEnumerable<Wait> DynManager(SceneObject target)
    {
        var dynamite = PowerUpAssets.PutOnCar(rystem.Dynamite, target);
        yield return Wait.Seconds(FuseSeconds);
        dynamite.Destroy();
        target.Send(nameof(RivalManager.BlowUp));
    }

    IEnumerable<Wait> QuakeFall(int shooter)
    {
        yield return Wait.Seconds(QuakeDelay);
        for (var racer = 0; racer < rotal; racer++)
        {
            if (racer != shooter && Standings[shooter].DistanceTo(RootOf(racer)) < QuakeRange)
                RootOf(racer).Send(nameof(RivalManager.Quaked));
        }
    }

    SceneObject RootOf(int racer) => Standings[racer].Root;

    void PlayCue(string cue) => endUi[".."][SetInSfx.ObjectName].Send(cue);
}
