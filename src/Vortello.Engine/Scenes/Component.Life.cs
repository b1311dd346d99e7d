namespace Vortello.Engine;

// The engine's side of a component: keeping it in step with its object, and calling its handlers safely.
public abstract partial class Component
{
    bool wasCreated;

    internal ComponentKind Kind { get; private set; } = ComponentKind.None;

    /// <summary>The component's place in its scene's running order.</summary>
    internal int Serial { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Whether the component is on an active object, enabled or not.</summary>
    internal bool IsPresent { get; private set; }

    /// <summary>Rises whenever the component's timed sequences are to stop.</summary>
    internal int Interruptions { get; private set; }

    internal void AttachTo(SceneObject newOwner)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} can't be added to a second object.");

        owner = newOwner;
        Kind = ComponentKind.Of(GetType());
        Scene.Enlist(this);
    }

    /// <summary>Calls the handlers that a change of activity is due. Each may change the activity again.</summary>
    internal void CatchUp()
    {
        if (owner is null)
            return;

        if (IsPresent != (owner.IsActive && !IsRemoved))
        {
            IsPresent = !IsPresent;
            if (IsPresent)
                Appear();
            else
                Vanish();
        }

        if (IsRunning == (IsPresent && enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning && !HasStarted)
            Scene.Schedule.StartSoon(this);

        Guard(IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void MarkRemoved() => IsRemoved = true;

    internal void StartIfDue()
    {
        if (!IsRunning || HasStarted)
            return;

        HasStarted = true;
        Guard(static component => component.OnStart());
    }

    internal void RunPhase(Phase phase)
    {
        switch (phase)
        {
            case Phase.Keys: OnKeys(); break;
            case Phase.PhysicsStep: OnPhysicsStep(); break;
            case Phase.Frame: OnFrame(); break;
            case Phase.Animation: OnAnimation(); break;
            case Phase.LateFrame: OnLateFrame(); break;
            case Phase.Settle: OnSettle(); break;
            case Phase.Ornament: OnOrnament(); break;
        }
    }

    /// <summary>Calls a handler, and turns whatever it throws into a fault.</summary>
    internal void Guard<T>(T argument, Action<Component, T> handler)
    {
        try
        {
            handler(this, argument);
        }
        catch (Exception error)
        {
            World.Journal.Report(this, error);
        }
    }

    /// <summary>Each frame after the timed sequences: where clips and path movers advance.</summary>
    private protected virtual void OnAnimation() { }

    /// <summary>After everything else in a frame: the last chance to get ready for its picture.</summary>
    private protected virtual void OnSettle() { }

    /// <summary>The object was hidden or destroyed, whether or not the component was enabled.</summary>
    private protected virtual void OnVanish() { }

    void Guard(Action<Component> handler) => Guard(handler, static (component, call) => call(component));

    void Appear()
    {
        if (wasCreated)
            return;

        wasCreated = true;
        Guard(static component => component.OnCreate());
    }

    void Vanish()
    {
        Interruptions++;
        Guard(static component => component.OnVanish());
    }
}
