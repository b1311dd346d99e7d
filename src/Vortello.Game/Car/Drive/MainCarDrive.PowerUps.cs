/*
 * Spends the held power-up when the button is pressed. ZuClickedAction passes it to Use, which
 * either messages the race director with the player's index or starts a routine spread over
 * several frames. Those routines write the static shildOn and carSpeed, which the hit checks and
 * the driving code read in the meantime.
 */
using static Vortello.Game.RigNames;

namespace Vortello.Game;

// Using a power-up. The shield and the nitro act on the car itself; the race director carries out the others.
public sealed partial class MainCarDrive
{
    /// <summary>The top speed under nitro.</summary>
    public const int addednitro = speedLmt / 10 * 14;

    const int NitroGain = 128;
    const float NitroDelay = 0.3f;
    const float NitroSeconds = 2;
    const float ShieldSeconds = 5;

    SceneObject SpeedLines => zuCamera[ZuGameCamera.SpeedLines];

    /// <summary>The power-up button was pressed.</summary>
    public void ZuClickedAction()
    {
        // The pattern covers both power-ups, so during a speed hold either one stays held for a
        // later press, while the others still work.
        if (actionType is PowerUp.Shield or PowerUp.Nitro && spdUpTime)
            return;
        // With None held, no case in Use matches, and the press only hides the icon.
        Use(actionType);
        actionType = PowerUp.None;
        acBtns[RaceUiNames.PowerUpIcon].Hide();
    }

    public void ClickedRocket()
    {
        if (RaceController.IsTraining)
        {
            FireTrainingRocket();
            return;
        }
        hots.Send(nameof(HotPoints.SendRocket), ownId);
        insfx.Send(nameof(SetInSfx.PlayRocket));
    }

    public void SetButterfly() => hots.Send(nameof(HotPoints.SetButterfly), ownId);

    void Use(PowerUp powerUp)
    {
        switch (powerUp)
        {
            case PowerUp.Rocket:
                ClickedRocket();
                break;
            case PowerUp.Shield:
                Run(RaiseShield());
                break;
            case PowerUp.Nitro:
                Run(BurnNitro());
                break;
            case PowerUp.Oil:
                hots.Send(nameof(HotPoints.SetOil), ownId);
                insfx.Send(nameof(SetInSfx.PlaySplash));
                break;
            case PowerUp.Ice:
                hots.Send(nameof(HotPoints.SetIce), ownId);
                break;
            case PowerUp.Dynamite:
                hots.Send(nameof(HotPoints.SetDyn), ownId);
                break;
            case PowerUp.Fireball:
                hots.Send(nameof(HotPoints.SetFireball), ownId);
                insfx.Send(nameof(SetInSfx.PlayFireball));
                break;
        }
    }

    IEnumerable<Wait> RaiseShield()
    {
        shildOn = true;
        zuCar[Head][Shield].Show();
        yield return Wait.Seconds(ShieldSeconds);
        zuCar[Head][Shield].Hide();
        shildOn = false;
    }

    IEnumerable<Wait> BurnNitro()
    {
        insfx.Send(nameof(SetInSfx.PlayNitro));
        yield return Wait.Seconds(NitroDelay);

        SpeedLines.Show();
        SpeedLines.Get<ParticleEmitter>().Play();
        zuCar[Head][Flames].Show();
        // The ramp adds nothing from speedLmt upward, so this loop alone climbs from 2560 to 3584,
        // in 8 steps of 128. A wall that cuts the speed meanwhile just makes it run longer.
        while (carSpeed < addednitro)
        {
            carSpeed += NitroGain;
            yield return Wait.Step;
        }
        yield return Wait.Seconds(NitroSeconds);

        // Speed already at or below speedLmt ends this at once, so a car slowed by a wall loses
        // nothing more.
        foreach (var wait in SlowDown(NitroGain, floor: speedLmt))
            yield return wait;
        EndNitroEffects();
    }

    void EndNitroEffects()
    {
        zuCar[Head][Flames].Hide();
        SpeedLines.Hide();
        insfx.Send(nameof(SetInSfx.StopSfx));
    }
}
