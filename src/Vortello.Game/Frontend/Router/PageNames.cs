namespace Vortello.Game;

/// <summary>The names of the router's object and of its children, the pages.</summary>
public static class PageNames
{
    public const string Router = "CarSelect";

    public const string HomeItems = "ui0";
    public const string HomeBar = "uim";
    public const string HomeRewards = "uio";

    public const string Cups = "ui1";
    public const string CupChooser = "ui10";
    public const string Missions = "ui11";
    public const string Garage = "ui2";
    public const string CarSetup = "ui3";
    public const string Flags = "flags";
    public const string Lobby = "online";
    public const string Calendar = "daily";
    public const string Shop = "shop";
    public const string Egg = "egg";
    public const string Pack = "pock";
    public const string Prize = "objs";

    public const string Options = "options";
    public const string Dialog = "dialog";

    /// <summary>The lobby's stage, which stands beside the showroom.</summary>
    public const string VersusStage = "gars";

    public static readonly IReadOnlyList<string> Home = [HomeItems, HomeBar, HomeRewards];

    /// <summary>The pages of which at most one is open at a time.</summary>
    public static readonly IReadOnlyList<string> Pages =
        [Cups, CupChooser, Missions, Garage, CarSetup, Flags, Lobby, Calendar, Shop, Egg, Pack, Prize];

    public static readonly IReadOnlyList<string> Boxes = [Options, Dialog];
}
