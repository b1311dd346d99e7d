namespace Vortello.Engine;

/// <summary>A running timed sequence. It ends with its last step, or when its object is hidden or destroyed.</summary>
public sealed class Sequence
{
    /// <summary>Keeps rounding from adding a frame to a wait that is a whole number of frames.</summary>
    const double Tolerance = 1e-4;

    readonly Component component;
    readonly IEnumerator<Wait> steps;
    readonly int interruptionsAtStart;
    long pausedInFrame;
    double dueAt;
    bool isOver;

    internal Sequence(Component component, IEnumerable<Wait> steps)
    {
        this.component = component;
        this.steps = steps.GetEnumerator();
        interruptionsAtStart = component.Interruptions;
        isOver = !component.IsPresent;
    }

    public bool IsRunning => !isOver && component.Interruptions == interruptionsAtStart;

    public void Stop() => isOver = true;

    internal void ResumeIfDue(GameTime time)
    {
        if (!IsRunning || time.Frame == pausedInFrame || time.Seconds < dueAt)
            return;

        TakeStep(time);
    }

    internal void TakeStep(GameTime time)
    {
        try
        {
            isOver |= !steps.MoveNext();
        }
        catch (Exception error)
        {
            isOver = true;
            component.World.Journal.Report(component, error);
        }

        pausedInFrame = time.Frame;
        dueAt = time.Seconds + (steps.Current.Duration is { } seconds ? Math.Max(seconds - Tolerance, Tolerance) : 0);
    }
}
