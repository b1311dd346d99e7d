namespace Vortello.Game;

/// <summary>
/// A racer's head on the progress bar. It steps to the right, a unit at a time, as the racer nears a checkpoint.
/// </summary>
sealed class ProgressMarker(SceneObject head)
{
    public const int BarStart = 50;
    public const int BarLength = 900;

    /// <summary>The racer's distance to its checkpoint when the marker last stepped.</summary>
    int dlim;

    /// <summary>The distance that the racer must cover for one step.</summary>
    int ddis;

    /// <summary>Paces the marker to reach a position on the bar when the racer has covered a distance.</summary>
    public void SetOline(int distance, int position)
    {
        var steps = position - (int)head.LocalPosition.X;
        (dlim, ddis) = (distance, steps == 0 ? 0 : distance / steps);
    }

    public void Follow(int distance)
    {
        if (dlim - distance <= ddis)
            return;

        dlim -= ddis;
        if (head.LocalPosition.X < BarStart + BarLength)
            head.LocalPosition += Vector3.UnitX;
    }
}
