namespace Vortello.Content;

sealed class CandyWalleyScenery(TrackLayout layout) : TrackScenery(layout)
{
    protected override void Furnish()
    {
    }
}
