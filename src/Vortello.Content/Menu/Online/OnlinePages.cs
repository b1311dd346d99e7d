namespace Vortello.Content;

/// <summary>The flag choice and the lobby of the online-style race.</summary>
static class OnlinePages
{
    public static void Add(MenuFrame menu)
    {
        menu.Showroom.Add(PageNames.VersusStage).Hide();
        menu.AddPage(PageNames.Flags).Add(new PassingPage(MenuCode.BackFromFlags));
        menu.AddPage(PageNames.Lobby).Add(new PassingPage(MenuCode.BackFromLobby));
    }
}
