namespace Vortello.Desktop;

/// <summary>
/// Hangs the clouds round the sky, at a distance of 1: many small ones near the horizon and a few big ones above.
/// </summary>
static class CloudRing
{
    const int Seed = 11;

    /// <summary>
    /// From the back row to the front one. Heights and widths are degrees; haze is how far a row pales into the sky.
    /// </summary>
    static readonly (int Count, float Lowest, float Highest, float Width, float Haze)[] Rows =
    [
        (30, -0.6f, 0.4f, 17, 0.45f),
        (20, 6, 8, 10, 0.25f),
        (14, 12, 17, 18, 0.05f),
        (11, 26, 36, 24, 0),
        (5, 48, 58, 27, 0),
    ];

    /// <summary>A corner's red is its haze, and its alpha the cloud cover from which its cloud is there.</summary>
    public static MeshPart Build()
    {
        var dice = new Dice(Seed);
        List<Vertex> corners = [];
        List<int> indices = [];
        foreach (var row in Rows)
        {
            for (var i = 0; i < row.Count; i++)
            {
                var yaw = 360f * (i + dice.Between(-0.3f, 0.3f)) / row.Count;
                var facing = Rotations.FromAngles(-dice.Between(row.Lowest, row.Highest), yaw, 0);
                var width = float.DegreesToRadians(row.Width) * dice.Between(0.75f, 1.25f);

                // Steps of the golden ratio spread the clouds evenly round the sky at every cover.
                var marks = Colour.FromVector(new(row.Haze, 0, 0, (i * 0.618f + row.Haze) % 1));
                var (shape, side) = (dice.Next(CloudSheet.Shapes), dice.Next(2) * 2 - 1);
                indices.AddRange(((int[])[0, 1, 2, 0, 2, 3]).Select(corner => corners.Count + corner));
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (1, 1), (0, 1)])
                {
                    var place = new Vector3((x - 0.5f) * width * side, (y - 0.1f) * width / 2, 1);
                    var onSheet = new Vector2(x, (shape + 1 - y) / CloudSheet.Shapes);
                    corners.Add(new(Vector3.Transform(place, facing), default, marks, onSheet));
                }
            }
        }

        return new(0, [.. corners], [.. indices]);
    }
}
