namespace Vortello.Game;

/// <summary>The states of the clips that the player's body plays.</summary>
public static class BodyStates
{
    /// <summary>At rest. Only from here does a jump begin.</summary>
    public const string Free = "free";

    /// <summary>Waiting on the grid.</summary>
    public const string OnTheGrid = "bacount";

    public const string Launch = "power";
    public const string SmallDrop = "up0";
    public const string BigDrop = "up1";
    public const string LeftWall = "leftCrash";
    public const string RightWall = "rightCrash";
    public const string LeftPushOff = "leftDeep";
    public const string RightPushOff = "rightDeep";
    public const string LeftBump = "lcCrash";
    public const string RightBump = "rcCrash";
    public const string RearBump = "backood";

    /// <summary>Thrown into the air by a hit.</summary>
    public const string Tumble = "rohigh";

    public const string Dip = "dip0";
    public const string ShortJump = "zip3";
    public const string LongJump = "ziplong";

    /// <summary>The little moves that the idle choice draws from.</summary>
    public static readonly IReadOnlyList<string> Idles = [Dip, "dip1", "dip2", "zip1", "zip2"];

    public static readonly IReadOnlyList<string> Finishes = ["end0", "end1"];
}
