namespace Vortello.Game;

/// <summary>What a racer can hold and fire.</summary>
public enum PowerUp
{
    None = 0,
    Rocket = 1,
    Shield = 2,
    Nitro = 3,
    Oil = 4,
    Ice = 5,
    Dynamite = 6,

    /// <summary>No gift box gives it.</summary>
    Fireball = 7,
}
