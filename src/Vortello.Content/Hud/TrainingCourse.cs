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

    /// <summary>Where on the road the car is.</summary>
    float distance = start;

    bool hasTaughtLeft, hasTaughtRight, wasTeaching;

    public required EducationManage Guide { get; init; }

    public required SceneObject GiftHint { get; init; }

    /// <summary>Is shown when a steering hint has been followed.</summary>
    public required SceneObject Praise { get; init; }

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
        if (!isGiftNear && !HasRocket && !ZUTurnerController.noTounch)
            TeachSteering(road.At(distance).Curvature + road.At(distance + Foresight).Curvature);
        GiftHint.IsShown = isGiftNear && !HasRocket && !IsHintUp;
        wasTeaching = Guide.shownInfo;
    }

    /// <param name="curvatureAhead">Of the road here and ahead together, so that a bend one way mutes the next one.</param>
    void TeachSteering(float curvatureAhead)
    {
        if (!hasTaughtLeft && curvatureAhead < -BendCurvature)
        {
            hasTaughtLeft = true;
            Teach(nameof(EducationManage.TurnLeft));
        }
        else if (!hasTaughtRight && curvatureAhead > BendCurvature)
        {
            hasTaughtRight = true;
            Teach(nameof(EducationManage.TurnRight));
        }
    }

    void Teach(string lesson)
    {
        Guide.racer.Send(nameof(MainCarDrive.BrakeForTut));
        Owner.Send(lesson);
    }
}
