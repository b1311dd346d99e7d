namespace Vortello.Game;

/// <summary>The buttons of the options box.</summary>
public enum OptionsCode
{
    Close = 1,
    Tilt = 2,
    Touch = 3,
    SoundOff = 4,
    SoundOn = 5,
}
