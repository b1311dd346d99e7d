namespace Vortello.Game;

/// <summary>The finish banner of a cup race. A tap anywhere puts the standings in its place.</summary>
public sealed class SetFinishUi : Component
{
    /// <summary>The standings board.</summary>
    public required SceneObject frank { get; init; }

    protected override void OnFrame()
    {
        if (!World.Touchscreen.WentDown)
            return;

        frank.Send(nameof(SetFrank.SetRankBoard));
        Owner.Hide();
    }
}
