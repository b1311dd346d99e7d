namespace Vortello.Engine;

/// <summary>The kinds of advert that the game can ask for.</summary>
public enum AdvertFormat
{
    /// <summary>Fills the screen at a break in the game.</summary>
    Interstitial,

    /// <summary>Is asked for by the player, and pays if it is watched to its end.</summary>
    Rewarded,
}
