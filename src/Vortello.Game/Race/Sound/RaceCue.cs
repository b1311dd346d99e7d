namespace Vortello.Game;

/// <summary>The clips of <see cref="SetInSfx"/>.</summary>
public enum RaceCue
{
    GiftBox,
    Horn,
    Ice,
    Splash,
    Nitro,
    Hit,
    Rocket,
    Fireball,
    Dynamite,
    Star,
    Coin,
    Balloon,
    Emoji,
}
