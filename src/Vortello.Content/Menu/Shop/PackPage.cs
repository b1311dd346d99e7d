namespace Vortello.Content;

/// <summary>The opening of a card pack.</summary>
static class PackPage
{
    public static void Add(MenuFrame menu) => menu.AddPage(PageNames.Pack)
        .With(new PassingPage(_ => menu.Router.Send(nameof(MainUiManager.ClosePock))))
        .AddImage("poc", null);
}
