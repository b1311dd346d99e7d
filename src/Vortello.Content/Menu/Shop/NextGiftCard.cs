namespace Vortello.Content;

/// <summary>Shows the calendar's next gift large, beside the thirty days.</summary>
sealed class NextGiftCard(DailyManager calendar) : Component
{
    protected override void OnEnable()
    {
        var look = GiftLook.Of(GiftCalendar.GetDailyGifts(calendar.taked.Claimed));
        Owner["plate/txt"].SetText(calendar.gotday is null ? "TOMORROW" : "TODAY");
        Owner["imge"].SetPicture(look.Picture);
        Owner["name"].SetText(look.Name);
        Owner["wait"].IsShown = calendar.gotday is null;
    }
}
