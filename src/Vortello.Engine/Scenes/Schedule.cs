/*
 * Calls components in the phases their kind lists, and resumes timed sequences. Adding a component
 * numbers it and files it by phase; StartSoon queues it, and that queue is emptied before a phase
 * or the sequences run. Removed components stay listed until ForgetRemoved drops them.
 */
namespace Vortello.Engine;

/// <summary>Calls a scene's components, stage by stage, in the order in which they were added to the scene.</summary>
sealed class Schedule(World world)
{
    static readonly Phase[] Phases = Enum.GetValues<Phase>();

    /// <summary>
    /// Indexed by the phase's number, so the values of Phase must run from 0 without gaps.
    /// </summary>
    readonly List<Component>[] byPhase = [.. Phases.Select(_ => new List<Component>())];
    readonly PriorityQueue<Component, int> waitingToStart = new();
    readonly List<Sequence> sequences = [];
    int componentsAdded;

    public void Add(Component component)
    {
        component.Serial = componentsAdded++;
        foreach (var phase in component.Kind.Phases)
            byPhase[(int)phase].Add(component);
    }

    public void Add(Sequence sequence) => sequences.Add(sequence);

    /// <summary>
    /// The lowest serial leaves first: if 5 is queued before 3, 3 still starts first.
    /// </summary>
    public void StartSoon(Component component) => waitingToStart.Enqueue(component, component.Serial);

    public void Run(Phase phase)
    {
        StartNewcomers();

        // By index: a handler may add components, and they wait until they have been started.
        var components = byPhase[(int)phase];
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning || !component.HasStarted)
                continue;

            try
            {
                component.RunPhase(phase);
            }
            catch (Exception error)
            {
                world.Journal.Report(component, error);
            }
        }
    }

    public void ResumeSequences()
    {
        StartNewcomers();
        for (var i = 0; i < sequences.Count; i++)
            sequences[i].ResumeIfDue(world.Time);

        // Dropped only after the walk, as removal during it would shift the indexes and skip a
        // sequence.
        sequences.RemoveAll(sequence => !sequence.IsRunning);
    }

    public void TellApplicationPaused(bool paused)
    {
        foreach (var component in world.Scene.Every<Component>().ToArray())
        {
            // Asked just before each call, since an earlier handler may have stopped this
            // component.
            if (component.IsRunning)
                component.Guard(paused, static (target, value) => target.OnApplicationPause(value));
        }
    }

    public void ForgetRemoved()
    {
        foreach (var components in byPhase)
            components.RemoveAll(component => component.IsRemoved);
    }

    void StartNewcomers()
    {
        // Whatever is queued while another starts is started in this same pass.
        while (waitingToStart.TryDequeue(out var component, out _))
            component.StartIfDue();
    }
}
