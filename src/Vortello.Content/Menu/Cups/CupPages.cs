namespace Vortello.Content;

/// <summary>The engine classes, the cup list and the cup chooser.</summary>
static class CupPages
{
    public static void Add(MenuFrame menu)
    {
        menu.AddPage(PageNames.Cups).Add(new PassingPage(MenuCode.BackFromCups));
        menu.AddPage(PageNames.CupChooser);
    }
}
