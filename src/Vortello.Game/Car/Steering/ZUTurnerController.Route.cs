namespace Vortello.Game;

// The turner's own count of route nodes, by which it knows how sharp the next corner is. It knows no forks or wrong ways.
public sealed partial class ZUTurnerController
{
    public const int NodeReach = 1600;

    /// <summary>The number of the node that the turner heads for.</summary>
    public static int zuNerstId;

    /// <summary>The <see cref="CornerSharpness"/> of that node.</summary>
    public static int zuPitch;

    /// <summary>That node. It is set when the component starts.</summary>
    SceneObject zuNerstPnt = null!;

    /// <summary>Holds the route's nodes.</summary>
    public required SceneObject zuRoutes { get; init; }

    /// <summary>A pointer that is aimed at the node when the car is realigned.</summary>
    public required SceneObject iLookRef { get; init; }

    public void ZuFirstPoint() => (zuNerstId, zuNerstPnt) = (0, zuRoutes[0]);

    /// <summary>Puts the car on the node, facing the one after it.</summary>
    public void ZuPutPoint()
    {
        Owner.Root.Position = zuNerstPnt.Position;
        Owner.Root.LookAt(zuRoutes[NodeAfter(zuNerstId)].Position);
    }

    public void ZuLookRefPoint()
    {
        Realign(rate: 1);
        ZuExtraTurn();
    }

    public void ZuRefPointLittle() => Realign(rate: 2);

    /// <summary>Nudges the steering target as a wall at half the nose's reach would.</summary>
    public void ZuExtraTurn() => bigEyes.Send(nameof(iEyeController.ZuExtraTurn), ZuRacerHead.Reach / 2);

    public void ZuCrashedTurn() => ZuExtraTurn();

    protected override void OnPhysicsStep() => ZuNearestPoint();

    void ZuNearestPoint()
    {
        if (Owner.WholeDistanceTo(zuNerstPnt) >= NodeReach)
            return;
        zuNerstId = NodeAfter(zuNerstId);
        zuNerstPnt = zuRoutes[zuNerstId];
        if (zuNerstId == 0)
            return;
        zuPitch = CornerSharpness.At(RaceController.pistId, zuNerstId);
        bigEyes.Send(nameof(iEyeController.ZuSetPitch), zuPitch);
    }

    int NodeAfter(int node) => (node + 1) % zuRoutes.Children.Length;

    void Realign(float rate)
    {
        if (iLookRef.LocalYaw == 0)
            iLookRef.LookAt(zuNerstPnt.Position);
        Owner.Root.EaseRotationTo(iLookRef, rate);
        if (!crAnim)
            Run(ZuCharCrashed());
    }
}
