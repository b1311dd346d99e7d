namespace Vortello.Content;

/// <summary>
/// The order of the training's lessons. It goes by the road and not by the clock, so each hint comes just before its bend however
/// slowly a learner drives, and the car eases off until the hint is followed.
/// </summary>
/// <param name="start">How far along the road the training begins.</param>
sealed class TrainingCourse(Road road, float start) : Component
{
    /// <summary>How far ahead the course looks for the bend that it asks the learner to take.</summary>
    const float Foresight = 2200;

    const float BendCurvature = 1 / 10000f;

    /// <summary>How far before the end of the lap the gift boxes are announced.</summary>
    const float GiftNotice = 9500;

    readonly HashSet<SteerSide> taught = new(capacity: 2);

    /// <summary>Where on the road the car is.</summary>
    float distance = start;

    bool wasTeaching;

    public required EducationManage Guide { get; init; }

    public required SceneObject GiftHint { get; init; }

    /// <summary>Is shown when a steering hint has been followed.</summary>
    public required SceneObject Praise { get; init; }

    /// <summary>The way that the road turns, here and ahead taken together, so that a bend one way mutes the next one.</summary>
    SteerSide Bend => (road.At(distance).Curvature + road.At(distance + Foresight).Curvature) switch
    {
        < -BendCurvature => SteerSide.Left,
        > BendCurvature => SteerSide.Right,
        _ => SteerSide.None,
    };

    bool HasRocket => Guide.racer.Get<MainCarDrive>().actionType != PowerUp.None;

    bool IsHintUp => Owner[EducationManage.TouchHint].IsShown || Owner[EducationManage.TiltHint].IsShown;

    // There are no places to keep here.
    protected override void OnStart()
    {
        foreach (var part in (string[])[RaceUiNames.Place, RaceUiNames.Lap, RaceUiNames.ProgressLine])
            Owner[".."][part].Hide();
    }

    protected override void OnFrame()
    {
        if (!RaceController.IsRacing)
            return;

        distance = road.Locate(Guide.racer.Position, near: distance).Distance;
        if (wasTeaching && !Guide.shownInfo && !HasRocket)
            Praise.Show();

        // Any steering counts as following a hint, so none is given in the middle of a turn.
        var isGiftNear = distance > road.Length - GiftNotice;
        if ((!isGiftNear || Guide.shownInfo) && !HasRocket && !ZUTurnerController.noTounch)
            TeachSteering(Bend);
        GiftHint.IsShown = isGiftNear && !HasRocket && !IsHintUp;
        wasTeaching = Guide.shownInfo;
    }

    void TeachSteering(SteerSide bend)
    {
        if (bend == SteerSide.None)
            return;

        // A hint that is still waiting to be followed turns with the road, so that it never points into a wall.
        var isNewLesson = taught.Add(bend);
        if (isNewLesson)
            Guide.racer.Send(nameof(MainCarDrive.BrakeForTut));
        if (isNewLesson || Guide.shownInfo)
            Owner.Send(bend == SteerSide.Left ? nameof(EducationManage.TurnLeft) : nameof(EducationManage.TurnRight));
    }
}
