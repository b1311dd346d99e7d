/*
 * Models the baby from painted primitives, with the bonnet drawn as part of the head and its bow
 * as hair. Head lays the bonnet over the skull and passes the brim through Frilled, which ripples
 * it. Face swaps between the dummy and the ordinary face by mood, so the tooth set up in Mouth
 * matters only to the moods that go to the base class.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A baby in a frilly bonnet and a bib, with one curl, one tooth and a dummy.</summary>
sealed class Baby : RacerDesign
{
    static readonly Colour Bonnet = Colour.Hex(0x74c8ff);

    /// <summary>
    /// The bow sits low at the back of the head, behind the shell of the bonnet.
    /// </summary>
    public override Vector3? HairRoot => new(0, -3, -14.5f);

    protected override Colour Skin => Colour.Hex(0xffd2b8);

    protected override Colour Clothes => Bonnet;

    protected override Colour Iris => Azure;

    protected override Colour? Brows => Biscuit.Darker(0.15f);

    protected override float EyeRadius => 4.3f;

    protected override float EyeHeight => 4;

    protected override Mouth Mouth => base.Mouth with { Teeth = 0.22f, ToothLength = 0.4f };

    public override void Head(MeshBuilder pen)
    {
        Skull(pen.Painted(Skin));
        Nose(pen);
        // The curl is a tube that tapers from 1.4 to 0.7 along a loop hanging over the forehead.
        pen.Painted(Gold).Sides(5).Tube(
            [new(1, 12, 4), new(-2, 11.5f, 8), new(-1.5f, 8.6f, 10), new(1.5f, 8.6f, 10.2f), new(1.2f, 10.4f, 9.6f)], 1.4f, 0.7f);

        var bonnet = pen.At(0, 1.5f, 0).Turned(-8, 0, 0).AlongZ().Scaled(1.06f, 1, 1);
        bonnet.Painted(Bonnet).Sides(14).Lathe([new(0, -15), new(6.5f, -13.6f), new(12, -9.5f), new(14.4f, -3.5f), new(14, 2)]);
        // The 40 sides give the ten ripples four sides each. The colour changes at 15.6 from the
        // centre, so the frill is white and the part next to the shell stays blue.
        bonnet.Tiled(point => point.Length() < 15.6f ? Bonnet : Snow).Sides(40).Rippled(10, Frilled)
            .Lathe([new(13.5f, -0.5f), new(19.5f, 1.8f), new(19.6f, 3.2f), new(15.5f, 3.8f), new(11, 3.4f)]);
    }

    /// <summary>The dummy drops out whenever anything happens.</summary>
    public override void Face(MeshBuilder pen, Mood mood)
    {
        if (mood != Mood.Happy)
        {
            base.Face(pen, mood);
            return;
        }

        // Eyes alone replaces the base face here, so anything else that the base class draws is
        // absent while the dummy is in.
        Eyes(pen, mood);
        var dummy = OnHead(pen, 0, -31).Sides(8);
        dummy.Painted(Cherry.Lighter(0.2f)).Blob(9, 5.6f, 3);
        dummy.Painted(Lamplight).At(0, -1, 2.2f).Turned(65, 0, 0).Torus(2.1f, 0.8f);
    }

    public override void Hair(MeshBuilder pen)
    {
        var ribbon = pen.Painted(Lamplight).Sides(7);
        ribbon.Ball(2.6f);
        // The warp scales height by 1 + X / 8, so a loop is half as high at X = -4 and one and a
        // half times as high at X = 4: pinched at the knot and wide at its end.
        ribbon.Mirrored().Rolled(14).At(5.5f, 0, 0)
            .Warped(point => point with { Y = point.Y * (1 + point.X / 8) }).Blob(10, 8, 4);
    }

    public override void Torso(MeshBuilder pen)
    {
        base.Torso(pen);
        pen.Painted(Lamplight).At(0, 13.5f, 6.4f).Turned(-18, 0, 0).Sides(8).Blob(13, 11, 3);
    }

    /// <summary>Scallops the brim, and gathers it in under the chin.</summary>
    static Vector3 Frilled(Vector3 point, float wave)
    {
        // Rises from 0 at Z = 6 to 1 at Z = 18, and the clamp keeps the rest of the brim out of
        // the gathering.
        var underChin = Math.Clamp((point.Z - 6) / 12, 0, 1);
        // Points within 17 of the centre keep their place, so the brim stays joined to the shell.
        // Under the chin, a wave of 1 gives 1 + 0.07 - 0.24 = 0.83; at Z below 6 it gives 1.07.
        var spread = point.Length() > 17 ? 1 + 0.07f * wave - 0.24f * underChin : 1;
        return new(point.X * spread, point.Y, point.Z * spread);
    }
}
