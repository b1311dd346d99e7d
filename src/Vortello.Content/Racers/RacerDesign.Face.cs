using static Vortello.Content.ToyColours;

namespace Vortello.Content;

// The face. Places on it are in degrees from the nose.
abstract partial class RacerDesign
{
    /// <summary>What is drawn in this slot has no outline, and keeps its colours under a metallic finish.</summary>
    public const int FeatureSlot = 1;

    protected virtual Colour Iris => Cocoa;

    protected virtual float EyeRadius => 4;

    protected virtual float EyeSpread => 22;

    protected virtual float EyeHeight => 8;

    protected virtual bool HasLashes => false;

    /// <summary>The eyebrows' colour, if there are any.</summary>
    protected virtual Colour? Brows => Cocoa;

    protected virtual float BrowHeight => EyeHeight + 30;

    /// <summary>In a good mood. Above zero looks determined, and below it gentle.</summary>
    protected virtual float BrowTilt => -18;

    protected virtual Mouth Mouth => new(HeadSize, Y: -4.5f, Width: 9.5f, Height: 4.2f);

    /// <summary>What changes with the racer's mood: eyes, brows and mouth.</summary>
    public virtual void Face(MeshBuilder pen, Mood mood)
    {
        Eyes(pen, mood);
        Mouth.Draw(pen, mood);
    }

    /// <summary>What is shown over the eyes during a blink.</summary>
    public virtual void Eyelids(MeshBuilder pen) => Faces.Lid(EyeSockets(pen), EyeRadius, Skin);

    protected void Eyes(MeshBuilder pen, Mood mood)
    {
        var socket = EyeSockets(pen);
        if (mood == Mood.Joyful)
            Faces.Stroke(socket.Painted(Ink).At(0, -1, 0.7f), EyeRadius * 1.6f, -EyeRadius * 0.65f, 1.6f);
        else if (mood == Mood.Shocked)
            Faces.WideEye(socket, EyeRadius);
        else if (mood == Mood.Sad)
            Faces.SadEye(socket, EyeRadius, Iris);
        else
            Faces.Eye(socket, EyeRadius, Iris);

        if (mood == Mood.Sad)
            Faces.Tear(OnHead(pen, EyeSpread + 14, EyeHeight - 24).At(0, 0, 0.8f));

        if (HasLashes && mood == Mood.Happy && pen.IsFine)
        {
            var lash = socket.Painted(Ink).Scaled(EyeRadius).Sides(4);
            foreach (var angle in (float[])[22, 46])
                lash.Rolled(angle).Capsule(new(1, 0, 0.2f), new(1.45f, 0.1f, 0.2f), 0.14f, 0.05f);
        }

        if (Brows is { } colour)
        {
            var brow = OnHead(pen.Mirrored().Painted(colour), EyeSpread + 3, BrowHeight + (mood == Mood.Shocked ? 5 : 0));
            var tilt = mood is Mood.Sad or Mood.Shocked ? -36 : BrowTilt;
            Faces.Stroke(brow.At(0, 0, 0.3f).Rolled(tilt), 5.2f, mood == Mood.Sad ? 0.3f : -0.9f, 1.4f);
        }
    }

    /// <summary>The ball of the head with rosy cheeks, in whatever colour and markings the pen has.</summary>
    protected void Skull(MeshBuilder pen) => Blushing(pen).Sides(16).Blob(HeadSize);

    protected MeshBuilder Blushing(MeshBuilder pen)
    {
        var blush = Colour.Mix(Skin, Colour.Hex(0xff5f8a), 0.55f);
        return pen.Marked(Cheek(1), blush).Marked(Cheek(-1), blush);

        MeshRegion Cheek(int side)
        {
            var way = Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(20, 39 * side, 0));
            return MeshRegion.Spot(way * HeadSize / 2, way, 2.2f);
        }
    }

    protected void Nose(MeshBuilder pen) =>
        Faces.Stroke(OnHead(pen, 0, -11).At(0, 0, 0.2f).Slot(FeatureSlot).Painted(Colour.Mix(Skin, Gullet, 0.4f)), 2, 0.5f, 0.7f);

    /// <summary>The blob that the <see cref="Mouth"/> is on, with a nose on top.</summary>
    protected void Muzzle(MeshBuilder pen, Colour nose, float noseWidth)
    {
        var muzzle = pen.At(Mouth.Middle);
        muzzle.Blob(Mouth.BlobSize);
        muzzle.OnBlob(Mouth.BlobSize, 0, 36).Painted(nose).Sides(6).Blob(new Vector3(1, 0.62f, 0.62f) * noseWidth);
    }

    MeshBuilder EyeSockets(MeshBuilder pen) => OnHead(pen.Mirrored(), EyeSpread, EyeHeight).Turned(0, -6, 0);
}
