namespace Vortello.Game;

/// <summary>The gift calendar's page. It offers one gift on each local day, and counts down to the next.</summary>
public sealed class DailyManager : Component, ITakesBackKey
{
    public const string ClaimCode = "4", CloseCode = "1", BackCode = "111";
    public const int DaysPerPanel = 6;
    public const int ItemCount = 7;

    /// <summary>The animation of the day that can be claimed.</summary>
    public const string ReadyPath = "Anims/ready";

    /// <summary>Null unless the next day's tile is counting down.</summary>
    WaitText? countdown;

    /// <summary>The ornaments "0" to "6", and "time", a text for the countdown.</summary>
    public required SceneObject items { get; init; }

    /// <summary>The claim button.</summary>
    public required SceneObject getbtn { get; init; }

    /// <summary>The calendar as it was when the page was shown.</summary>
    public GiftCalendar taked { get; private set; }

    /// <summary>The entry that can be claimed now, if there is one.</summary>
    public int? gotday { get; private set; }

    DateTimeOffset Now => World.Clock.GetLocalNow();

    public void SetActivite(string id)
    {
        if (id == ClaimCode)
            SetPock();
        else if (id is CloseCode or BackCode)
            OnBackKey();
    }

    public void OnBackKey()
    {
        Owner.PlayMenuCue(nameof(MenuSfx.BackSfx));
        if (MainUiManager.uiType == PageNumber.Calendar)
            Owner.Play("go");
    }

    /// <summary>The page's leave clip has ended.</summary>
    public void BackMain() => Owner.TellRouter(MenuCode.BackFromCalendar);

    public void EnableItems() => Run(ShowItems());

    public void DisableItems() => Run(UnShowItems());

    public void CloseGetButton() => After(0.25f, getbtn.Hide);

    protected override void OnEnable()
    {
        MainUiManager.uiType = PageNumber.Calendar;
        foreach (var item in items.Children)
            item.Hide();

        CheckTaked();
    }

    protected override void OnFrame() => countdown?.PassFrame();

    void CheckTaked()
    {
        taked = GiftCalendar.Read(World.Preferences);
        World.Journal.Note($"doy = {Now.DayOfYear}   sameday = {taked.Stamp}");
        for (var entry = 0; entry < GiftCalendar.Days; entry++)
            Day(entry).Reset(isClaimed: entry < taked.Claimed);

        gotday = taked.IsOpenOn(Now.DayOfYear) ? taked.Claimed : null;
        getbtn.IsShown = gotday is not null;
        countdown = gotday is null ? new(() => TimeSpan.SecondsPerDay - (long)Now.TimeOfDay.TotalSeconds, ShowWait) : null;
        countdown?.WriteTime();
        if (gotday is { } today)
            Day(today).Offer(World.Resources.Load<AnimationStates>(ReadyPath));
    }

    void ShowWait(string time)
    {
        Day(taked.Claimed).ShowWait(time);
        items["time"].SetText(time);
        items["time"].Show();
    }

    /// <summary>Claims the open day. The prize's page pays as it is shown, so claim and prize are stored together.</summary>
    void SetPock()
    {
        if (gotday is not { } day)
            return;

        gotday = null;
        taked.ClaimedOn(Now.DayOfYear).Store(World.Preferences);
        Owner[".."].Send(nameof(MainUiManager.SetDailyGift), GiftCalendar.Gifts[day]);
    }

    IEnumerable<Wait> ShowItems()
    {
        foreach (var number in RevealOrder.Of(World.Dice, ItemCount))
        {
            yield return Wait.Seconds(0.04f);
            items[number].Show();
        }
    }

    IEnumerable<Wait> UnShowItems()
    {
        items["time"].Hide();
        foreach (var number in RevealOrder.Of(World.Dice, ItemCount))
        {
            yield return Wait.Step;
            items[number].Play("go");
        }
    }

    CalendarDay Day(int entry) => new(Owner[$"p{entry / DaysPerPanel}"][entry], entry);
}
