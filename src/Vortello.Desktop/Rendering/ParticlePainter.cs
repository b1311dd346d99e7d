/*
 * Turns each particle into a textured quad placed relative to the eye. The public method sets the
 * render state and flushes the quads; the private one finds place, size and opacity, then the two
 * half-axes from which the corners are built. Culling and depth writing are still off on return.
 */
using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>Draws particles as small pictures that face the camera, or as streaks along their flight.</summary>
static class ParticlePainter
{
    public static void Paint(in ParticleCloud cloud, in Viewpoint view)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.SetTexture(cloud.Texture);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var particle in cloud.Emitter.Particles)
            Paint(particle, cloud, view);
        Rlgl.End();
        Rlgl.SetTexture(0);
        // Rlgl only gathers vertices, so this draws them while the state set above still holds.
        Rlgl.DrawRenderBatchActive();
    }

    static void Paint(in Particle particle, in ParticleCloud cloud, in Viewpoint view)
    {
        var style = cloud.Emitter.Style;
        var centre = Vector3.Transform(particle.Position - particle.Velocity * view.SecondsBehind, cloud.Space);
        var radius = particle.SizeNow(style) * cloud.Space.X.Length() / 2;

        // One that is about to hit the lens would fill the picture, so it fades first. So does one in the fog.
        var depth = Vector3.Dot(centre, view.Forward);
        var clearance = view.Camera.ClearanceOf(depth, radius);
        // With fog from 50 to 150, depth 100 gives 0.5; the floor of 1 prevents division by zero.
        var clarity = Math.Clamp((view.FogTo - depth) / MathF.Max(view.FogTo - view.FogFrom, 1), 0, 1);
        var colour = particle.ColourNow(style).ToVector();
        var opacity = colour.W * cloud.Opacity * clearance * clarity;
        // Put this way round, the test drops NaN as well.
        if (!(opacity > 0))
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        var across = (view.Right * cos + view.Up * sin) * radius;
        var along = (view.Up * cos - view.Right * sin) * radius * style.Picture.Size.Y / style.Picture.Size.X;
        var flight = Vector3.TransformNormal(particle.Velocity, cloud.Space) * style.Streak / 2;
        // Without a streak, or in flight straight along the line of sight, this is zero and the
        // turned picture stays.
        if (Vector3.Cross(flight, centre) is var side && side.LengthSquared() > 0)
        {
            across = Vector3.Normalize(side) * radius;
            along = flight + Vector3.Normalize(Vector3.Cross(centre, side)) * radius;
        }

        // Colour is premultiplied by opacity; zero alpha lets a glow add light without covering
        // what lies behind, under premultiplied blending.
        Rlgl.Color4f(colour.X * opacity, colour.Y * opacity, colour.Z * opacity, style.Blending == Blending.Glow ? 0 : opacity);
        Corner(centre - across + along, 0, 0);
        Corner(centre - across - along, 0, 1);
        Corner(centre + across - along, 1, 1);
        Corner(centre + across + along, 1, 0);
    }

    static void Corner(Vector3 place, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(place.X, place.Y, place.Z);
    }
}
