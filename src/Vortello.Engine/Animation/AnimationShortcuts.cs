namespace Vortello.Engine;

/// <summary>Reaches the state player of an object in one word.</summary>
public static class AnimationShortcuts
{
    /// <inheritdoc cref="StatePlayer.Play"/>
    public static void Play(this SceneObject target, string state) => target.Get<StatePlayer>().Play(state);

    public static void PlayAll(this IEnumerable<SceneObject> targets, string state)
    {
        foreach (var target in targets)
            target.Play(state);
    }

    /// <inheritdoc cref="StatePlayer.Trigger"/>
    public static void Trigger(this SceneObject target, string trigger) => target.Get<StatePlayer>().Trigger(trigger);

    public static bool IsIn(this SceneObject target, string state) => target.Get<StatePlayer>().IsIn(state);

    /// <summary>Gives an object a player with one clip, which begins whenever the object is shown.</summary>
    public static StatePlayer Animate(this SceneObject target, Clip clip, string state = "show") =>
        target.Add(new StatePlayer(new AnimationStates().Add(state, clip)));
}
