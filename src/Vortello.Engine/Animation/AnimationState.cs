/*
 * Pairs a clip with the ways out of it, which AnimationStates.On adds later, and checks by name
 * that the objects, receivers and states they refer to exist.
 */
namespace Vortello.Engine;

/// <summary>One of a player's states: a clip, and the ways out of it.</summary>
sealed record AnimationState(string Name, Clip Clip, string? Then, float Blend)
{
    /// <summary>
    /// Belongs to this instance, so replacing a state through AnimationStates.Add loses the exits
    /// added before.
    /// </summary>
    public List<Exit> Exits { get; } = [];

    public IEnumerable<string> FindProblems(SceneObject player, AnimationStates states)
    {
        foreach (var channel in Clip.Channels.Where(channel => player.Find(channel.Path) is null))
            yield return $"animates a missing \"{channel.Path}\"";

        foreach (var sent in Clip.Events.Where(sent => !sent.HasReceiver(player)))
            yield return $"sends \"{sent.Message}\" to nobody";

        // A null Then names no following state and is skipped; two exits to one missing state give
        // two problems.
        foreach (var next in Exits.Select(exit => exit.To).Append(Then).Where(next => next is not null && !states.Has(next)))
            yield return $"leads to a missing \"{next}\"";
    }

    public readonly record struct Exit(string Trigger, string To, bool AfterClip);
}
