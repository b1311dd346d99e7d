using static Vortello.Game.PageNames;

namespace Vortello.Game;


// Building the home screen, and leaving it for a page.
public sealed partial class MainUiManager
{
    const float SecondsPerBuildStep = 0.1f;

    /// <summary>The page that opens when the home items have left; null unless they are leaving.</summary>
    Destination? leavingFor;

    Sequence? building;

    /// <summary>Whether the whole home screen stands, with nothing over it and nothing on its way.</summary>
    public bool HomeIsInFront =>
        leavingFor is null && building is not { IsRunning: true } && !AwaitsVideo
        && Home.All(IsShown) && !Pages.Any(IsShown) && !Boxes.Any(IsShown);

    bool AwaitsVideo =>
        ads.Get<AppVexRewardAd>().watchState is not (WatchState.Idle or WatchState.Continue)
        || homevideo == VideoResult.Watched || isGranting;

    /// <summary>The home items have left: opens the page whose button was pressed.</summary>
    public void MainGone()
    {
        if (leavingFor is { } page)
            MainGone(page);
    }

    public void MainGone(Destination page)
    {
        HideHome();
        if (Enum.IsDefined(page))
            sfx.PlayOnce(page < Destination.Calendar ? clips.Page : clips.Shop);

        switch (page)
        {
            case Destination.Cups:
                RaceManager.raceData = new() { Mode = RaceMode.Cup };
                Open(Cups, PageNumber.EngineClasses);
                break;
            case Destination.Missions:
                RaceManager.raceData = new() { Mode = RaceMode.Mission };
                ShowMissionUi();
                break;
            case Destination.Garage:
                OpenUi2();
                break;
            case Destination.Online:
                spotcam.Play("online");
                SetOnlinePage();
                break;
            case Destination.Calendar:
                Open(Calendar, PageNumber.Calendar);
                break;
            case Destination.Shop:
                Open(Shop, PageNumber.Shop);
                break;
        }

        clickedItemId = MenuCode.None;
    }

    public void OpenOptions()
    {
        if (!HomeIsInFront)
            return;

        sfx.Play();
        Owner[Options].Show();
    }

    /// <summary>Opens the shop at once, without waiting for the home items to leave.</summary>
    public void HomeToStore()
    {
        if (!HomeIsInFront)
            return;

        HideHome();
        Open(Shop, PageNumber.Shop);
        sfx.Play();
    }

    void LeaveHome(Destination page)
    {
        leavingFor = page;
        Owner[HomeItems].Send(nameof(MainItemManager.GoItems));
        Owner[HomeRewards].Play(TravelStates.Go);
        Owner[HomeBar].Play(TravelStates.Go);
    }

    void HideHome()
    {
        building?.Stop();
        leavingFor = null;
        foreach (var part in Home)
            Owner[part].Hide();
    }

    void ShowHome()
    {
        foreach (var part in Home)
            Owner[part].Show();
    }

    /// <summary>Hides a page and puts the home screen in its place.</summary>
    void ReturnHome(string from)
    {
        Owner[from].Hide();
        clickedBack = false;
        BuildHome(Firstly());
    }

    void BuildHome(IEnumerable<Wait> steps)
    {
        building?.Stop();
        building = Run(steps);
    }

    /// <summary>Builds the home screen when the menu opens.</summary>
    IEnumerable<Wait> ShowUi0(bool withoutConnection)
    {
        if (withoutConnection)
            ReportNoConnection();

        yield return Wait.Step;
        Owner[HomeItems].Show();
        yield return Wait.Seconds(SecondsPerBuildStep);
        Owner[HomeBar].Show();
        yield return Wait.Seconds(SecondsPerBuildStep);
        Open(HomeRewards, PageNumber.Home);
    }

    /// <summary>Builds it again after a page has closed.</summary>
    IEnumerable<Wait> Firstly()
    {
        Owner[HomeItems].Show();
        yield return Wait.Seconds(SecondsPerBuildStep);
        Owner[HomeBar].Show();
        SetAdParameters();
        yield return Wait.Seconds(SecondsPerBuildStep);
        Open(HomeRewards, PageNumber.Home);
        Owner[HomeRewards].Play(TravelStates.Come);
    }

    bool IsShown(string page) => Owner[page].IsShown;

    void Open(string page, PageNumber number)
    {
        Owner[page].Show();
        uiType = number;
    }
}
