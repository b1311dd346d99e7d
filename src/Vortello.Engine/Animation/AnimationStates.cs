namespace Vortello.Engine;

/// <summary>The named states of a <see cref="StatePlayer"/> and the ways between them. It begins in the first one.</summary>
public sealed class AnimationStates
{
    readonly OrderedDictionary<string, AnimationState> states = [];

    internal IEnumerable<AnimationState> All => states.Values;

    internal AnimationState? Entry => states.Count > 0 ? states.GetAt(0).Value : null;

    /// <param name="then">The state that follows when the clip ends. With none, its last pose is held.</param>
    /// <param name="blend">The seconds over which the pose before melts into this one.</param>
    public AnimationStates Add(string name, Clip clip, string? then = null, float blend = 0)
    {
        states.Add(name, new(name, clip, then, blend));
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
