namespace Vortello.Content;

/// <summary>
/// Lets the arrow keys, or A and D, stand in for a finger on one half of the screen or for leaning the phone. The key that was
/// pressed last wins.
/// </summary>
public sealed class SteeringKeys : Component
{
    const int Finger = 7;

    /// <summary>The lean of a held key in g, which is full tilt, and how fast it gets there.</summary>
    const float FullLean = 0.36f, LeanPerSecond = 4;

    SteerSide held;
    SteerSide touched;
    float lean;

    protected override void OnKeys()
    {
        held = ReadKeys();
        var byTilt = ZUTurnerController.controllType == SteeringMode.Tilt;
        Touch(byTilt ? SteerSide.None : held);
        Lean(byTilt ? held : SteerSide.None);
    }

    protected override void OnDisable()
    {
        Touch(SteerSide.None);
        if (lean != 0)
            World.Tilt = default;
    }

    SteerSide ReadKeys()
    {
        var keys = World.Keys;
        return (Left: keys.IsHeld(Key.Left) || keys.IsHeld(Key.A), Right: keys.IsHeld(Key.Right) || keys.IsHeld(Key.D)) switch
        {
            (true, false) => SteerSide.Left,
            (false, true) => SteerSide.Right,
            (false, false) => SteerSide.None,
            _ when keys.WentDown(Key.Left) || keys.WentDown(Key.A) => SteerSide.Left,
            _ when keys.WentDown(Key.Right) || keys.WentDown(Key.D) => SteerSide.Right,
            _ => held,
        };
    }

    // At the very edge of the screen, where the finger can't land on a button.
    void Touch(SteerSide side)
    {
        if (side == touched)
            return;
        var place = new Vector2(side == SteerSide.Left ? 0 : World.Screen.Width - 1, World.Screen.Height / 2f);
        if (side == SteerSide.None)
            World.Touchscreen.Release(Finger);
        else if (touched == SteerSide.None)
            World.Touchscreen.Press(place, Finger);
        else
            World.Touchscreen.Move(place, Finger);
        touched = side;
    }

    // While no key leans it, the tilt is left to whatever else may set it.
    void Lean(SteerSide side)
    {
        var wanted = (int)side * FullLean;
        if (lean == wanted)
            return;
        var step = LeanPerSecond * GameTime.FrameSeconds;
        lean = Math.Clamp(wanted, lean - step, lean + step);
        World.Tilt = new(lean, 0, 0);
    }
}
