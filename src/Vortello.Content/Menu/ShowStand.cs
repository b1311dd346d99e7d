using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A round stand for one kart, like a circus drum: a starred skirt, a ring of bulbs and a chequered rim.</summary>
public static class ShowStand
{
    /// <summary>The top is at the stand's origin, and its foot this far below.</summary>
    public const float Height = 20;

    const int Panels = 16;
    const int Checks = 48;

    static readonly Mesh Drum = MeshBuilder.Build(DrawDrum);
    static readonly Mesh Bulbs = MeshBuilder.Build(pen => pen.Around(2 * Panels).At(0, -2.6f, 73.6f).Sides(10).Ball(1.7f));

    public static SceneObject Add(SceneObject parent)
    {
        var stand = parent.Add("stand");
        stand.Add(new MeshView(Drum, KartMaterials.Toy) { CastsShadows = true });
        stand.Add("bulbs").Add(new MeshView(Bulbs, new Material { Colour = Cream, Shading = Shading.Unlit }));
        return stand;
    }

    static void DrawDrum(MeshBuilder pen)
    {
        var round = pen.Sides(Checks);
        round.Wedged(Panels, Azure, Azure.Lighter(0.25f)).Lathe([new(60, 0), new(0, 0)]);
        round.Wedged(Checks, Ink, Snow).Lathe([new(64.5f, 0), new(60, 0)]);
        round.Wedged(Checks, Snow, Ink).Lathe([new(69, 0), new(64.5f, 0)]);

        var hoop = round.Painted(Gold).Row(2, new(0, 5 - Height, 0));
        hoop.Lathe([new(70, -5.4f), new(72.6f, -4.6f), new(73.4f, -2.4f), new(72.6f, -0.2f), new(70.6f, 0.6f), new(69, 0)]);
        round.Wedged(Panels, Cherry, Cream).Lathe([new(70, -Height), new(70, -4)]);

        var star = pen.Painted(Gold).Around(Panels / 2).Turned(0, 1.5f * 360 / Panels, 0).At(0, -10, 70.3f);
        star.Flat(Outlines.Star(4.4f, 2.1f));
    }
}
