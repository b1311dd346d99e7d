using System.Xml;
using System.Xml.Linq;

namespace Vortello.Game;

/// <summary>Reads one entry of the event file, keeps the schedule of events, and wakes the event's marker.</summary>
public sealed class ZuFileManager : Component
{
    public const string FilePath = "files/file0";

    const int ListLength = 4;
    const float SecondsBeforeMarker = 1;
    const int ShortestEvent = 1, LongestEvent = 4;
    const int LastDayOfYear = 365;

    static readonly XmlReaderSettings WithoutEntities = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>The entry's tag, and its date as "dd.mm". Like the other values, null until it has been read.</summary>
    public static string? eventTags, eventTimes;

    /// <summary>The entry's type.</summary>
    public static int? eventTypes;

    /// <summary>The entry's four limits, and its four gifts.</summary>
    public static int[]? elimits, egifts;

    /// <summary>The event's marker, whose state player is off until the file has been read.</summary>
    public required SceneObject avents { get; init; }

    DateTimeOffset Today => World.Clock.GetUtcNow();

    /// <summary>Reads a stored list into so many slots, leaving 0 in those that it doesn't reach.</summary>
    /// <exception cref="FormatException">It has too many fields, or one that is no whole number.</exception>
    public static int[] IntArrayParse(string text, int count) =>
        [.. StoredList.StringArrayParse(text, count).Select(field => field is null ? 0 : StoredList.Number(field))];

    /// <summary>Begins the next event if the last one is over, and returns the type of the present one.</summary>
    public int CheckEventTime()
    {
        var (save, today) = (World.Preferences, Today.DayOfYear);
        if (save.Get(Saved.EventLastDay) < today)
        {
            var lastDay = today + World.Dice.Next(ShortestEvent, LongestEvent + 1);
            save.Set(Saved.EventLastDay, lastDay > LastDayOfYear ? 1 : lastDay);
            save.Set(Saved.EventType, save.Get(Saved.EventType) == 1 ? 2 : 1);
        }

        if (save.Get(Saved.EventLastDay) >= today)
            AventsActive();

        return save.Get(Saved.EventType);
    }

    /// <summary>Tags the marker: an event is running.</summary>
    public void AventsActive() => avents.Tag = "1";

    /// <summary>The days from today to a date "dd.mm" of this month or the next.</summary>
    public int CheckMonth(string date)
    {
        var (day, month) = (StoredList.Number(date[..2]), StoredList.Number(date[3..5]));
        var isNextMonth = month == Today.Month % 12 + 1;
        return day + (isNextMonth ? DateTime.DaysInMonth(Today.Year, Today.Month) : 0) - Today.Day;
    }

    internal static void ResetStatics() => (eventTags, eventTimes, eventTypes, elimits, egifts) = (null, null, null, null, null);

    protected override void OnStart()
    {
        try
        {
            SetXmlData(World.Resources.Find<string>(FilePath) ?? "");
            After(SecondsBeforeMarker, iEAA);
        }
        catch (Exception flaw) when (flaw is XmlException or FormatException)
        {
            World.Journal.Note($"The event file \"{FilePath}\" can't be read: {flaw.Message}");
        }
    }

    static XElement Child(XElement parent, int place) =>
        parent.Elements().ElementAtOrDefault(place) ?? throw new FormatException($"<{parent.Name}> has no child {place}.");

    /// <summary>Wakes the marker.</summary>
    void iEAA() => avents.Get<StatePlayer>().Enabled = true;

    void SetXmlData(string text)
    {
        ResetStatics();
        using var reader = XmlReader.Create(new StringReader(text), WithoutEntities);
        var root = XDocument.Load(reader).Element("event") ?? throw new FormatException("Its root isn't <event>.");
        var entry = Child(root, World.Preferences.Get(Saved.EventEntry));
        eventTags = Child(entry, 0).Value;
        eventTimes = Child(entry, 1).Value;
        var (eventLimits, eventGifts) = (Child(entry, 2).Value, Child(entry, 3).Value);
        eventTypes = StoredList.Number(Child(entry, 4).Value);
        elimits = IntArrayParse(eventLimits, ListLength);
        egifts = IntArrayParse(eventGifts, ListLength);
    }
}
