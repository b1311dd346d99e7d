namespace Vortello.Engine;

/// <summary>An upright rectangle on the logical screen or on a widget.</summary>
public readonly record struct Area(Vector2 Centre, Vector2 Size)
{
    public static readonly Area WholeScreen = new(Screen.Logical.Size / 2, Screen.Logical.Size);

    public Vector2 Min => Centre - Size / 2;

    public Vector2 Max => Centre + Size / 2;

    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(point - Centre), Size / 2);
}
