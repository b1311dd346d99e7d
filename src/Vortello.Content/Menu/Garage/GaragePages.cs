namespace Vortello.Content;

/// <summary>The showroom and the pages in front of it.</summary>
static class GaragePages
{
    public static void Add(MenuFrame menu)
    {
        menu.Showroom.Add("iPanel").Hidden().Add(new Garage());
        var camera = menu.Showroom.Add("spotcam");
        foreach (var view in (string[])["ui121", "ui122", "online", "ui2", "ui3"])
            camera.WithState(view, Clip.Still);

        menu.AddPage(PageNames.Garage).Add(new PassingPage(MenuCode.BackFromGarage));
        menu.AddPage(PageNames.CarSetup).Add(new PassingPage(MenuCode.BackFromCarSetup));
    }
}
