namespace Vortello.Game;

/// <summary>What the player is warned of. The number is that of its picture in <see cref="SetWing.Sheet"/>.</summary>
public enum AttackWarning
{
    Dynamite = 2,
    Rocket = 4,
    Fireball = 5,
}
