using static Vortello.Game.ArrowStates;

namespace Vortello.Content;

/// <summary>The arrows at the sides of a list.</summary>
public static class ListArrows
{
    const float Blend = 0.12f;

    /// <param name="side">-1 for the left one, 1 for the right.</param>
    public static SceneObject AddArrowButton(this SceneObject parent, string name, int side, float x = 0, float y = 0) =>
        parent.AddRoundButton(name, side < 0 ? Icons.Left : Icons.Right, Tone.Gold, x, y, 160);

    /// <summary>Adds the <see cref="ArrowStates"/>. It begins absent.</summary>
    public static SceneObject WithArrowStates(this SceneObject arrow, int side) => arrow.WithStates(states => states
        .Add(Absent, new Clip(0).Scale("", (0, 0)), blend: Blend)
        .Add(Disabled, new Clip(0).Scale("", (0, 0.8f)).Fade("", (0, 0.3f)), blend: Blend)
        .Add(Enabled, Nudge(side * 10, 1.4f, loops: true), blend: Blend)
        .Add(Beckoning, Nudge(side * 30, 0.6f, loops: false), then: Enabled, blend: Blend)
        .BeginIn(Absent));

    static Clip Nudge(float distance, float seconds, bool loops) =>
        new Clip(seconds, loops).Move("", (0, 0), (seconds / 2, -distance, 0, 0), (seconds, 0));
}
