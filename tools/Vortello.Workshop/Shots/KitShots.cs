namespace Vortello.Workshop;

sealed class KitShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfStage("glyphs", GlyphSheet.Build, seconds: 1),
        Shot.OfStage("widgets", WidgetSheet.Build, seconds: 3),
        Shot.OfStage("widgets-arriving", WidgetSheet.Build, seconds: 0.45f),
    ];
}
