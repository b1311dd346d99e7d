namespace Vortello.Game;

/// <summary>The pictures of the emoji sheet, by index.</summary>
public enum Emoji
{
    Cool,
    Laughing,
    Loving,
    Winking,
    Amazed,
    Crying,
    Cross,
}
