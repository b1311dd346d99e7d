namespace Vortello.Game;

/// <summary>Keeps track of the next point of a route as its object moves along, and aims a reference at it.</summary>
public sealed class FollowRoute : Component
{
    const int Reach = 512;

    /// <summary>The route, whose children "0", "1" and so on are its points.</summary>
    public required SceneObject zuRoutes { get; init; }

    /// <summary>Left where each point was taken up, and facing it.</summary>
    public required SceneObject refPoint { get; init; }

    /// <summary>The number of the current point. It stays on the last one.</summary>
    public int zuNerstId { get; private set; }

    /// <summary>The current point.</summary>
    public SceneObject zuNerstPnt => zuRoutes[zuNerstId];

    protected override void OnStart() => Aim();

    protected override void OnLateFrame()
    {
        if (Owner.WholeDistanceTo(zuNerstPnt) >= Reach)
            return;

        if (zuRoutes.Find(zuNerstId + 1) is not null)
            zuNerstId++;

        Aim();
    }

    void Aim()
    {
        refPoint.Position = Owner.Position;
        refPoint.LookAt(zuNerstPnt.Position);
    }
}
