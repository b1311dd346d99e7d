namespace Vortello.Game;

/// <summary>Which wheels of a <see cref="CarController"/> get torque.</summary>
public enum CarDriveType
{
    FrontWheelDrive = 0,
    RearWheelDrive = 1,
    FourWheelDrive = 2,
}
