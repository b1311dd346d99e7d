namespace Vortello.Content;

/// <summary>The shop.</summary>
static class ShopPage
{
    public static void Add(MenuFrame menu) => menu.AddPage(PageNames.Shop).Add(new PassingPage(MenuCode.BackFromShop));
}
