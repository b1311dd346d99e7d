using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A mouth on the front of a round blob, a head or a muzzle, at some height from the blob's middle.</summary>
sealed record Mouth(Vector3 BlobSize, float Y, float Width, float Height)
{
    const float Lift = 0.3f;

    /// <summary>The blob's middle, from the middle of the head.</summary>
    public Vector3 Middle { get; init; }

    /// <summary>How much of the upper lip has teeth below it.</summary>
    public float Teeth { get; init; } = 0.62f;

    /// <summary>How far they reach into the mouth.</summary>
    public float ToothLength { get; init; } = 0.22f;

    public void Draw(MeshBuilder head, Mood mood)
    {
        var pen = head.At(Middle);
        switch (mood)
        {
            case Mood.Happy: Open(pen, Width, top: -0.2f, corners: 0.12f, bottom: -1); break;
            case Mood.Joyful: Open(pen, Width * 1.1f, top: 0, corners: 0.2f, bottom: -1.2f); break;
            case Mood.Shocked: Open(pen, Width * 0.5f, top: 0.2f, corners: -0.5f, bottom: -1.15f); break;
            default: Frown(pen); break;
        }
    }

    /// <summary>The lips' middles and the corners are given in mouth heights.</summary>
    void Open(MeshBuilder pen, float width, float top, float corners, float bottom)
    {
        var tongue = MeshRegion.Spot(new(0, Y + Height * (bottom - 0.25f), 0), Vector3.UnitZ, Height * 0.62f);
        var teeth = MeshRegion.Above(Y + Height * (top - ToothLength)) & MeshRegion.Stripe(width * Teeth);
        pen.Painted(Gullet).Marked(tongue, Pink).Marked(teeth, Snow).Sheet(8, 2, (u, v) =>
        {
            var bulge = Angles.Sin(180 * u);
            var upper = float.Lerp(corners, top, top < corners ? bulge * bulge : bulge);
            return OnSkin(Angles.Cos(180 * u) * width / 2, float.Lerp(float.Lerp(corners, bottom, bulge), upper, v));
        });
    }

    void Frown(MeshBuilder pen) => pen.Painted(Gullet).Sides(4)
        .Tube([OnSkin(-Width * 0.26f, -0.65f), OnSkin(0, -0.2f), OnSkin(Width * 0.26f, -0.65f)], 0.55f);

    Vector3 OnSkin(float x, float heights)
    {
        var point = new Vector2(x, Y + heights * Height);
        return new(point, Lift + BlobSize.Z * MathF.Sqrt(MathF.Max(0, 0.25f - (point / BlobSize.AsVector2()).LengthSquared())));
    }
}
