/*
 * LightTheRoad lays a flat square of light for each lamp along the walls, leaving out those by a
 * jump's flight.
 */
namespace Vortello.Content;

// What lies flat on the road: the light of its lamps.
sealed partial class FunCityScenery
{
    /// <summary>Just above the kerbs.</summary>
    const float PoolLift = 14;

    static readonly Colour PoolOfLight = Colour.Hex(0x8A6408);

    void LightTheRoad()
    {
        const float Radius = 480, Inset = 330;
        foreach (var (way, side, span) in Layout.Walls)
        {
            foreach (var lamp in span.Pieces(Layout.Plan.Theme.Walls.PostSpacing).Select(piece => piece.Middle))
            {
                // The flight is grown by the square's own reach, so that no light hangs over the
                // gap.
                if (Layout.Jumps.Any(jump => jump.Flight.Grown(Radius).Contains(lamp)))
                    continue;

                var middle = way.At(lamp).Outside(side, -Inset);
                // Corner gives world positions, which drawing at -middle and placing at middle
                // leave unchanged.
                Put(new(PropSize.Small, 0, pen => pen.At(-middle).Slot(FairPaint.Halo).Face(
                    Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1), PoolOfLight, new(0, 0, 1, 1))), new(middle));

                // Across the road, the square runs from 810 inside the wall to 150 outside it.
                Vector3 Corner(int along, int across) =>
                    way.At(lamp + along * Radius).Outside(side, across * Radius - Inset, PoolLift);
            }
        }
    }
}
