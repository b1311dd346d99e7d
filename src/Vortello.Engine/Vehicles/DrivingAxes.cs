namespace Vortello.Engine;

/// <summary>The keyboard as pedals and a steering wheel: a held key moves its axis smoothly from 0 to -1 or 1.</summary>
public sealed class DrivingAxes : Component
{
    const float TravelPerSecond = 4;

    /// <summary>Up or W is positive, Down or S negative.</summary>
    public float Vertical { get; private set; }

    /// <summary>Right or D is positive, Left or A negative.</summary>
    public float Horizontal { get; private set; }

    public bool IsVerticalHeld => IsHeld(Key.Up, Key.W) || IsHeld(Key.Down, Key.S);

    public bool IsJumpHeld => World.Keys.IsHeld(Key.Space);

    protected override void OnKeys()
    {
        Vertical = Follow(Vertical, IsHeld(Key.Down, Key.S), IsHeld(Key.Up, Key.W));
        Horizontal = Follow(Horizontal, IsHeld(Key.Left, Key.A), IsHeld(Key.Right, Key.D));
    }

    static float Follow(float value, bool less, bool more)
    {
        const float Step = TravelPerSecond * GameTime.FrameSeconds;
        return value + Math.Clamp((more ? 1 : 0) - (less ? 1 : 0) - value, -Step, Step);
    }

    bool IsHeld(Key key, Key other) => World.Keys.IsHeld(key) || World.Keys.IsHeld(other);
}
