using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A fuzzy little spider with four eyes, two tiny fangs, and a mitten on each of its spare legs.</summary>
sealed class Spaydi : RacerDesign
{
    static readonly Colour Fuzz = Colour.Hex(0x9a5cf0);

    public override Vector3? TailRoot => new(0, 13, -3);

    protected override Vector3 HeadSize => new(30, 24, 25);

    protected override Colour Skin => Fuzz;

    protected override Colour Clothes => Fuzz.Darker(0.3f);

    protected override Colour Hands => Orange;

    protected override Colour Iris => Orange;

    protected override Colour? Brows => null;

    protected override float EyeRadius => 4.8f;

    protected override Mouth Mouth => base.Mouth with { Width = 11, Teeth = 0 };

    public override void Head(MeshBuilder pen)
    {
        var back = MeshRegion.Behind(-3);
        Skull(pen.Shaded(Fuzz.Lighter(0.3f), Fuzz, -10, 4)
            .Marked(back & MeshRegion.Between(Vector3.UnitY, 3, 6.5f), Orange)
            .Marked(back & MeshRegion.Between(Vector3.UnitY, -4, -0.5f), Orange));

        var spareEye = OnHead(pen.Mirrored(), 17, 46).Sides(6);
        spareEye.Painted(Ink).Blob(3.6f, 3.8f, 2.4f);
        spareEye.Painted(Snow).At(0.3f, 0.5f, 1.25f).Flat(Outlines.Circle(0.6f, 6));
        foreach (var lean in (float[])[-35, 0, 35])
            pen.Painted(Fuzz).At(0, 9, 0).Rolled(lean).Sides(5).Capsule(default, new(0, 8, -1), 2.6f, 0.7f);
    }

    public override void Face(MeshBuilder pen, Mood mood)
    {
        base.Face(pen, mood);
        if (mood is Mood.Happy or Mood.Joyful)
            pen.Mirrored().Painted(Snow).Sides(5).Capsule(new(2.9f, -5.5f, 11), new(2.8f, -7.4f, 10.8f), 1, 0.35f);
    }

    public override void Torso(MeshBuilder pen)
    {
        base.Torso(pen);
        Collar(pen.Painted(Cream));
    }

    public override void Tail(MeshBuilder pen)
    {
        Leg(pen, new(17, 9, -4), new(22, 25, -4), new(17.5f, 33, -2));
        Leg(pen, new(16, 4, -1), new(26, 14, 0), new(31, 7, 2));
    }

    void Leg(MeshBuilder pen, Vector3 thigh, Vector3 knee, Vector3 foot)
    {
        pen.Mirrored().Painted(Clothes).Sides(5).Tube([new(5, 0, 0), thigh, knee, foot], 2.4f, 1.9f);
        pen.Mirrored().Painted(Hands).At(foot).Sides(7).Ball(3.4f);
    }
}
