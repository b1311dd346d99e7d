namespace Vortello.Workshop;

/// <summary>A page of models in rows and columns, all seen from the same side, for comparing them at a glance.</summary>
sealed class ModelSheet
{
    const float CameraDistance = 1400;

    /// <summary>Big enough to read in the smallest window, and kept this far inside the bottom edge.</summary>
    const float CaptionSize = 30;

    readonly SceneObject stage;
    readonly SceneObject captions;
    readonly int columns;
    readonly Vector2 cell;
    readonly float pixelsPerUnit;
    int count;

    /// <param name="cellWidth">How many units of a model fit across one cell.</param>
    public ModelSheet(Scene scene, int columns, int rows, float cellWidth)
    {
        (stage, captions, this.columns) = (scene.Add("sheet"), Canvas.AddTo(scene, "captions"), columns);
        cell = Screen.Logical.Size / new Vector2(columns, rows);
        pixelsPerUnit = cell.X / cellWidth;

        var halfView = MathF.Atan(Screen.Logical.Height / pixelsPerUnit / 2 / CameraDistance);
        stage.Add("camera", new(0, 0, -CameraDistance)).Add(new Camera { FieldOfView = float.RadiansToDegrees(2 * halfView) });
        stage.Add(new Sunlight { Toward = new(-0.45f, 0.65f, -0.75f), CastsShadows = false });
        stage.Add(new Sky { CloudCover = 0 });
    }

    /// <summary>The next cell: an object to put a model on, turned by a yaw and seen from a little above.</summary>
    /// <param name="span">How many cells the caption stands under, this one and those after it in the row.</param>
    public SceneObject Next(float yaw, string caption = "", int span = 1)
    {
        var (row, column) = Math.DivRem(count++, columns);
        var foot = new Vector2(column + 0.5f, -row - 0.7f) * cell + Screen.Logical.Size * new Vector2(-0.5f, 0.5f);
        var captionX = foot.X + (span - 1) * cell.X / 2;
        var captionY = MathF.Max(foot.Y - cell.Y * 0.2f, CaptionSize - Screen.Logical.Height / 2);
        captions.Add(caption, new(captionX, captionY, 0)).Add(new Label(caption) { Size = CaptionSize });

        var place = stage.Add($"cell{count}", new(foot / pixelsPerUnit, 0));
        place.LocalRotation = Rotations.Facing(place.Position + Vector3.UnitZ * CameraDistance)
            * Rotations.FromAngles(-18, 0, 0) * Rotations.FromAngles(0, yaw, 0);
        return place;
    }
}
