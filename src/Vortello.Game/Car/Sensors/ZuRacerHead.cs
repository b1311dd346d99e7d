using static Vortello.Game.ShapeNames;

namespace Vortello.Game;

/// <summary>The nose probe: two rays that report the wall or the car that the player is about to run into.</summary>
public sealed class ZuRacerHead : Component
{
    public const int Reach = 512;

    const int LeastDistance = 17;
    const int CrashesWithin = 96;
    const int BumpsWithin = 64;
    const int ShortestName = 4;

    /// <summary>Whether the car has been swerving for a wall.</summary>
    bool extraBrake;

    /// <summary>Where the rays start: the right-hand one first.</summary>
    public required IReadOnlyList<SceneObject> refs { get; init; }

    /// <summary>A pointer that is straightened whenever no wall is near.</summary>
    public required SceneObject zuLook { get; init; }

    /// <summary>Its forward axis is the direction of both rays.</summary>
    public required SceneObject zuBlocker { get; init; }

    /// <summary>The steering target.</summary>
    public required SceneObject bigEye { get; init; }

    SceneObject zuRoot => Owner.Root;

    protected override void OnFrame() => ZuCheckBlock();

    static bool IsInSight(int distance) => distance is >= LeastDistance and < Reach;

    static bool IsClose(int distance) => distance is > 0 and < CrashesWithin;

    void ZuCheckBlock()
    {
        if (Look(refs[0], BodyStates.RightBump) is not { } first || Look(refs[1], BodyStates.LeftBump) is not { } second)
            return;

        if (IsInSight(first.Distance) || IsInSight(second.Distance))
        {
            var side = first.Wall == SteerSide.None || second.Wall == SteerSide.Right ? second.Wall : first.Wall;
            var wall = new WallReport(first.Distance, second.Distance, side);
            Swerve(wall);
            if (IsClose(wall.First) || IsClose(wall.Second))
            {
                if (side != SteerSide.None)
                    zuRoot.Send(nameof(MainCarDrive.iCrashedSide), wall);
                return;
            }
        }
        else if (extraBrake)
        {
            extraBrake = false;
            zuRoot.Send(nameof(MainCarDrive.ZuExtraBrake));
        }

        if (zuLook.LocalYaw != 0)
            zuLook.LocalYaw = 0;
    }

    /// <summary>What one ray sees, with 0 for nothing; or null if it met a car, which ends the probe for this frame.</summary>
    (int Distance, SteerSide Wall)? Look(SceneObject origin, string bumpState)
    {
        if (origin.Probe(zuBlocker.Forward, Reach) is not { } hit)
            return (0, SteerSide.None);
        var name = hit.Object.Name;
        if (name.Length < ShortestName)
            return null;
        if (!name.Begins(Blocker))
            return (name.Begins(Ignored) ? 0 : (int)hit.Distance, WallSideOf(hit.Object));

        if ((int)hit.Distance < BumpsWithin)
            Bump(hit.Object.Root, bumpState);
        return null;
    }

    void Bump(SceneObject carInFront, string state)
    {
        carInFront.Send(nameof(MainCarDrive.ZuCrashedOther), zuRoot);
        var body = Owner[".."];
        if (body.IsIn(BodyStates.Free))
            body.Play(state);
    }

    void Swerve(WallReport wall)
    {
        if (wall.Side == SteerSide.None || !ZUTurnerController.noTounch)
            return;
        bigEye.Send(nameof(iEyeController.ZuExtraTurn), wall.Side == SteerSide.Right ? wall.First : wall.Second);
        extraBrake = true;
    }
}
