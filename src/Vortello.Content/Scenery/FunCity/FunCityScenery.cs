namespace Vortello.Content;

sealed class FunCityScenery(TrackLayout layout) : TrackScenery(layout)
{
    protected override void Furnish()
    {
    }
}
