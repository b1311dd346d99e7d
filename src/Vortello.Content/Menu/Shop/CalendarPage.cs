namespace Vortello.Content;

/// <summary>The thirty-day gift calendar.</summary>
static class CalendarPage
{
    public static void Add(MenuFrame menu) => menu.AddPage(PageNames.Calendar).Add(new PassingPage(MenuCode.BackFromCalendar));
}
