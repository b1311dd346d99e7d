namespace Vortello.Game;

/// <summary>Plays the effects of a race: pickups, power-ups, hits, and the stars and emoji of its result.</summary>
public sealed class SetInSfx : CuePlayer<RaceCue>
{
    /// <summary>The name of its object, under the race interface.</summary>
    public const string ObjectName = "insfx";

    /// <summary>A gift box is taken.</summary>
    public void PlayTake() => Play(RaceCue.GiftBox, volume: 0.6f);

    public void PlayKlaxon() => Play(RaceCue.Horn, volume: 1);

    public void PlayIce() => Play(RaceCue.Ice, volume: 1);

    public void PlaySplash() => Play(RaceCue.Splash, volume: 1);

    public void PlayNitro() => Play(RaceCue.Nitro, volume: 0.5f);

    /// <summary>The player is hit.</summary>
    public void PlayShootMe() => Play(RaceCue.Hit, volume: 0.8f);

    public void PlayRocket() => Play(RaceCue.Rocket, volume: 0.5f);

    public void PlayFireball() => Play(RaceCue.Fireball, volume: 0.8f);

    /// <summary>The player's shot hits a rival.</summary>
    public void Shood() => Play(RaceCue.Hit, volume: 0.6f);

    public void PlayDyn() => Play(RaceCue.Dynamite, volume: 0.7f);

    public void PlayStar() => Play(RaceCue.Star, volume: 0.7f);

    public void PlayCoin() => Play(RaceCue.Coin, volume: 0.4f);

    public void PlayBalon() => Play(RaceCue.Balloon, volume: 0.6f);

    /// <summary>An emoji pops up.</summary>
    public void PlayBend() => Play(RaceCue.Emoji, volume: 1);

    public void PlayFruit() => Play(RaceCue.Splash, volume: 0.25f);

    /// <summary>Cuts off every effect that is still sounding.</summary>
    public void StopSfx()
    {
        sfx.Stop();
        sfx.Volume = 0.5f;
    }
}
