namespace Vortello.Game;

/// <summary>The gift calendar's page. It offers one gift on each local day, and counts down to the next.</summary>
public sealed class DailyManager : Component, ITakesBackKey
{
    public const string ClaimCode = "4", CloseCode = "1", BackCode = "111";
    public const int DaysPerPanel = 6;
    public const int ItemCount = 7;

    /// <summary>The animation of the day that can be claimed.</summary>
    public const string ReadyPath = "Anims/ready";

    const float SecondsBetweenItems = 0.04f;
    const float SecondsBeforeButtonGoes = 0.25f;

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
            Owner.Play(TravelStates.Go);
    }

    /// <summary>The page's leave clip has ended.</summary>
    public void BackMain() => Owner.TellRouter(MenuCode.BackFromCalendar);

    public void EnableItems() => Run(ShowItems());

    public void DisableItems() => Run(UnShowItems());

    public void CloseGetButton() => After(SecondsBeforeButtonGoes, getbtn.Hide);

    protected override void OnEnable()
    {
        MainUiManager.uiType = PageNumber.Calendar;
        foreach (var item in items.Children)
            item.Hide();

        CheckTaked();
    }

    protected override void OnFrame() => countdown?.PassFrame();

    /// <summary>Reads the calendar, and dresses the page for it.</summary>
    void CheckTaked()
    {
        taked = GiftCalendar.Read(World.Preferences);
        World.Journal.Note($"doy = {Now.DayOfYear}   sameday = {taked.Stamp}");
        (gotday, countdown) = (taked.IsOpenOn(Now.DayOfYear) ? taked.Claimed : null, null);
        getbtn.Hide();
        SetPreviousDay();
        if (gotday is { } today)
            GetNowItem(today);
        else
            SetTimeTxt(nextday: taked.Claimed);
    }

    /// <summary>Ticks the days that are claimed, and clears all the others.</summary>
    void SetPreviousDay()
    {
        for (var entry = 0; entry < GiftCalendar.Days; entry++)
            Day(entry).Reset(isClaimed: entry < taked.Claimed);
    }

    /// <summary>Offers a day's gift.</summary>
    void GetNowItem(int entry)
    {
        Day(entry).Offer(World.Resources.Load<AnimationStates>(ReadyPath));
        getbtn.Show();
    }

    /// <summary>Counts down to midnight on the next day's tile.</summary>
    void SetTimeTxt(int nextday)
    {
        countdown = new(() => TimeSpan.SecondsPerDay - (long)Now.TimeOfDay.TotalSeconds, time => ShowWait(nextday, time));
        countdown.WriteTime();
    }

    void ShowWait(int entry, string time)
    {
        Day(entry).ShowWait(time);
        items["time"].SetText(time);
        items["time"].Show();
    }

    /// <summary>Claims the open day. The prize's page pays as it is shown, so claim and prize are stored together.</summary>
    void SetPock()
    {
        if (gotday is not { } day)
            return;

        SaveInfos();
        SetReaden(day);
        Owner[".."].Send(nameof(MainUiManager.SetDailyGift), GiftCalendar.GetDailyGifts(day));
    }

    /// <summary>Stores the claim.</summary>
    void SaveInfos() => taked.ClaimedOn(Now.DayOfYear).Store(World.Preferences);

    /// <summary>Takes a day's offer back.</summary>
    void SetReaden(int entry)
    {
        gotday = null;
        Day(entry).Reset(isClaimed: true);
    }

    IEnumerable<Wait> ShowItems()
    {
        foreach (var number in GetRandomArray())
        {
            yield return Wait.Seconds(SecondsBetweenItems);
            items[number].Show();
        }
    }

    IEnumerable<Wait> UnShowItems()
    {
        items["time"].Hide();
        foreach (var number in GetRandomArray())
        {
            yield return Wait.Step;
            items[number].Play(TravelStates.Go);
        }
    }

    /// <summary>The ornaments' numbers, shuffled.</summary>
    int[] GetRandomArray() => RevealOrder.Of(World.Dice, ItemCount);

    CalendarDay Day(int entry) => new(Owner[$"p{entry / DaysPerPanel}"][entry], entry);
}
