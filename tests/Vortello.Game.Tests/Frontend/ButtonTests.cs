/*
 * Taps, drags and holds one button and checks when it reports, what it reports and which sounds it
 * makes. Open builds a page with a button named "7" in the middle of the screen, wired as the test
 * asks, and waits a second before any input. Manager stands at the receiving end and writes down
 * each report, while the sounds list collects every clip that begins. Many tests check right after
 * the touch and again a second later, because a report may come late or twice.
 */
namespace Vortello.Game.Tests;

public class ButtonTests
{
    static readonly Vector2 Middle = Area.WholeScreen.Centre;

    readonly Manager manager = new();
    readonly List<SoundClip> sounds = [];
    /// <summary>
    /// Null until Open is called, which each test does first.
    /// </summary>
    Playthrough game = null!;

    SceneObject Button => game["ui/7"];

    /// <summary>
    /// For sound, -1 means the plain tap, null means silence, and other numbers are places in
    /// TapSounds. A tag starting with "Un" isn't sent; the button's name goes instead.
    /// </summary>
    [Theory]
    [InlineData("1012", "1012", -1)]
    [InlineData("Unw", "7", 0)]
    [InlineData("pail", "pail", 1)]
    [InlineData("Unm", "7", 2)]
    [InlineData("Unn2", "7", 3)]
    [InlineData("Uns", "7", null)]
    public void A_tap_sounds_at_once_and_reports_its_code_after_the_release(string tag, string code, int? sound)
    {
        Open(button => button.Reports(manager.Owner, tag));

        game.Tap(Button);
        Assert.Empty(manager.Heard);
        Assert.Equal(sound switch { null => [], -1 => [Sounds.Tap], _ => [Sounds.TapSounds[sound.Value]] }, sounds);

        game.Wait(1);
        Assert.Equal([code], manager.Heard);
        Assert.True(Button.IsIn(WidgetStates.Rest));
    }

    /// <summary>
    /// The limits are 64 across and 36 up, each judged by itself: 63 and 35 together still make a
    /// tap, even over 90 frames.
    /// </summary>
    [Theory]
    [InlineData(63, 35, true)]
    [InlineData(-64, 0, false)]
    [InlineData(0, 36, false)]
    public void A_touch_that_strays_a_thirty_second_of_the_screen_is_no_tap(int across, int up, bool isTap)
    {
        Open(button => button.Reports(manager.Owner));

        game.Drag(Middle, Middle + new Vector2(across, up), frames: 90);
        game.Wait(1);

        Assert.Equal(isTap ? ["7"] : [], manager.Heard);
        Assert.Equal(Vector3.One, Button.LocalScale);
    }

    [Fact]
    public void A_dimmer_keeps_touches_from_what_lies_behind_it()
    {
        // Added to the page after the button, so it lies in front and takes the touch.
        Open(button => button.Reports(manager.Owner).Parent!.AddDimmer());

        game.Tap(Button);
        game.Wait(1);

        Assert.Empty(manager.Heard);
        Assert.Empty(sounds);
    }

    [Fact]
    public void A_tap_cannot_stop_the_last_item_from_leaving()
    {
        Open(button => button.Reports(manager.Owner).Travels(Way.Pop, gone: nameof(ItemActivite.LastItemUp)));

        Button.Play(WidgetStates.Go);
        game.Tap(Button);
        game.Wait(1);

        // Only the departure is reported; the tap adds no "7".
        Assert.Equal(["left 7"], manager.Heard);
    }

    [Theory]
    [InlineData("Unn", false, true)]
    [InlineData("Unn2", false, false)]
    [InlineData("Unm", true, false)]
    public void A_cup_reports_at_once_when_locked_and_otherwise_plays_its_cue(string tag, bool showsStart, bool isLocked)
    {
        Open(button => button.Tagged(tag).Reports(new CitemActivite { sendup = manager.Owner }));
        // The button plays the start-race cue only while its "start" child is shown, and otherwise
        // a click.
        Button[Buttons.Face].Add("start").IsShown = showsStart;

        game.Tap(Button);
        Assert.Equal(isLocked ? ["7"] : [], manager.Heard);
        // Tap sounds are left out of the comparison. Except also drops repeats, so it tells which
        // cue was played, not how often.
        Assert.Equal(isLocked ? [] : [showsStart ? Sounds.StartRace : Sounds.Click], sounds.Except(Sounds.TapSounds));

        game.Wait(1);
        // The total is one report in both cases, so a locked cup doesn't report again later.
        Assert.Equal(["7"], manager.Heard);
    }

    [Fact]
    public void A_button_that_its_page_presses_reports_its_name_once()
    {
        Open(button => button.Tagged("4").Reports(new SitemActivite { sendup = manager.Owner }));

        game.Tap(Button);
        game.Wait(1);
        // The tap alone reports nothing; the page has to answer it with SetDown.
        Assert.Empty(manager.Heard);

        Button.Send(nameof(SitemActivite.SetDown));
        game.Wait(1);
        Assert.Equal(["7"], manager.Heard);
    }

    [Theory]
    [InlineData(true, "tab 7")]
    [InlineData(false, "7")]
    public void Shop_tabs_and_eager_buttons_report_once_without_waiting_for_the_finger_to_lift(bool isTab, string heard)
    {
        Open(button => button.Reports(
            isTab ? new StoreButton { sendup = manager.Owner } : new ItemActivited { sendup = manager.Owner }));

        game.World.Touchscreen.Press(Middle);
        // The finger is still down, so the report can't have come from the release.
        game.Wait(1);
        Assert.Equal([heard], manager.Heard);

        game.World.Touchscreen.Release();
        game.Wait(1);
        Assert.Equal([heard], manager.Heard);
        Assert.True(Button.IsIn(WidgetStates.Rest));
    }

    [Fact]
    public void An_engine_button_answers_taps_and_keys_while_time_stands_still_but_not_a_finger_that_slides_off()
    {
        Open(button => button.SendsTag(manager.Owner, "12", Key.P));
        // With time at 0, anything in the button that waits for game time would never finish.
        game.World.Time.Scale = 0;

        game.Tap(Button);
        game.Press(Key.P);
        game.Drag(Middle, Middle + new Vector2(400, 0));
        game.Wait(1);

        // One report from the tap and one from the key; the drag that ends 400 away adds none.
        Assert.Equal(["12", "12"], manager.Heard);
        Assert.True(Button.IsIn(WidgetStates.Rest));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_button_that_was_given_no_tag_clicks_unless_the_stored_setting_mutes_the_menu(bool muted, int clicks)
    {
        Open(button => button.Reports(manager.Owner), muted);

        game.Tap(Button);

        Assert.Equal(clicks, sounds.Count);
    }

    void Open(Action<SceneObject> wire, bool muted = false)
    {
        game = new(GameContent.Setup with { Scenes = [new("page", Build)] });
        // Stored before the first step, so the page already finds the setting when it starts.
        game.Save.Set(Saved.AudioMuted, muted);
        game.World.Audio.Began += voice => sounds.Add(voice.Clip);
        game.Wait(1);

        void Build(Scene scene)
        {
            var root = Canvas.AddTo(scene, "ui").WithDispatcher().With(manager);
            SoundRigs.AddMenuCues(root);
            // The test's wiring runs while the scene is being built, before the button's first
            // frame.
            wire(root.AddButton("7", "Go", Tone.Go, 0, 0));
        }
    }

    /// <summary>
    /// Receives reports by method name, so these names must match what the buttons send. The
    /// prefixes "tab" and "left" show which method was called.
    /// </summary>
    public sealed class Manager : Component
    {
        public List<string> Heard { get; } = [];

        public void SetActivite(string code) => Heard.Add(code);

        public void ButtonActivite(string name) => Heard.Add($"tab {name}");

        public void LastItemActivite(string name) => Heard.Add($"left {name}");
    }
}
