namespace Vortello.Content;

/// <summary>The opening of a golden egg.</summary>
static class EggPage
{
    public static void Add(MenuFrame menu) =>
        menu.AddPage(PageNames.Egg).Add(new PassingPage(_ => menu.Router.Send(nameof(MainUiManager.ShopToEgg))));
}
