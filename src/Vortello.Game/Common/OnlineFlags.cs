namespace Vortello.Game;

/// <summary>The flags that racers show in an online-style race.</summary>
public static class OnlineFlags
{
    /// <summary>Flag ids run from 0 to one less than this, and the flag sheet has a picture for each.</summary>
    public const int Count = 40;

    /// <summary>The path of that sheet.</summary>
    public const string Sheet = "Graphics/flag";

    /// <summary>The player's flag id until the flag page has been visited.</summary>
    public const int NotChosen = 400;
}
