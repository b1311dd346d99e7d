namespace Vortello.Game;

/// <summary>Rolls while one finger rests on one half of the screen. The car model follows it.</summary>
public sealed class zuCasa : Component
{
    const int MostFramesCounted = 256;
    const int RollsFromFrame = 9;
    const float MostRoll = 10;

    /// <summary>For how many frames the finger has been on its side.</summary>
    int touchedTime;

    /// <summary>That side.</summary>
    SteerSide touchAreaId;

    public void ZuResetParameters() => (touchedTime, Owner.LocalAngles) = (0, Vector3.Zero);

    protected override void OnFrame()
    {
        if (World.Touchscreen.Only is { } touch)
        {
            touchedTime = Math.Min(touchedTime + 1, MostFramesCounted);
            if (touch.Stage == TouchStage.Ended)
                Owner.LocalAngles = Vector3.Zero;
            else
                Roll(touch.SideOn(World.Screen));
        }
        else if (touchedTime != 0)
        {
            ZuResetParameters();
            touchAreaId = SteerSide.None;
        }
    }

    void Roll(SteerSide side)
    {
        if (touchAreaId != side)
        {
            ZuResetParameters();
            touchAreaId = side;
        }
        if (touchedTime >= RollsFromFrame && Angles.Size(Owner.LocalAngles.Z) < MostRoll)
            Owner.LocalAngles -= Vector3.UnitZ * ((int)side * touchedTime * 0.08f);
    }
}
