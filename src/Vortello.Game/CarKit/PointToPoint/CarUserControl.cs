namespace Vortello.Game;

/// <summary>Steers the player's <see cref="CarController"/> by A and D, and pulls its handbrake by S or a touch.</summary>
public sealed class CarUserControl : Component
{
    /// <summary>The steering input of a held key.</summary>
    public const float KeySteering = 0.1f;

    CarController m_Car => field ??= Owner.Get<CarController>();

    protected override void OnFrame()
    {
        if (World.Touchscreen.First is not { } touch)
            return;

        if (touch.Stage == TouchStage.Ended)
            m_Car.BrakeUnable();
        else
            m_Car.BrakeOut();
    }

    protected override void OnPhysicsStep()
    {
        var keys = World.Keys;
        if (keys.WentUp(Key.S))
            m_Car.BrakeUnable();

        if (keys.IsHeld(Key.A))
            m_Car.wangle = -KeySteering;
        else if (keys.IsHeld(Key.D))
            m_Car.wangle = KeySteering;
        else if (keys.IsHeld(Key.S))
            m_Car.BrakeOut();
        else
            m_Car.wangle = 0;
    }
}
