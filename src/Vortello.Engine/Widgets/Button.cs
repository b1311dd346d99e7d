namespace Vortello.Engine;

/// <summary>
/// Calls an action when its object's <see cref="TouchArea"/> is tapped by any finger, or when one of its keys is pressed. A
/// state player on the object is sent to "down" while it is held, and then given the trigger "Up" or, if the finger slid off,
/// "Mup". It works on while game time stands still.
/// </summary>
public sealed class Button(Action pressed) : Component
{
    public const string DownState = "down";
    public const string ReleaseTrigger = "Up";
    public const string MovedAwayTrigger = "Mup";

    int? finger;

    public IReadOnlyList<Key> Keys { get; init; } = [];

    /// <summary>Whether it acts as the finger lands, as a race needs, and not as it lifts.</summary>
    public bool ActsOnTouch { get; init; }

    public void Press()
    {
        ShowHeld();
        ShowLetGo(ReleaseTrigger);
        pressed();
    }

    protected override void OnFrame()
    {
        foreach (var touch in World.Touchscreen.Touches)
        {
            if (touch.Stage == TouchStage.Began && finger is null && IsUnder(touch))
                Hold(touch);
            else if (touch.Stage == TouchStage.Ended && touch.Finger == finger)
                LetGo(touch);
        }

        for (var i = 0; i < Keys.Count && IsRunning; i++)
        {
            if (!World.Keys.WentDown(Keys[i]))
                continue;

            World.Keys.Consume(Keys[i]);
            Press();
        }
    }

    protected override void OnDisable() => finger = null;

    void Hold(Touch touch)
    {
        finger = touch.Finger;
        ShowHeld();
        if (ActsOnTouch)
            pressed();
    }

    void LetGo(Touch touch)
    {
        finger = null;
        var isTap = IsUnder(touch);
        ShowLetGo(isTap ? ReleaseTrigger : MovedAwayTrigger);
        if (isTap && !ActsOnTouch)
            pressed();
    }

    bool IsUnder(Touch touch) => Owner.Get<TouchArea>().IsUnder(touch.Position);

    void ShowHeld()
    {
        if (Owner.Find<StatePlayer>() is { } player && player.States.Has(DownState))
            player.Play(DownState);
    }

    void ShowLetGo(string trigger)
    {
        if (Owner.Find<StatePlayer>() is { Current: DownState } player)
            player.Trigger(trigger);
    }
}
