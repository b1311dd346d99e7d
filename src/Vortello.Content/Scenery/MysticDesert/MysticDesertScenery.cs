namespace Vortello.Content;

sealed class MysticDesertScenery(TrackLayout layout) : TrackScenery(layout)
{
    protected override void Furnish()
    {
    }
}
