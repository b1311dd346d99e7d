namespace Vortello.Game;

/// <summary>The codes of the buttons on the flag page and in the lobby.</summary>
public enum OnlineCode
{
    Back = 51,
    Continue = 1031,
}
