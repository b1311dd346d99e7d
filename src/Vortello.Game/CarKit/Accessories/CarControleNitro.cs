namespace Vortello.Game;

/// <summary>
/// Raises the torque of a <see cref="CarControleScript"/> while a stock lasts: Z during a touch, or a swipe up.
/// </summary>
public sealed class CarControleNitro : Component
{
    /// <summary>A swipe is at least this many pixels long, and the cosine of its angle from straight up is above this.</summary>
    const float ShortestSwipe = 20, SwipeStraightness = 0.8f;

    bool nitro;

    /// <summary>The torque under nitro.</summary>
    public int maxNitroAccelaration { get; init; } = 50;

    /// <summary>The torque without it.</summary>
    public int maxTorque { get; init; } = 20;

    /// <summary>The stock, in frames of boost.</summary>
    public float nitroVolume { get; private set; } = 80;

    public int maxNitrovolume { get; init; } = 100;

    public float currentTorque { get; private set; }

    /// <summary>The two flares at the exhaust pipes.</summary>
    public required SceneObject particleEffectLeft { get; init; }

    public required SceneObject particleEffectRight { get; init; }

    /// <summary>The point in screen pixels from which a swipe is measured.</summary>
    public required Vector2 initTouchPos { get; init; }

    public required Label TorqueLabel { get; init; }

    public required Label VolumeLabel { get; init; }

    protected override void OnStart() => ShowFlares(false);

    protected override void OnFrame()
    {
        var touch = World.Touchscreen.First;
        nitro |= touch is { Stage: TouchStage.Ended, Position: var end } && IsSwipeUp(end - initTouchPos);

        var burns = nitro && nitroVolume > 0;
        nitroVolume = Math.Clamp(nitroVolume + (nitro ? -1 : 1), 0, maxNitrovolume);
        Owner.Get<CarControleScript>().maxTorque = currentTorque = burns ? maxNitroAccelaration : maxTorque;
        ShowFlares(burns);

        nitro = World.Keys.IsHeld(Key.Z) && touch is not null;
        TorqueLabel.Text = $"Current torque : {currentTorque}";
        VolumeLabel.Text = $"Nitro Volume : {nitroVolume}";
    }

    static bool IsSwipeUp(Vector2 way) => way.Length() > ShortestSwipe && way.Y > way.Length() * SwipeStraightness;

    void ShowFlares(bool shown) => particleEffectLeft.IsShown = particleEffectRight.IsShown = shown;
}
