/*
 * Assembles a rival as a tree: a root that moves along the lane, a car under it, and the body
 * under the car. Add works from the outside in, and its order matters, because later steps look up
 * what earlier ones added. AddPose makes the references that AddBodyRules reads, and AddBodyRules
 * adds the StatePlayer that AddSensors fetches. The mover on the root sends its waypoint messages
 * to the corner table that CornersOf picks for the track and lane.
 */
using static Vortello.Game.RigNames;

namespace Vortello.Content;

/// <summary>A rival on its lane, hidden and empty until the line-up gives it a car and a racer.</summary>
static class RivalRig
{
    const float RideHeight = RivalCarController.UsualRideHeight;

    /// <summary>The speed that it leaves the grid with, unless its driver sets another.</summary>
    const float GridSpeed = 256;

    /// <summary>Adds the rival of a lane, and the lane's waypoints beside it.</summary>
    /// <param name="director">Carries the race director.</param>
    public static SceneObject Add(SceneObject paths, TrackLayout layout, int lane, SceneObject director)
    {
        // Waypoints are named by their bare index under the lane's own path object, and the root
        // starts at waypoint 0, facing along the curve there.
        var route = layout.Lane(lane);
        var path = paths.Add($"Path{lane}");
        for (var waypoint = 0; waypoint < route.Waypoints.Count; waypoint++)
            path.Add($"{waypoint}", route.PositionOf(waypoint));

        // Racing lanes count from 0 but their rivals from 1, so lane 0 holds rival1. The training
        // lane keeps its own number.
        var root = paths.Add($"rival{(lane == CornerTables.TrainingLane ? lane : lane + 1)}", route.PositionOf(0));
        root.Hide();
        (root.Tag, root.Rotation) = (RacerRoots.RivalTag, Rotations.Facing(route.Curve.DirectionAt(0)));
        root.Add(CoinFlash, new(0, 0, 60)).Add(new ParticleEmitter(PropEffects.Glints));

        var car = root.Add(RacerRoots.RivalCar);
        var body = KartRig.AddBody(car, RideHeight);
        // CheckEvent is called by name, so the corner table has to sit on this same root.
        root.Add(new PathMover(route) { Speed = GridSpeed, WaypointMessage = nameof(RivalCorners.CheckEvent) });
        root.Add(CornersOf(layout.Plan.Id, lane));
        // AddPose runs inside this initialiser, and so before AddBodyRules, which needs the
        // BodyReference that it adds to the car.
        root.Add(new RivalManager { zuCar = body, turner = AddPose(car, body), hots = director });
        AddBodyRules(car, body);
        AddSensors(body, director);
        return root;
    }

    static RivalCorners CornersOf(int trackId, int lane)
    {
        // Tested first, because the training lane has one table whatever the track is, and its
        // number is not meant as an index into the lists below.
        if (lane == CornerTables.TrainingLane)
            return new Rival28();
        // The position in a list is the lane, so each track serves lanes 0 to 4 and another lane
        // fails on the index. A new track needs a row here, or the switch throws.
        RivalCorners[] lanes = trackId switch
        {
            TrackIds.MayaRoad => [new Rival00(), new Rival01(), new Rival02(), new Rival03(), new Rival04()],
            TrackIds.CandyWalley => [new Rival10(), new Rival11(), new Rival12(), new Rival13(), new Rival14()],
            TrackIds.FunCity => [new Rival20(), new Rival21(), new Rival22(), new Rival23(), new Rival24()],
            TrackIds.MysticDesert => [new Rival30(), new Rival31(), new Rival32(), new Rival33(), new Rival34()],
            _ => throw new ArgumentOutOfRangeException(nameof(trackId), trackId, "The track has no corner tables."),
        };
        return lanes[lane];
    }

    /// <summary>Adds the references that show a turn, and returns the turner that works them.</summary>
    static SceneObject AddPose(SceneObject car, SceneObject body)
    {
        // One Reverse object is shared by the turner, the wheels and the head, so all three work
        // from the same turn.
        var (turner, reverse) = (car.Add(Turner), car.Add(Reverse));
        turner.Add(new RivalTurnController { reverse = reverse, zuBadyion = car.Add(BodyReference) });
        body[WheelReference].Add(new RivalRotationReferans { zureverse = reverse });
        body[Head][ModelReference].Add(new RivalCasa { zuRef = reverse });
        return turner;
    }

    static void AddBodyRules(SceneObject car, SceneObject body)
    {
        var balance = car.Add(Balance);
        KartRig.AddWheelPoints(balance);
        balance.Add(new RivalBalanceManager { zuWead = balance, zuCar = body, zuRacer = car });
        // The ride height is divided by the kart's scale because the plumb is placed in the body's
        // own units.
        car.Add(new RivalCarController { zuCar = body.Add("plumb", new(0, RideHeight / KartRig.Scale, 0)) });
        // Has to be in place before AddSensors, which passes this player to the side sensors.
        body.Add(new StatePlayer(RivalClips.States));
        body.Add(new RivalZuCarManager { zuRefrot = car[BodyReference], balance = balance, smokes = KartRig.SmokesOf(body) });
        body[Shadow].Add(new RivalVisible());
        foreach (var tyre in body[Smokes].Children)
            tyre.Add(new ZuRacerTurner { zuturner = car });
    }

    // The hull is switched off with the sensors, so that whoever shot a rival drives through under it.
    static void AddSensors(SceneObject body, SceneObject director)
    {
        var (size, clips) = (KartRig.Size, body.Get<StatePlayer>());
        var sensors = KartRig.AddSideSensors(body, _ => new RivalSideCheck { selfcar = clips });
        // The hull carries the rival's tag like the root, so a hit on either can be told by tag.
        var hull = sensors.Add("blocker", new(0, 4, 0));
        hull.Tag = RacerRoots.RivalTag;
        hull.Add(new BoxShape(size));

        // Sits at half the kart's height on its front face. The two side points lie 20 to either
        // side, and the nose itself serves as the third, last in the list.
        var nose = body.Add("nose", new(0, size.Y / 2, size.Z / 2));
        nose.Add(new ZuRivalHead
        {
            zuHits = [nose.Add("right", new(20, 0, 0)), nose.Add("left", new(-20, 0, 0)), nose],
            hotpoint = director,
        });
    }
}
