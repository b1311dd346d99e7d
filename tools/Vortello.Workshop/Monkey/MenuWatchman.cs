/*
 * Checks one frame of the menu and returns the first broken rule as a sentence, or null if all
 * hold. FindFault tests the rules for every page first, and only with home in front goes on to
 * FindFaultAtHome, which compares the game's static state with the save. One instance must see the
 * frames in order, because it counts the empty ones in a row.
 */
namespace Vortello.Workshop;

/// <summary>Looks the menu over after every frame for what must never be, whatever the player does.</summary>
sealed class MenuWatchman
{
    /// <summary>One page hands over to the next within this many frames.</summary>
    const int LongestGap = 3;

    int emptyFrames;

    public SortedSet<string> Visited { get; } = [];

    public string? FindFault(Playthrough play)
    {
        if (play.Faults is [var fault, ..])
            return fault.ToString();

        var open = play.OpenPages();
        Visited.UnionWith(open);
        var pages = open.Except(PageNames.Boxes).ToArray();
        var showsHome = PageNames.Home.Any(part => play.Page(part).IsShown);
        // With a limit of 3, the third empty frame in a row still passes and the fourth is a
        // fault; any page or home sets the count back to 0.
        emptyFrames = showsHome || pages.Length > 0 ? 0 : emptyFrames + 1;

        if (emptyFrames > LongestGap)
            return "No page is open.";
        // Only the calendar may be open together with home. Boxes were taken out above, so they
        // never count as a page too many.
        if (pages.Length > 1 || (showsHome && pages is [not PageNames.Calendar]))
            return $"Too many pages are open: {string.Join(", ", pages)}{(showsHome ? " and the home screen" : "")}.";
        if (RaceManager.gems is { Coins: < 0 } or { Diamonds: < 0 })
            return $"The wallet is overdrawn: {RaceManager.gems}.";

        return play.IsAtHome() ? FindFaultAtHome(play) : null;
    }

    static string? FindFaultAtHome(Playthrough play)
    {
        if (MainUiManager.uiType != PageNumber.Home)
            return $"The home screen is in front, but the page number is {MainUiManager.uiType}.";
        if (!play.The<UiManager>().Enabled)
            return "The home screen takes no touches.";
        if (play.The<MainUiManager>().garage.IsShown)
            return "The showroom stands in front of the home screen.";
        if (MainUiManager.togarage)
            return "The home screen is in front, but the garage still waits for the shop.";
        if (play.Save.Get(Saved.Choice) is var kart
            && !(Collection.Cars.Owns(play.Save, kart.CarId) && Collection.Racers.Owns(play.Save, kart.RacerId)))
            return $"The player doesn't own the stored kart: {kart}.";
        if (play.World.Audio.IsPaused != play.Save.Get(Saved.AudioMuted))
            return "The sound isn't as the player set it.";

        return RaceManager.gems == play.Save.Get(Saved.Wallet) ? null : "The wallet hasn't been stored.";
    }
}
