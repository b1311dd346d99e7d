namespace Vortello.Game;

// Being hit by another racer's power-up, and being put back on the road.
public sealed partial class MainCarDrive
{
    const int IceSpeed = 1600;
    const int IceBraking = 64;
    const int Blinks = 4;
    const float BlinkSeconds = 0.1f;

    bool CanBeHit => !shildOn && zuRaceState == DriveState.Driving;

    /// <summary>A rocket or a fireball has reached the car.</summary>
    public void Shoted()
    {
        if (!CanBeHit || theend)
            return;
        BlowUp();
        Display[RaceUiNames.AttackWarning].Hide();
    }

    /// <summary>Dynamite goes off. No shield helps once its fuse is lit, nor does the line: a finished car stays finished.</summary>
    public void BlowUp()
    {
        carSpeed = 0;
        if (!theend)
            zuRaceState = DriveState.Standing;
        insfx.Send(nameof(SetInSfx.PlayShootMe));
        zuCar.Play(BodyStates.Tumble);
        zuSkids.Hide();
        hots.Send(nameof(HotPoints.DeSign), ownId);
    }

    /// <summary>The body has come down after a hit. The car drives on while it blinks, unless its race is over.</summary>
    public void Falled()
    {
        if (theend)
            return;
        ZuReShow();
        zuRaceState = DriveState.Driving;
        hots.Send(nameof(HotPoints.ShowWallUi));
    }

    public void Oiled()
    {
        if (shildOn || spdUpTime)
            return;
        Display[RaceUiNames.OilSplash].Show();
        insfx.Send(nameof(SetInSfx.PlaySplash));
    }

    public void Iced()
    {
        if (CanBeHit)
            insfx.Send(nameof(SetInSfx.PlayIce));
    }

    public void IceStarted()
    {
        insfx.Send(nameof(SetInSfx.PlayIce));
        shildOn = true;
        Brake(IceBraking, floor: IceSpeed);
    }

    public void IceFinished()
    {
        if (!raceEnded)
            (spdUpTime, shildOn) = (false, false);
    }

    /// <summary>A quake shakes only rivals.</summary>
    public void Quaked() { }

    /// <summary>Puts the car back on the route.</summary>
    public void ZuReShow()
    {
        LeaveWalls();
        Run(Respawn());
    }

    public void ZuWrongWay() => ZuReShow();

    IEnumerable<Wait> Respawn()
    {
        pointRef.Send(nameof(ZuSetRotEye.ZuPutPoint));
        zuCar.Play(BodyStates.Free);
        if (zuRaceState != DriveState.Finished)
            zuRaceState = DriveState.Respawning;
        for (var blink = 0; blink < Blinks; blink++)
        {
            zuCar.Hide();
            yield return Wait.Seconds(BlinkSeconds);
            zuCar.Show();
            yield return Wait.Seconds(BlinkSeconds);
        }

        // Blinking has put every clip of the body back to rest.
        SettleOnWheels();
        if (zuRaceState == DriveState.Finished)
            yield break;

        WheelHolder.Send(nameof(ZUWheelActivation.ZuWheelTurn));
        zuRaceState = DriveState.Driving;
    }
}
