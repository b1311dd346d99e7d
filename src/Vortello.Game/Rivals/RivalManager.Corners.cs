namespace Vortello.Game;

// Carrying out the corner table. Instructions that overlap share the two counters, and so cut each other short: that is how a
// table's very long holds come to an end.
public sealed partial class RivalManager
{
    /// <summary>The speed that is lost in each frame of a corner, and regained in each frame after it.</summary>
    const float CornerRate = 2;

    /// <summary>The side of the latest instruction.</summary>
    SteerSide spinDir;

    /// <summary>Ticks until the turn begins.</summary>
    int ssst;

    /// <summary>Ticks until it ends.</summary>
    int esft;

    /// <summary>Turns after a delay, and fires the power-up that is held.</summary>
    public void EventValues(CornerInstruction corner)
    {
        spinDir = corner.Side;
        Run(StartSpin(corner));
        FireHeldPowerUp();
    }

    /// <summary>Turns at once, until further notice.</summary>
    public void EventNoSmoke(SteerSide side) => Turn(side);

    /// <summary>Turns at once, and straightens after the hold.</summary>
    public void EventEndSmoke(CornerInstruction corner)
    {
        Turn(corner.Side);
        Run(EndSmoke(corner.Hold));
    }

    IEnumerable<Wait> StartSpin(CornerInstruction corner)
    {
        for (ssst = corner.Delay; ssst > 0; ssst--)
            yield return Wait.Seconds(CornerInstruction.SecondsPerTick);

        Turn(spinDir);
        Run(EndSpin(corner.Hold));
    }

    IEnumerable<Wait> EndSpin(int hold)
    {
        for (esft = hold; esft > 0; esft--)
            yield return Wait.Seconds(CornerInstruction.SecondsPerTick);

        Turn(SteerSide.None);
    }

    /// <summary>A turn that began at once ends like any other.</summary>
    IEnumerable<Wait> EndSmoke(int hold) => EndSpin(hold);

    void Turn(SteerSide side)
    {
        (speedRate, speedDirect) = (CornerRate, side != SteerSide.None);
        turner.Send(nameof(RivalTurnController.ZuSetDirection), side);
    }
}
