using System.Collections.Immutable;

namespace Vortello.Engine;

/// <summary>A forest of objects that are loaded and unloaded together. Nothing in it runs until it is fully built.</summary>
public sealed class Scene
{
    readonly List<Component> components = [];
    readonly Dictionary<Type, IRoster> rosters = [];
    bool hasRemovals;

    internal Scene(World world, int index, string name)
    {
        (World, Index, Name) = (world, index, name);
        Schedule = new(world);
        Collisions = new(this);
    }

    public World World { get; }

    public int Index { get; }

    public string Name { get; }

    public ImmutableArray<SceneObject> Roots { get; internal set; } = [];

    public Collisions Collisions { get; }

    internal Schedule Schedule { get; }

    internal bool IsOpen { get; private set; }

    /// <summary>Adds an empty object with no parent.</summary>
    public SceneObject Add(string name, Vector3 position = default) => new(this, parent: null, name) { LocalPosition = position };

    /// <summary>The object at a path of names such as "ui/pause/resume", hidden or not.</summary>
    public SceneObject? Find(string path) => SceneObject.FindAmong(Roots, path);

    /// <summary>Every object, parents before their children.</summary>
    public IEnumerable<SceneObject> Objects() => Roots.SelectMany(root => root.AndDescendants());

    /// <summary>The components of a kind, running or not, in the order in which they were added. Cheap to ask again.</summary>
    public IReadOnlyList<T> Every<T>() where T : class
    {
        if (!rosters.TryGetValue(typeof(T), out var roster))
            rosters[typeof(T)] = roster = new Roster<T>(components.OfType<T>());

        return (Roster<T>)roster;
    }

    internal void Enlist(Component component)
    {
        components.Add(component);
        Schedule.Add(component);
        foreach (var roster in rosters.Values)
            roster.Consider(component);
    }

    internal void NoteRemoval() => hasRemovals = true;

    internal void Open()
    {
        IsOpen = true;
        var roots = Roots;
        foreach (var root in roots)
            root.MarkActivity();
        foreach (var root in roots)
            root.TellComponents();
    }

    internal void Close()
    {
        IsOpen = false;
        foreach (var root in Roots)
            root.Destroy();
    }

    internal void RunFrame()
    {
        for (var step = 0; step < World.Time.PhysicsSteps; step++)
        {
            Schedule.Run(Phase.PhysicsStep);
            Collisions.ReportOverlaps();
        }

        Schedule.Run(Phase.Frame);
        Schedule.ResumeSequences();
        Schedule.Run(Phase.Animation);
        Schedule.Run(Phase.LateFrame);
        Schedule.Run(Phase.Settle);
        if (World.IsWatched)
            Schedule.Run(Phase.Ornament);

        if (hasRemovals)
            ForgetRemoved();
    }

    void ForgetRemoved()
    {
        hasRemovals = false;
        components.RemoveAll(component => component.IsRemoved);
        Schedule.ForgetRemoved();
        foreach (var roster in rosters.Values)
            roster.ForgetRemoved();
    }

    interface IRoster
    {
        void Consider(Component component);

        void ForgetRemoved();
    }

    sealed class Roster<T>(IEnumerable<T> members) : List<T>(members), IRoster
    {
        public void Consider(Component component)
        {
            if (component is T member)
                Add(member);
        }

        public void ForgetRemoved() => RemoveAll(member => member is Component { IsRemoved: true });
    }
}
