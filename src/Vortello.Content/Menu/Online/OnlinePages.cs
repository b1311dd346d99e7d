namespace Vortello.Content;

/// <summary>The flag choice and the lobby of the online-style race.</summary>
static class OnlinePages
{
    public static void Add(MenuFrame menu)
    {
        FlagPage.Add(menu);
        LobbyPage.Add(menu);
    }
}
