namespace Vortello.Game;

/// <summary>The states of a list's arrows.</summary>
public static class ArrowStates
{
    public const string Enabled = "en";
    public const string Disabled = "dis";
    public const string Absent = "no";

    /// <summary>Nudges to say that there is more to see, and is then enabled.</summary>
    public const string Beckoning = "move";

    /// <summary>Plays a state on an arrow that isn't enabled already.</summary>
    public static void Enable(SceneObject arrow, string state = Enabled)
    {
        if (!arrow.IsIn(Enabled))
            arrow.Play(state);
    }

    public static void Disable(SceneObject arrow)
    {
        if (arrow.IsIn(Enabled))
            arrow.Play(Disabled);
    }
}
