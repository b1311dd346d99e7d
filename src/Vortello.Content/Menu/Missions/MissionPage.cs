namespace Vortello.Content;

/// <summary>The mission screen.</summary>
static class MissionPage
{
    public static void Add(MenuFrame menu) => menu.AddPage(PageNames.Missions).Add(new PassingPage(MenuCode.BackFromMissions));
}
