using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>Eyes and mouths, for racers and for the cars that are creatures. Each looks along its pen's z axis.</summary>
static class Faces
{
    /// <summary>A right eye, which glances a little inward so that a mirrored pair looks straight ahead.</summary>
    public static void Eye(MeshBuilder pen, float radius, Colour iris)
    {
        var eye = pen.Scaled(radius, radius * 1.2f, radius * 0.8f);
        eye.AlongZ().Sides(14).Tiled(Ring).Warped(Glance)
            .Lathe([new(1, -0.4f), new(1, 0.24f), new(0.94f, 0.28f), new(0.66f, 0.38f), new(0.44f, 0.42f), new(0, 0.45f)]);
        if (pen.IsFine)
            eye.At(0.04f, 0.26f, 0.46f).Painted(Snow).Flat(Outlines.Circle(0.2f, 10));

        Colour Ring(Vector3 point) => point.Y switch { > 0.42f or (> 0.2f and < 0.27f) => Ink, > 0.38f => iris, _ => Snow };

        // The iris moves toward the nose, and the dark rim moves up to show only as a lash line.
        static Vector3 Glance(Vector3 point) =>
            point + (point.Y < 0.27f ? new Vector3(0, 0, -0.07f) : new((0.28f - point.Y) * 1.1f, 0, 0));
    }

    /// <summary>A closed lid that just covers an <see cref="Eye"/> of the same radius.</summary>
    public static void Lid(MeshBuilder pen, float radius, Colour skin)
    {
        var lid = pen.Scaled(radius, radius * 1.2f, radius * 0.8f);
        lid.Painted(skin).Blob(2.3f, 2.3f, 1.2f, 0.15f);
        lid.Painted(Ink).Sides(4).Tube([new(-0.85f, 0, 0.48f), new(0, -0.35f, 0.6f), new(0.85f, 0, 0.48f)], 0.11f);
    }

    /// <summary>An open grin with teeth and a tongue, at some height on the front of a round blob that the pen is in.</summary>
    public static void Grin(MeshBuilder pen, Vector3 blobSize, float y, float width, float height)
    {
        const float Lift = 0.3f;
        var tongue = MeshRegion.Spot(new(0, y - height * 1.25f, 0), Vector3.UnitZ, height * 0.62f);
        var teeth = new MeshRegion(point => Lip(point.X) - height * 0.22f - point.Y);
        pen.Painted(Gullet).Marked(tongue, Pink).Marked(teeth & MeshRegion.Stripe(width * 0.62f), Snow).Sheet(8, 2, (u, v) =>
        {
            var x = Angles.Cos(180 * u) * width / 2;
            var point = new Vector2(x, Lip(x) - (1 - v) * height * 0.8f * Angles.Sin(180 * u));
            return new(point, Lift + blobSize.Z * MathF.Sqrt(0.25f - (point / blobSize.AsVector2()).LengthSquared()));
        });

        float Lip(float x) => y + height * (1.3f * x * x / (width * width) - 0.2f);
    }

    /// <summary>A curved line: a smile when it sags, a brow when it arches.</summary>
    public static void Stroke(MeshBuilder pen, float width, float sag, float thickness) =>
        pen.Sides(4).Tube([new(-width / 2, 0, -width / 8), new(0, -sag, 0), new(width / 2, 0, -width / 8)], thickness / 2);
}
