namespace Vortello.Game;

/// <summary>The unit of a <see cref="CarController"/>'s speed cap.</summary>
public enum SpeedType
{
    /// <summary>Two to a metre a second.</summary>
    MPH = 0,

    /// <summary>Four to a metre a second.</summary>
    KPH = 1,
}
