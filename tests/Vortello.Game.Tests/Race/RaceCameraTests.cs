/*
 * Flies the race camera through the confetti of a popped balloon and measures how much of the
 * picture one particle fills. The race is driven until Bursts finds an emitter that holds
 * particles, then 50 frames are stepped while the nearest depth and the largest share are kept.
 */
namespace Vortello.Game.Tests;

public sealed class RaceCameraTests
{
    /// <summary>The most of the picture's height that a particle may cover at full strength.</summary>
    const float LargestShare = 0.12f;

    [Fact]
    public void Confetti_from_a_popped_balloon_never_covers_the_picture_as_the_camera_flies_through_it()
    {
        var run = new RaceRun(RaceSetup.Mission(TrackIds.MysticDesert, MissionType.Balloons, target: 10));
        run.Play.World.IsWatched = true;
        run.DriveUntil(() => Bursts(run).Any());

        var (nearest, largest) = (float.MaxValue, 0f);
        for (var frame = 0; frame < 50; frame++)
        {
            run.Step();
            var lens = run.Play.Scene.Every<Camera>().Single(camera => camera.IsRunning);
            foreach (var burst in Bursts(run))
            {
                foreach (var particle in burst.Particles)
                {
                    var depth = Vector3.Dot(particle.Position - lens.Owner.Position, lens.Owner.Forward);
                    var radius = particle.SizeNow(burst.Style) / 2;
                    // Radius over half the picture's height at that depth. With a field of view of
                    // 90 degrees, a radius of 10 at depth 100 gives 0.1.
                    var share = radius / (depth * MathF.Tan(float.DegreesToRadians(lens.FieldOfView / 2)));
                    // Particles behind the lens have a negative depth and are left out. Clearance
                    // scales the share, so a large particle may pass if it is faint.
                    if (depth > 0)
                        (nearest, largest) = (MathF.Min(nearest, depth), MathF.Max(largest, share * lens.ClearanceOf(depth, radius)));
                }
            }
        }

        // Shows that the camera really came close; had no particle been in front of it, nearest
        // would still be float.MaxValue.
        Assert.InRange(nearest, 0, 150);
        Assert.InRange(largest, 0.01f, LargestShare);
    }

    static IEnumerable<ParticleEmitter> Bursts(RaceRun run) =>
        run.Play.Scene.Every<ParticleEmitter>().Where(emitter => emitter.Owner.Name == "burst" && !emitter.Particles.IsEmpty);
}
