namespace Vortello.Content;

sealed class MayaRoadScenery(TrackLayout layout) : TrackScenery(layout)
{
    protected override void Furnish()
    {
    }
}
