using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>Eyes and brows, for racers and for the cars that are creatures. Each looks along its pen's z axis.</summary>
static class Faces
{
    /// <summary>A right eye, which glances a little inward so that a mirrored pair looks straight ahead.</summary>
    public static void Eye(MeshBuilder pen, float radius, Colour iris)
    {
        var eye = pen.Scaled(radius, radius * 1.2f, radius * 0.8f);
        eye.AlongZ().Sides(14).Tiled(Ring).Warped(Glance)
            .Lathe([new(1.04f, -0.4f), new(1.04f, 0.24f), new(0.94f, 0.28f), new(0.74f, 0.38f), new(0.5f, 0.42f), new(0, 0.45f)]);
        if (pen.IsFine)
            eye.At(0.04f, 0.26f, 0.46f).Painted(Snow).Flat(Outlines.Circle(0.23f, 10));

        Colour Ring(Vector3 point) => point.Y switch { > 0.42f or (> 0.2f and < 0.27f) => Ink, > 0.38f => iris, _ => Snow };

        // The iris moves toward the nose, and the dark rim moves up to be thickest as a lash line.
        static Vector3 Glance(Vector3 point) =>
            point + (point.Y < 0.27f ? new Vector3(0, 0, -0.07f) : new((0.28f - point.Y) * 1.1f, 0, 0));
    }

    /// <summary>A closed lid that just covers an <see cref="Eye"/> of the same radius.</summary>
    public static void Lid(MeshBuilder pen, float radius, Colour skin)
    {
        var lid = pen.Scaled(radius, radius * 1.2f, radius * 0.8f);
        lid.Painted(skin).Blob(2.3f, 2.3f, 1.2f, 0.15f);
        lid.Slot(RacerDesign.FeatureSlot).Painted(Ink).Sides(4)
            .Tube([new(-0.85f, 0, 0.48f), new(0, -0.35f, 0.6f), new(0.85f, 0, 0.48f)], 0.11f);
    }

    /// <summary>An <see cref="Eye"/> whose lid slopes down and outward.</summary>
    public static void SadEye(MeshBuilder pen, float radius, Colour iris)
    {
        Eye(pen.Only(new(point => 0.45f * point.X - point.Z - 0.6f)), radius, iris);
        pen.Scaled(radius, radius * 1.2f, radius * 0.8f).Painted(Ink).Sides(4)
            .Tube([new(-0.6f, 0.88f, 0.2f), new(0.2f, 0.53f, 0.38f), new(1.1f, 0.1f, 0.15f)], 0.13f);
    }

    /// <summary>An eye that stares, all white round a tiny pupil.</summary>
    public static void WideEye(MeshBuilder pen, float radius) =>
        pen.Scaled(radius, radius * 1.2f, radius * 0.8f).AlongZ().Sides(14).Tiled(p => p.Y is > 0.42f or < 0.27f ? Ink : Snow)
            .Lathe([new(1.1f, -0.4f), new(1.1f, 0.24f), new(1.02f, 0.28f), new(0.28f, 0.42f), new(0, 0.45f)]);

    public static void Tear(MeshBuilder pen) => pen.Shaded(Azure, Glass, -2, 2).Sides(6).Scaled(1, 1, 0.6f)
        .Lathe([new(0, -2), new(1.3f, -1.5f), new(1.6f, -0.4f), new(0.9f, 1.1f), new(0, 2.6f)]);

    /// <summary>A curved line: a smile when it sags, a brow when it arches.</summary>
    public static void Stroke(MeshBuilder pen, float width, float sag, float thickness) =>
        pen.Sides(4).Tube([new(-width / 2, 0, -width / 8), new(0, -sag, 0), new(width / 2, 0, -width / 8)], thickness / 2);
}
