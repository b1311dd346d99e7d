/*
 * Numbers the material slots and builds the list they index, so that the same mesh takes its look
 * from the theme.
 */
namespace Vortello.Content;

/// <summary>The material slots that all of a track's meshes share.</summary>
public static class TrackMaterials
{
    public const int Plain = 0, Paving = 1, Wall = 2, Ground = 3, Water = 4, Glowing = 5;

    /// <summary>
    /// The order must match the numbers above: Water is 4, so its material comes fifth.
    /// </summary>
    public static Material[] For(TrackTheme theme) =>
    [
        new(),
        new() { Picture = PatternOf(theme.Paving) },
        new() { Picture = PatternOf(theme.Walls.Face) },
        new() { Picture = PatternOf(theme.Ground) },
        new() { Picture = PatternOf(theme.Water), Flow = new(0.05f, 0.02f), Shading = Shading.Diffuse },
        new() { Shading = Shading.Unlit },
    ];

    static SvgPicture PatternOf(TrackSurface surface) => Pictures.Get($"tracks/{surface.Pattern}");
}
