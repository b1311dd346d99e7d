namespace Vortello.Content;

/// <summary>The way into the game.</summary>
public static class GameContent
{
}
