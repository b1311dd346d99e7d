/*
 * Checks how ZuFileManager reads the event file, copes with a broken one, counts the days to a
 * date and alternates between event types. Most tests use the reader in the home menu, while the
 * malformed files run in a small world of their own with one scene, a marker and a replaced
 * resource. What was read is looked up in static members of ZuFileManager, and the marker's
 * animation shows whether the reading succeeded.
 */
namespace Vortello.Game.Tests;

public class EventFileTests
{
    /// <summary>
    /// The entry is left open on purpose: each case adds its own ending, so the name and date come
    /// before the fault.
    /// </summary>
    const string Dated = "<e><t>Rally</t><d>02.02</d>";

    [Fact]
    public void The_menu_reads_the_chosen_entry_and_then_wakes_the_marker()
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.EventEntry, 1));
        play.Wait(0.1f);
        Assert.Equal(("Candy Carnival", "31.10"), (ZuFileManager.eventTags, ZuFileManager.eventTimes));
        Assert.Equal(2, ZuFileManager.eventTypes);
        Assert.Equal([20, 40, 80, 150], ZuFileManager.elimits!);
        Assert.True(play.The<ZuFileManager>().avents.Get<StatePlayer>().Enabled);
        // A number counts only when a semicolon ends it: the 5 in "3;5" is dropped and the rest is
        // filled with zeros.
        Assert.Equal([3, 0, 0, 0], ZuFileManager.IntArrayParse("3;5", 4));
    }

    [Theory]
    [InlineData("<event><e>", null)]
    [InlineData("<party/>", null)]
    [InlineData("<event/>", null)]
    [InlineData($"""<!DOCTYPE event [<!ENTITY x "1">]><event>{Dated}<l/><g/><y>&x;</y></e></event>""", null)]
    [InlineData($"<event>{Dated}</e></event>", "Rally")]
    [InlineData($"<event>{Dated}<l>1;2;3;4;5;</l><g/><y>1</y></e></event>", "Rally")]
    [InlineData($"<event>{Dated}<l/><g>many;</g><y>1</y></e></event>", "Rally")]
    public void A_malformed_file_keeps_what_was_read_and_logs_one_line(string file, string? tag)
    {
        var resources = new Resources();
        resources.Add(ZuFileManager.FilePath, () => file);
        var play = new Playthrough(GameContent.Setup with { Resources = resources, Scenes = [new("event", AddReader)] });
        List<string> log = [];
        play.World.Journal.Noted += log.Add;
        play.Wait(1.1f);

        Assert.Single(log);
        // A fault ahead of the entry leaves the name null, and so does the file with a document
        // type, though its entry is complete. A fault inside the entry leaves "Rally" in place,
        // but the gifts stay null in each case.
        Assert.Equal((tag, null), (ZuFileManager.eventTags, ZuFileManager.egifts));
        Assert.False(play.The<StatePlayer>().Enabled);

        static void AddReader(Scene scene)
        {
            var marker = scene.Add("marker");
            // The marker starts switched off, or its state afterwards would not show that a failed
            // read left it asleep.
            marker.Animate(Clip.Still).Enabled = false;
            marker.Add(new ZuFileManager { avents = marker });
        }
    }

    /// <summary>
    /// The date has a day and a month but no year, so 05.01 seen from 20 December is next January:
    /// 11 + 5 = 16 days. The 2028 case passes through 29 February.
    /// </summary>
    [Theory]
    [InlineData("2026-01-30", "02.02", 3)]
    [InlineData("2026-03-10", "15.03", 5)]
    [InlineData("2026-12-20", "05.01", 16)]
    [InlineData("2028-02-28", "01.03", 2)]
    public void The_days_to_an_event_are_counted_over_the_end_of_the_month(string today, string date, int days) =>
        Assert.Equal(days, MenuPlay.AtHome(setup: Setups.At($"{today} 09:00")).The<ZuFileManager>().CheckMonth(date));

    [Fact]
    public void Events_of_two_types_take_turns_and_last_a_few_days()
    {
        var play = MenuPlay.AtHome(setup: Setups.At("2026-02-09 09:00"));
        var events = play.The<ZuFileManager>();
        Assert.Equal((1, 1, "1"), (events.CheckEventTime(), events.CheckEventTime(), events.avents.Tag));
        // 9 February is the 40th day of the year, so the event ends one to four days later. Five
        // days on it is day 45, past each possible end, and the turn goes to type 2.
        Assert.InRange(play.Save.Get(Saved.EventLastDay), 41, 44);

        play.Clock.Advance(TimeSpan.FromDays(5));
        Assert.Equal(2, events.CheckEventTime());
    }
}
