namespace Vortello.Game;

/// <summary>
/// The route tracker. It knows the node that the car came from and the one it heads for, and so notices the wrong way, starts
/// jumps, and puts the car back on the route.
/// </summary>
public sealed partial class ZuSetRotEye : Component
{
    const int UsualReach = 2000;
    const int TrainingReach = 1000;
    const int FirstTrainingNode = 38;
    const int LooksPastNodeWithin = 3072;

    /// <summary>The target: a node, or its twin on the fork's second branch. It is set when the component starts.</summary>
    SceneObject zuNerstPnt = null!;

    /// <summary>The node passed last, if there is one yet.</summary>
    SceneObject? zuPrePoint;

    /// <summary>How near a node counts as reached. Falling back from one by as much counts as the wrong way.</summary>
    int wrongz = UsualReach;

    /// <summary>The number of the target for which <see cref="zuDix"/> was taken.</summary>
    int zuDid;

    /// <summary>The nearest that the car has been to that target.</summary>
    int zuDix;

    Vector3 startPosition;

    /// <summary>Holds the route's nodes.</summary>
    public required SceneObject zuRoutes { get; init; }

    /// <summary>The wrong-way notice.</summary>
    public required SceneObject zuWrongTxt { get; init; }

    /// <summary>Is turned along the road while the car rubs a wall.</summary>
    public required SceneObject zuSideRef { get; init; }

    /// <summary>A pointer that is aimed at the target when the car is realigned.</summary>
    public required SceneObject zuLook { get; init; }

    /// <summary>The pointer of <see cref="ZuBackLook"/>.</summary>
    public required SceneObject zuBack { get; init; }

    /// <summary>The body's clips.</summary>
    public required StatePlayer carAnim { get; init; }

    /// <summary>The number of the target.</summary>
    public int zuNerstId { get; private set; }

    int NextNode => (zuNerstId + 1) % zuRoutes.Children.Length;

    /// <summary>Puts the car on the node that it passed last, or on its start position, facing its target.</summary>
    public void ZuPutPoint()
    {
        var faced = IsChoosingBranch ? NearerOfTwins(zuNerstPnt) : zuNerstPnt;
        Owner.Root.Position = zuPrePoint?.Position ?? startPosition;
        Owner.Root.LookAt(faced.Position);
        TakeBaseline();
    }

    /// <summary>Turns the side reference along the road, as the nearer of the two nodes lies.</summary>
    public void ZuSetSideRef()
    {
        var nearer = zuPrePoint is not null && IsNearer(zuPrePoint, than: zuNerstPnt) ? zuPrePoint : zuNerstPnt;
        zuSideRef.Rotation = nearer.Rotation;
    }

    /// <summary>Aims the back pointer at the target, or past it once it is near.</summary>
    public void ZuBackLook() =>
        zuBack.LookAt((Owner.WholeDistanceTo(zuNerstPnt) >= LooksPastNodeWithin ? zuNerstPnt : zuRoutes[NextNode]).Position);

    public void ZuLookRefPoint() => Realign(rate: 64);

    public void ZuCrashedTurn() => Realign(rate: 1.6f);

    /// <summary>A hook for a timed hint of the training. It waits, and shows nothing.</summary>
    public Sequence ShowTutUi(float time, int type) => Run([Wait.Seconds(time)]);

    protected override void OnStart()
    {
        startPosition = Owner.Root.Position;
        if (RaceController.IsTraining)
            (zuPrePoint, zuNerstId, wrongz) = (zuRoutes[FirstTrainingNode - 1], FirstTrainingNode, TrainingReach);
        zuNerstPnt = zuRoutes[zuNerstId];

        // Without this the first stretch would have no baseline, and a car could turn back on it unnoticed.
        TakeBaseline();
    }

    protected override void OnFrame()
    {
        var distance = Owner.WholeDistanceTo(turnout ? NearerOfTwins(zuRoutes[zuNerstId]) : zuNerstPnt);
        if (distance < wrongz)
            Advance();
        CheckWay(distance);
    }

    void Advance()
    {
        var passed = zuNerstPnt;
        zuNerstId = NextNode;
        (zuPrePoint, zuNerstPnt) = (passed, zuRoutes[zuNerstId]);

        var trackId = RaceController.pistId;
        if (IsOnMayaRoad)
            RunMayaRoadScript(passed);
        else if (trackId == TrackIds.FunCity && zuNerstId == 0 && RaceController.IsTraining)
            Owner.Root.Send(nameof(MainCarDrive.SlowForEdu));

        if (NodeClips.At(trackId, zuNerstId) is { } clip && carAnim.IsIn(BodyStates.Free))
            carAnim.Play(clip);
    }

    void CheckWay(int distance)
    {
        if (zuDid != zuNerstId)
            TakeBaseline();
        else if (zuDix >= 1 && distance > zuDix + wrongz)
            zuWrongTxt.Show();
        else
            zuDix = Math.Min(zuDix, distance);
    }

    void TakeBaseline() => (zuDid, zuDix) = (zuNerstId, Owner.WholeDistanceTo(zuNerstPnt));

    bool IsNearer(SceneObject node, SceneObject than) => Owner.WholeDistanceTo(node) < Owner.WholeDistanceTo(than);

    void Realign(float rate)
    {
        zuLook.LookAt(zuNerstPnt.Position);
        Owner[".."].EaseRotationTo(zuLook, rate);
    }
}
