namespace Vortello.Game;

/// <summary>The path rocket, which a path mover carries along the road. It gives up after one circuit.</summary>
public sealed class Rystem : Component
{
    /// <summary>The child that carries the <see cref="RocketManager"/>, and homes in at the end.</summary>
    public const string Head = "rocket";

    PathMover zuSpline => field ??= Owner.Get<PathMover>();

    /// <summary>Slows down, so that the head has time to home in.</summary>
    public void NearOnTarget() => zuSpline.Speed /= 2;

    protected override void OnFrame()
    {
        if (zuSpline.CurrentWaypoint == zuSpline.StartWaypoint - 1)
            Owner.Destroy();
    }
}
