namespace Vortello.Game;

/// <summary>What a <see cref="SelfDrivingWheel"/> does.</summary>
public enum wheelTypes
{
    Steer = 0,
    SteerAndMotor = 1,
    Motor = 2,
    JustAWheel = 3,
}
