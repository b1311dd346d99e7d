namespace Vortello.Content;

/// <summary>What cars, wheels and racers are made of.</summary>
public static class KartMaterials
{
    /// <summary>Shows a model's own colours, with a soft sheen.</summary>
    public static readonly Material Toy = new() { Gloss = 0.25f, HasOutline = true };

    /// <summary>Eyes, brows and mouths. An outline would turn them into wrinkles.</summary>
    internal static readonly Material Features = new() { Gloss = 0.1f };

    static readonly Colour[] Finishes = [Colour.Hex(0xffbb2e), Colour.Hex(0xe2e8f2), Colour.Hex(0xc596f5), Colour.Hex(0x6fd0f0)];

    /// <summary>Adds the materials that the paint rules load by path.</summary>
    public static void AddTo(Resources resources)
    {
        resources.Add(Paints.AxlePath, () => Toy);
        foreach (var (path, colour) in Paints.FinishPaths.Zip(Finishes))
            resources.Add(path, () => new Material { Colour = colour, Shading = Shading.Metal, Gloss = 1, HasOutline = true });
    }

    /// <summary>Glossy paint that belongs to one car alone.</summary>
    internal static Material Lacquer(Colour colour) => new() { Colour = colour, Gloss = 0.8f, HasOutline = true };
}
