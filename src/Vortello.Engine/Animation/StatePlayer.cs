namespace Vortello.Engine;

/// <summary>
/// Plays the clips of named states on an object and those below it. Disabling it freezes it; hiding its object puts
/// everything back to rest, and it begins again in its first state when shown.
/// </summary>
public sealed class StatePlayer(AnimationStates states) : Component, ICheckable
{
    /// <summary>Keeps rounding from adding a frame to a clip that is a whole number of frames long.</summary>
    const float Tolerance = 1e-4f;

    readonly Poser poser = new();
    readonly List<string> triggers = [];
    AnimationState? state = states.Entry;
    float sinceEntered;
    int nextEvent;
    int entries;
    bool isPosed;

    public AnimationStates States
    {
        get => states;
        set
        {
            states = value;
            Rewind();
        }
    }

    /// <summary>The name of the current state.</summary>
    public string Current => state?.Name ?? "";

    /// <summary>The seconds into the current clip.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Whether it plays on while game time stands still, as a pause panel must.</summary>
    public bool IgnoresTimeScale { get; init; }

    public bool HasEnded => state is null || (!state.Clip.Loops && Time >= state.Clip.Seconds);

    public bool IsIn(string name) => Current == name;

    /// <summary>Goes to a state, unless its clip is under way already. On a hidden object nothing happens.</summary>
    public void Play(string name)
    {
        if (!IsIn(name) || HasEnded)
            Restart(name);
    }

    /// <summary>Goes to the beginning of a state, even if it is the current one.</summary>
    public void Restart(string name)
    {
        if (!Owner.IsActive)
            return;

        triggers.Clear();
        Enter(name);
    }

    /// <summary>Sets a trigger. It waits for a state that has a use for it, or until a state is played by name.</summary>
    public void Trigger(string trigger)
    {
        if (!Owner.IsActive || triggers.Contains(trigger))
            return;

        triggers.Add(trigger);
        TakeTriggeredExit();
    }

    public IEnumerable<string> FindProblems() =>
        states.All.SelectMany(each => each.FindProblems(Owner, states).Select(problem => $"state \"{each.Name}\" {problem}"));

    private protected override void OnAnimation()
    {
        if (state is null)
            return;

        var step = (IgnoresTimeScale ? GameTime.FrameSeconds : FrameTime) * Speed;
        if (step <= 0)
            return;

        var clip = state.Clip;
        var entry = entries;
        var reached = Time + step;
        var reachesEnd = reached + Tolerance >= clip.Seconds;
        isPosed &= HasEnded && sinceEntered >= state.Blend;
        sinceEntered += step;
        Time = reachesEnd ? clip.Seconds : reached;
        Pose();
        SendDueEvents(clip, entry);
        if (entry != entries || TakeTriggeredExit() || !reachesEnd)
            return;

        if (clip.Loops)
            (Time, nextEvent) = (MathF.Max(reached - clip.Seconds, 0) % clip.Seconds, 0);
        else if (state.Then is { } next)
            Enter(next);
    }

    // A state that began after the animation stage still has its first pose in this frame's picture.
    private protected override void OnSettle() => Pose();

    private protected override void OnVanish() => Rewind();

    void Pose()
    {
        if (isPosed || state is null)
            return;

        isPosed = true;
        poser.Apply(Owner, state.Clip, Time, state.Blend > 0 ? Ease.Smooth.At(sinceEntered / state.Blend) : 1);
    }

    // Posing and each event run handlers, and any of those may begin another state.
    void SendDueEvents(Clip clip, int entry)
    {
        while (entry == entries && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time + Tolerance)
            clip.Events[nextEvent++].Send(Owner);
    }

    bool TakeTriggeredExit()
    {
        if (state is null || triggers.Count == 0)
            return false;

        foreach (var exit in state.Exits)
        {
            if ((!exit.AfterClip || Time >= state.Clip.Seconds) && triggers.Remove(exit.Trigger))
            {
                Enter(exit.To);
                return true;
            }
        }

        return false;
    }

    void Enter(string name)
    {
        if (states.Find(name) is { } next)
            Enter(next);
        else
            World.Journal.Report(new Fault(FaultKind.MissingContent, ToString(), $"no state \"{name}\""));
    }

    void Enter(AnimationState? next)
    {
        SendEventsOwed();

        // One of those events may have hidden the object, which then waits in its first state.
        if (!Owner.IsActive)
            next = states.Entry;

        (state, Time, sinceEntered, nextEvent, isPosed) = (next, 0, 0, 0, false);
        entries++;
        poser.BeginNewClip();
    }

    void SendEventsOwed()
    {
        if (state is null || IsRemoved)
            return;

        var (events, first) = (state.Clip.Events, nextEvent);
        nextEvent = events.Count;
        for (var i = first; i < events.Count; i++)
        {
            if (events[i].MustBeSent)
                events[i].Send(Owner);
        }
    }

    void Rewind()
    {
        triggers.Clear();
        Enter(states.Entry);
        if (!IsRemoved)
            poser.PutToRest();
    }
}
