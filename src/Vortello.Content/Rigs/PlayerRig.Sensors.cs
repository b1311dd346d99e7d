using static Vortello.Game.RigNames;

namespace Vortello.Content;

// What the player's car feels walls, racers and pickups with.
static partial class PlayerRig
{
    /// <summary>
    /// The bounce tables go by the difference of the nose's two rays. At this spacing every row turns the car at least as far
    /// as the angle at which it met the wall.
    /// </summary>
    const float NoseRaySpacing = 34;

    /// <summary>So far ahead that the nose meets a wall before the sides do: a bounce costs less than a push-off.</summary>
    const float NoseAhead = 140;

    /// <summary>All rays point the way that the car travels, which in a slide isn't the way that it faces.</summary>
    static void AddProbes(SceneObject root, SceneObject target)
    {
        var blocker = root.Add("zuBlocker");
        blocker.Add(new ZuBlocker { zueye = target, ieyes = AddPair(blocker, "feeler", spacing: 100, ahead: -20) });

        var looker = root.Add("looker");
        looker.Add(new Looker { zueye = target });
        looker.Add(new BlockCheck { looker = looker, ieyes = AddPair(looker, "gauge", spacing: 90, ahead: 0) });
        looker.Add(new iEnviromentController());

        root[Body].Add("nose").Add(new ZuRacerHead
        {
            refs = AddPair(blocker, "nose", NoseRaySpacing, NoseAhead),
            zuLook = root.Add("zuLook"),
            zuBlocker = blocker,
            bigEye = target,
        });
    }

    /// <summary>Adds the origins of two rays, the right-hand one first.</summary>
    static SceneObject[] AddPair(SceneObject parent, string name, float spacing, float ahead) =>
        [parent.Add($"{name}Right", new(spacing / 2, 0, ahead)), parent.Add($"{name}Left", new(-spacing / 2, 0, ahead))];

    static void AddSideSensors(SceneObject body, StatePlayer clips)
    {
        var size = KartRig.Size;
        var hull = body.Add("racerBody");
        hull.Tag = ShapeNames.PlayerTag;
        hull.Add(new BoxShape(size) { Centre = new(0, size.Y / 2 + 4, 0) });
        KartRig.AddSideSensors(body, side =>
            side == SteerSide.Left ? new LeftCheck { selfcar = clips } : new RightCheck { selfcar = clips });
    }
}
