using static Vortello.Game.PageNames;

namespace Vortello.Game;


/// <summary>The page router. Every page of the menu is a child of its object, and only it brings one to the front.</summary>
public sealed partial class MainUiManager : Component, ITakesBackKey
{
    const float MusicVolume = 0.35f;
    const float SecondsToMissions = 0.001f;

    /// <summary>The page in front, written by whichever page comes there.</summary>
    public static PageNumber uiType;

    /// <summary>How the home screen's last video ended, until its prize is given.</summary>
    public static VideoResult homevideo;

    /// <summary>Whether the shop was opened from the garage, and so returns there.</summary>
    public static bool togarage;

    /// <summary>Whether the page that is leaving does so to go back, and not forward.</summary>
    bool clickedBack;

    /// <summary>The last code received, until the page that it asked for has opened.</summary>
    public MenuCode clickedItemId { get; private set; }

    /// <summary>The showroom's camera.</summary>
    public required SceneObject spotcam { get; init; }

    /// <summary>The showroom.</summary>
    public required SceneObject garage { get; init; }

    /// <summary>The overlay behind the prize pages.</summary>
    public required SceneObject ui3d { get; init; }

    /// <summary>The wrapper of the rewarded videos.</summary>
    public required SceneObject ads { get; init; }

    /// <summary>Its own clip is that of a box opening.</summary>
    public required AudioSource sfx { get; init; }

    public required AudioSource music { get; init; }

    /// <summary>The cues of a page opening: one for racing and the garage, one for the shop and the calendar.</summary>
    public required (SoundClip Page, SoundClip Shop) clips { get; init; }

    Preferences Save => World.Preferences;

    UiManager Dispatcher => Owner[".."].Get<UiManager>();

    public void OnBackKey()
    {
        if (uiType == PageNumber.CupChooser && Owner[CupChooser].IsShown)
            Act(MenuCode.BackFromCupChooser);
        else if (HomeIsInFront)
            World.Quit();
    }

    internal static void ResetStatics()
    {
        (uiType, homevideo, togarage) = (PageNumber.Home, VideoResult.None, false);
        (pocketid, adcarid, adcharid, adgemid, takencorc) = (0, null, null, false, false);
    }

    protected override void OnCreate()
    {
        // The launcher is passing straight on to a race, and a prize must wait for a menu that is seen.
        if (!World.IsChangingScene)
            CheckGems();
    }

    protected override void OnStart()
    {
        takencorc = false;
        SetAdParameters();
    }

    protected override void OnFrame()
    {
        if (homevideo != VideoResult.Watched)
            return;

        homevideo = VideoResult.None;
        Run(AfterAds());
    }

    /// <summary>Opens the prize that the last race left, or else the page that it asked for.</summary>
    void CheckGems()
    {
        var prize = Save.Get(Saved.WaitingPrize);
        if (prize == WaitingPrize.None)
        {
            GetRaceState();
            return;
        }

        Save.Set(Saved.WaitingPrize, WaitingPrize.None);
        if (prize == WaitingPrize.GoldenEgg)
            EggToMain();
        else
            PockToGame(prize);
    }

    /// <summary>Opens the pack that a mission has won.</summary>
    void PockToGame(WaitingPrize pack) => PockToMain(pack == WaitingPrize.CarPack ? PackKind.RedCars : PackKind.RedRacers);

    /// <summary>What the last race asked for. A page that it asked for is asked for only once.</summary>
    EndState TakeEndState()
    {
        var asked = Save.Get(Saved.EndState);
        if (asked is EndState.NextMission or EndState.OnlineAgain)
            Save.Set(Saved.EndState, EndState.Home);

        return asked;
    }

    /// <summary>Opens the page that the last race asked for.</summary>
    void GetRaceState()
    {
        var asked = TakeEndState();
        if (asked == EndState.NextMission)
            After(SecondsToMissions, ShowMissionUi);
        else if (asked == EndState.OnlineAgain && World.Network.IsReachable)
            MainGone(Destination.Online);
        else
            BuildHome(ShowUi0(withoutConnection: asked == EndState.OnlineAgain));
    }
}
