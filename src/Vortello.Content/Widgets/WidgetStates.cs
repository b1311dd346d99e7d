namespace Vortello.Content;

/// <summary>
/// Gives widgets their animation states. All of them share one player on the widget, which begins in "rest" and plays on while
/// the game is paused.
/// </summary>
public static class WidgetStates
{
    public const string Rest = "rest";
    public const string Come = TravelStates.Come;
    public const string Go = TravelStates.Go;

    public const string Released = "up";

    const string MovedAway = "away";
    const float BlendSeconds = 0.08f;

    /// <summary>Adds or replaces a state.</summary>
    /// <param name="then">The state that follows; with none, the clip's last pose is held.</param>
    public static SceneObject WithState(this SceneObject widget, string state, Clip clip, string? then = null, float blend = 0) =>
        widget.WithStates(states => states.Add(state, clip, then, blend));

    /// <summary>Plays a clip whenever the widget is at rest, such as a pulse.</summary>
    public static SceneObject Idles(this SceneObject widget, Clip clip) => widget.WithState(Rest, clip);

    /// <summary>Makes it pop up whenever it is shown.</summary>
    public static SceneObject Pops(this SceneObject widget, float delay = 0) => widget.Travels(Way.Pop, delay);

    /// <summary>Adds "come", which also plays whenever the widget is shown, and "go".</summary>
    /// <param name="delay">The seconds that it stays away before it comes, so that a page's items can arrive in turn.</param>
    /// <param name="gone">A message for the end of "go", such as "LastItemUp" on the last item of a page.</param>
    /// <param name="arrived">A message for the end of "come".</param>
    public static SceneObject Travels(
        this SceneObject widget, Way way, float delay = 0, string? gone = null, string? arrived = null) =>
        widget.WithStates(states => states
            .Add(Come, WidgetClips.Come(way, delay).EndingWith(arrived), then: Rest)
            .Add(Go, WidgetClips.Go(way).EndingWith(gone), blend: BlendSeconds)
            .BeginIn(Come));

    /// <summary>Gives it a "come" of its own making, which plays whenever it is shown.</summary>
    public static SceneObject ComesBy(this SceneObject widget, Clip clip, string then = Rest) =>
        widget.WithStates(states => states.Add(Come, clip, then).BeginIn(Come));

    /// <summary>Adds "down" and "sown", and the ways out of them by the triggers "Up" and "Mup".</summary>
    /// <param name="released">A message for the end of the release clip.</param>
    /// <param name="letsGoByItself">Whether the release follows the press with no trigger.</param>
    /// <param name="pressed">A message for the end of the pressed clip.</param>
    public static SceneObject Pressable(
        this SceneObject widget, string? released = null, bool letsGoByItself = false, string? pressed = null) =>
        widget.WithStates(states =>
        {
            states.Add(Released, WidgetClips.Release().EndingWith(released), then: Rest);
            states.Add(MovedAway, new(BlendSeconds), then: Rest, blend: BlendSeconds);
            foreach (var held in (string[])[Button.DownState, CitemActivite.StartDownState])
            {
                states.Add(held, WidgetClips.Press().EndingWith(pressed), then: letsGoByItself ? Released : null)
                    .On(Button.ReleaseTrigger, held, Released)
                    .On(Button.MovedAwayTrigger, held, MovedAway);
            }
        });

    /// <summary>Changes the widget's states in any other way.</summary>
    public static SceneObject WithStates(this SceneObject widget, Action<AnimationStates> change)
    {
        var player = widget.Find<StatePlayer>()
            ?? widget.Add(new StatePlayer(new AnimationStates().Add(Rest, Clip.Still)) { IgnoresTimeScale = true });
        var states = player.States;
        change(states);

        // Handing them back rewinds the player, which may be standing in a state that has just been replaced.
        player.States = states;
        return widget;
    }

    /// <summary>Has a clip send a message, if there is one, as it ends.</summary>
    public static Clip EndingWith(this Clip clip, string? message) => message is null ? clip : clip.Send(clip.Seconds, message);
}
