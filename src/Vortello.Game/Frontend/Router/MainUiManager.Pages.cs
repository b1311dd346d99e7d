using static Vortello.Game.PageNames;

namespace Vortello.Game;


// The ways into the missions, the garage and the lobby.
public sealed partial class MainUiManager
{
    /// <summary>Opens the garage.</summary>
    public void OpenUi2()
    {
        garage.Show();
        Owner[PageNames.Garage].Show();
        music.Volume = MusicVolume;
    }

    /// <summary>Opens the car setup page in place of the home screen, unless another page has come first.</summary>
    public void OpenUi3()
    {
        if (Pages.Any(IsShown))
            return;

        HideHome();
        garage.Show();
        Open(CarSetup, PageNumber.CarSetup);
    }

    /// <summary>The garage wants cards from the shop.</summary>
    public void WantCharacterCard()
    {
        togarage = true;
        garage.Hide();
        Owner[PageNames.Garage].Hide();
        sfx.Play();
        Owner[Shop].Show();
    }

    /// <summary>A flag has been chosen.</summary>
    public void PassFlag()
    {
        Owner[Flags].Hide();
        OpenOnline();
    }

    /// <summary>Returns from the shop to the garage.</summary>
    void GarageToShop()
    {
        Owner[Shop].Hide();
        garage.Show();
        Owner[PageNames.Garage].Show();
        spotcam.Play("ui2");
        (togarage, clickedBack) = (false, false);
    }

    void ShowMissionUi()
    {
        Open(Missions, PageNumber.Missions);
        // The mission screen finds what is touched by itself.
        Dispatcher.Enabled = false;
    }

    void CheckOnline()
    {
        if (World.Network.IsReachable)
            MainGone(Destination.Online);
        else
            ReportNoConnection();
    }

    void ReportNoConnection()
    {
        Owner[Dialog].Show();
        Owner[Dialog].Send(nameof(DialogBox.NoConnection));
    }

    void SetOnlinePage()
    {
        if (Save.Get(Saved.FlagId) == OnlineFlags.NotChosen)
            Owner[Flags].Show();
        else
            OpenOnline();
    }

    void OpenOnline()
    {
        RaceManager.raceData = new() { Mode = RaceMode.Online };
        garage.Show();
        garage[".."][VersusStage].Show();
        Owner[Lobby].Show();
    }
}
