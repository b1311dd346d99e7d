namespace Vortello.Game;

/// <summary>Whether a rival is driving.</summary>
public enum RivalState
{
    /// <summary>Before the start, and while it is down, iced, sliding on oil or held up by a bump.</summary>
    NotDriving = 0,
    Driving = 1,

    /// <summary>Past the line, and slowing down.</summary>
    Finished = 2,
    Stopped = 3,
}
