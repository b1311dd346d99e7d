namespace Vortello.Content;

/// <summary>Shows the calendar's next gift large, beside the thirty days.</summary>
sealed class NextGiftCard(DailyManager calendar) : Component
{
    protected override void OnEnable()
    {
        var look = GiftLook.Of(GiftCalendar.Gifts[calendar.taked.Claimed]);
        Owner["plate/txt"].Get<Label>().Text = calendar.gotday is null ? "TOMORROW" : "TODAY";
        Owner["imge"].Get<Image>().Picture = look.Picture;
        Owner["name"].Get<Label>().Text = look.Name;
        Owner["wait"].IsShown = calendar.gotday is null;
    }
}
