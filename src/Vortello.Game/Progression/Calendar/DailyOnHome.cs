namespace Vortello.Game;

/// <summary>Opens the calendar from the home screen, once in a visit of the menu, while today's gift is waiting.</summary>
public sealed class DailyOnHome : Component
{
    const float DelaySeconds = 1;

    protected override void OnStart() => CheckDay();

    void CheckDay() => After(DelaySeconds, CheckTaked);

    void CheckTaked()
    {
        var isWaiting = GiftCalendar.Read(World.Preferences).Stamp < World.Clock.GetLocalNow().DayOfYear;
        if (isWaiting && !World.Preferences.IsBlank(Saved.Steering))
            Owner["../.."].TellRouter(MenuCode.Calendar);
    }
}
