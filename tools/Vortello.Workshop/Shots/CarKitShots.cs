/*
 * Opens one of the two kit scenes, plays a short input script in it and hands back the playthrough
 * at the moment to be pictured. The shots go through Drive, which marks the world as watched
 * before the script runs. The scripts differ in their waits and presses, so those times decide
 * what the picture catches.
 */
namespace Vortello.Workshop;

/// <summary>The car kit's two scenes: at the start, and in full swing.</summary>
sealed class CarKitShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        new("kit-points-start", () => Drive(KitPointsScene.Name, play => play.Wait(3.5f))),
        new("kit-points", () => Drive(KitPointsScene.Name, play =>
        {
            play.Wait(11.5f);
            play.World.Touchscreen.Press(Vector2.Zero);
            play.Press(Key.A, frames: 45);
        })),
        new("kit-path", () => Drive(KitPathScene.Name, play =>
        {
            play.World.Keys.Press(Key.Up);
            play.Wait(1.2f);
            play.World.Touchscreen.Press(Vector2.Zero);
            play.World.Keys.Press(Key.Z);
            play.Wait(0.5f);
        })),
        new("kit-path-lines", () => Drive(KitPathScene.Name, play =>
        {
            foreach (var path in play.Scene.Every<AIPath>())
                Draw(path);

            play.Wait(0.5f);
        })),
    ];

    static void Draw(AIPath path)
    {
        var line = MeshBuilder.Build(pen =>
        {
            // Zipping the points with the same points shifted by one gives each neighbouring pair:
            // four points make three capsules, and the last point is not joined to the first.
            foreach (var (from, to) in path.path.Zip(path.path.Skip(1)))
                pen.Capsule(from.Position, to.Position, radius: 0.15f);
        });
        path.Scene.Add("line").Add(new MeshView(line, new Material { Colour = path.rayColor, Shading = Shading.Unlit }));
    }

    static Playthrough Drive(string scene, Action<Playthrough> script)
    {
        var play = Playthrough.Open(scene);
        play.World.IsWatched = true;
        script(play);
        return play;
    }
}
