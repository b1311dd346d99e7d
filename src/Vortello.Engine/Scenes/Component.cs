namespace Vortello.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It overrides the handlers that it needs, and each of its public methods with no
/// result and at most one parameter answers the message of the same name.
/// </summary>
public abstract partial class Component
{
    SceneObject? owner;
    bool enabled = true;

    /// <summary>The object that this component was added to.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Scene Scene => Owner.Scene;

    public World World => Owner.Scene.World;

    /// <summary>While false the handlers rest. Messages still arrive and timed sequences go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            CatchUp();
        }
    }

    /// <summary>Whether the handlers run: the component is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsRemoved { get; private set; }

    /// <summary>The game time that this frame covers, in seconds.</summary>
    protected float FrameTime => World.Time.Delta;

    /// <summary>Takes this component off its object for good.</summary>
    public void Remove()
    {
        if (IsRemoved)
            return;

        IsRemoved = true;
        Owner.Detach(this);
        CatchUp();
    }

    public override string ToString() => $"{owner} ({GetType().Name})";

    /// <summary>Starts a timed sequence and runs its first step at once. On a hidden object nothing runs.</summary>
    protected Sequence Run(IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(this, steps);
        if (sequence.IsRunning)
        {
            Scene.Schedule.Add(sequence);
            sequence.TakeStep(World.Time);
        }

        return sequence;
    }

    /// <summary>The shortest timed sequence: one wait, then one step.</summary>
    protected Sequence After(float seconds, Action step)
    {
        return Run(WaitThenStep());

        IEnumerable<Wait> WaitThenStep()
        {
            yield return Wait.Seconds(seconds);
            step();
        }
    }

    protected void StopSequences() => Interruptions++;

    /// <summary>
    /// Runs a handler that something outside the scene calls, such as an advert provider's event. What it throws becomes a
    /// fault of this component, as it would in any other handler.
    /// </summary>
    protected void Answer(Action handler) => Guard(handler, static (_, call) => call());

    /// <summary>Once, the moment the object is first active: in a new scene, before any component starts.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component begins to run, at once.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after the step that first made the component run and before its first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each frame before the touches are read, so that keys can stand in for fingers without delay.</summary>
    protected virtual void OnKeys() { }

    /// <summary>Each physics step, before overlaps are reported. There are none while game time stands still.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame after all frame handlers, timed sequences and clips.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>
    /// Last in each frame, and only while the world is watched. It is for what is only for show: it must change nothing that
    /// a rule reads.
    /// </summary>
    protected virtual void OnOrnament() { }

    /// <summary>Each time the component stops running, also because it or its object is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>A shape began to overlap a sensor on this object.</summary>
    protected internal virtual void OnTriggerEnter(Shape other) { }

    /// <summary>In each later physics step of that overlap.</summary>
    protected internal virtual void OnTriggerStay(Shape other) { }

    /// <summary>The shape moved out again. One that is hidden or destroyed leaves without a word.</summary>
    protected internal virtual void OnTriggerExit(Shape other) { }

    /// <summary>A shape on this object that watches for contacts began to touch a solid one.</summary>
    protected internal virtual void OnContactBegin(Shape other) { }

    protected internal virtual void OnContactEnd(Shape other) { }

    protected internal virtual void OnApplicationPause(bool paused) { }
}
