namespace Vortello.Game;

/// <summary>Looks each waypoint of a lane up in its corner table, and passes the instruction to the driver beside it.</summary>
public abstract class RivalCorners(int trackId, int lane) : Component
{
    public void CheckEvent(int waypoint)
    {
        var corner = CornerTables.At(trackId, lane, waypoint);
        switch (corner.Kind)
        {
            case CornerKind.Delayed:
                Owner.Send(nameof(RivalManager.EventValues), corner);
                break;
            case CornerKind.Held:
                Owner.Send(nameof(RivalManager.EventNoSmoke), corner.Side);
                break;
            case CornerKind.Immediate:
                Owner.Send(nameof(RivalManager.EventEndSmoke), corner);
                break;
            case CornerKind.Stop:
                Owner.Send(nameof(RivalManager.StopForTutRoc));
                break;
        }
    }
}
