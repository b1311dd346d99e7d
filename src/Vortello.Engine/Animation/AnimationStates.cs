namespace Vortello.Engine;

/// <summary>The named states of a <see cref="StatePlayer"/> and the ways between them. It begins in the first one.</summary>
public sealed class AnimationStates
{
    readonly OrderedDictionary<string, AnimationState> states = [];

    internal IEnumerable<AnimationState> All => states.Values;

    internal AnimationState? Entry => states.Count > 0 ? states.GetAt(0).Value : null;

    /// <summary>Adds a state, or replaces the one of that name.</summary>
    /// <param name="then">The state that follows when the clip ends. With none, its last pose is held.</param>
    /// <param name="blend">The seconds over which the pose before melts into this one.</param>
    public AnimationStates Add(string name, Clip clip, string? then = null, float blend = 0)
    {
        states[name] = new(name, clip, then, blend);
        return this;
    }

    /// <summary>Makes a state the first one.</summary>
    public AnimationStates BeginIn(string name)
    {
        var first = states[name];
        states.Remove(name);
        states.Insert(0, name, first);
        return this;
    }

    /// <summary>Lets a trigger lead from one state to another: at once, or when the first one's clip has ended.</summary>
    public AnimationStates On(string trigger, string from, string to, bool afterClip = false)
    {
        states[from].Exits.Add(new(trigger, to, afterClip));
        return this;
    }

    public bool Has(string name) => states.ContainsKey(name);

    internal AnimationState? Find(string name) => states.GetValueOrDefault(name);
}
