namespace Vortello.Workshop;

/// <summary>The part of a pilot that races: it goes for pickups, steers round slow rivals, and fires what it holds.</summary>
public sealed class RaceCraft(Playthrough play, Pilot pilot, PilotSkill skill)
{
    const float GiftsSeenFrom = 4500;
    const float RivalsSeenFrom = 1500;

    /// <summary>How far beside a rival's middle the pilot passes it.</summary>
    const float Berth = 260;

    /// <summary>How far inside the road's middle it takes a bend of this radius, or any tighter one.</summary>
    const float InsideLane = 420, FullBendRadius = 16000;

    readonly MainCarDrive car = play.The<MainCarDrive>();
    readonly TrackLayout layout = TrackLayout.Of(RaceController.pistId);
    readonly PickupHunt? hunt = PickupHunt.For(play, pilot);
    int framesHeld;
    bool isAiming;

    /// <summary>How long the pilot takes to see what it has got, and to press.</summary>
    int FramesToFire => skill == PilotSkill.Skilled ? 50 : 130;

    /// <summary>Call it before each frame.</summary>
    public void Act()
    {
        var aim = hunt?.Aim() ?? (skill == PilotSkill.Skilled ? PastRival() : null) ?? AtGift() ?? InsideOfBend();
        if (aim is not null || isAiming)
            (pilot.Offset, isAiming) = (aim, aim is not null);

        // By its key, since a second finger would let go of the steering. A press that is refused is tried again.
        framesHeld = car.actionType > PowerUp.None ? framesHeld + 1 : 0;
        if (framesHeld >= FramesToFire && framesHeld % 10 == 0)
            play.World.Keys.Press(Key.Space);
        else
            play.World.Keys.Release(Key.Space);
    }

    /// <summary>The middle box of the next row, which leaves the most room for error.</summary>
    float? AtGift()
    {
        var rows = play.Scene.Every<CreateGift>();
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].IsRunning && SeenAhead(rows[i].Owner, GiftsSeenFrom) is { } row)
                return row.Offset;
        }

        return null;
    }

    /// <summary>Only a win brings such a mission's third star, so a skilled pilot takes the shortest way for it.</summary>
    float? InsideOfBend()
    {
        if (skill != PilotSkill.Skilled || !RaceController.raceInfo.IsMission(MissionType.TopThree))
            return null;

        var bend = layout.Ways[pilot.View.Way].At(pilot.View.Spot.Distance + pilot.LookDistance).Curvature;
        return Math.Clamp(bend * FullBendRadius, -1, 1) * InsideLane;
    }

    float? PastRival()
    {
        var rivals = play.Scene.Every<RivalManager>();
        for (var i = 0; i < rivals.Count; i++)
        {
            if (!rivals[i].IsRunning || rivals[i].currySpeed >= MainCarDrive.carSpeed)
                continue;

            var own = pilot.View.Spot.Offset;
            if (SeenAhead(rivals[i].Owner, RivalsSeenFrom) is not { Offset: var lane } || MathF.Abs(lane - own) >= Berth)
                continue;

            // On the nearer side, unless that is the wall's.
            return lane + MathF.CopySign(Berth, MathF.Abs(lane) > Berth * 1.5f ? -lane : own - lane);
        }

        return null;
    }

    RoadSpot? SeenAhead(SceneObject thing, float range)
    {
        var way = thing.Position - car.Owner.Position;
        if (way.Length() > range || Vector3.Dot(way, car.Owner.Forward) < 0)
            return null;

        var spot = layout.Ways[pilot.View.Way].Locate(thing.Position, pilot.View.Spot.Distance + way.Length());
        return spot.Clearance < 0 ? spot : null;
    }
}
