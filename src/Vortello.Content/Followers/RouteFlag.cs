using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A flag of the followers' route: a striped pole with a gold knob, flying a swallow-tailed cloth that ripples.</summary>
static class RouteFlag
{
    const float PoleHeight = 130;
    const float ClothHeight = 50;
    const int Panels = 4;
    const float PanelLength = 22;

    /// <summary>The name of each panel of cloth, which hangs from the one before it.</summary>
    const string Panel = "cloth";

    /// <summary>The cloth has no outline, which would show at every bend between its panels.</summary>
    static readonly Material Cloth = new() { Gloss = 0.1f };

    static readonly Colour[] Colours = [Cherry, Azure, Gold, Grape, Orange, Pink, Mint];
    static readonly Mesh[] Poles = [.. Colours.Select(colour => MeshBuilder.Build(pen => DrawPole(pen, colour)))];

    static readonly Mesh[][] Cloths =
        [.. Colours.Select(colour => Enumerable.Range(0, Panels).Select(panel => DrawPanel(panel, colour)).ToArray())];

    public static SceneObject Add(SceneObject route, int number, Vector3 position)
    {
        var (flag, kind) = (route.Add($"{number}", position), number % Colours.Length);
        Show(flag, Poles[kind], KartMaterials.Toy);
        var panel = flag.Add(Panel, new(0, PoleHeight - ClothHeight / 2, 0));
        for (var i = 0; i < Panels; i++)
        {
            Show(panel, Cloths[kind][i], Cloth);
            if (i < Panels - 1)
                panel = panel.Add(Panel, new(PanelLength, 0, 0));
        }

        flag.Animate(Flutter(seconds: 1.3f + 0.15f * (number % 4)));
        return flag;
    }

    /// <summary>A wave that runs from the pole to the tail, swinging each panel a little further than the one before.</summary>
    static Clip Flutter(float seconds)
    {
        var clip = new Clip(seconds, loops: true);
        var path = Panel;
        for (var i = 0; i < Panels; i++, path += "/" + Panel)
        {
            var (swing, lag, drift) = (14 + 8f * i, 0.3f * i, i == 0 ? 16 : 0);
            clip.Turn(path, time => new(0, drift + swing * Angles.Sin(360 * (time / seconds - lag)), 0));
        }

        return clip;
    }

    static void DrawPole(MeshBuilder pen, Colour colour)
    {
        const float Band = 13;
        var rings = Enumerable.Range(0, (int)(PoleHeight / Band) + 1).Select(ring => new Vector2(3.2f, ring * Band));
        pen.Sides(8).Tiled(point => (int)(point.Y / Band) % 2 == 0 ? Snow : colour).Lathe([.. rings]);
        pen.Sides(12).Painted(Snow).Cylinder(15, 6, bevel: 2.5f);
        pen.Sides(8).At(0, PoleHeight + 5, 0).Shaded(Gold.Darker(0.1f), Lamplight, -6, 6).Ball(6.5f);
    }

    /// <summary>One panel of the cloth, in the x-y plane from its hinge at x = 0. The last has a forked tail.</summary>
    static Mesh DrawPanel(int panel, Colour colour) => MeshBuilder.Build(pen =>
    {
        const float Stripe = 6;

        // Each panel reaches a little into the one before, so that no gap shows where they bend.
        const float Overlap = 1.5f;
        var (top, bottom, isTail) = (ClothHeight / 2, -ClothHeight / 2, panel == Panels - 1);
        Vector2[] outline = isTail
            ? [new(-Overlap, bottom), new(PanelLength, bottom - 4), new(PanelLength * 0.45f, 0), new(PanelLength, top + 4), new(-Overlap, top)]
            : [new(-Overlap, bottom), new(PanelLength, bottom), new(PanelLength, top), new(-Overlap, top)];
        pen.Shaded(colour.Darker(0.1f), colour.Lighter(0.15f), bottom, top).Slab(outline, 2.4f);

        var length = isTail ? PanelLength * 0.4f : PanelLength;
        pen.Painted(Snow).Slab([new(0, -Stripe), new(length, -Stripe), new(length, Stripe), new(0, Stripe)], 3);
    });

    static void Show(SceneObject owner, Mesh mesh, Material material) =>
        owner.Add(new MeshView(mesh, material) { CastsShadows = true });
}
