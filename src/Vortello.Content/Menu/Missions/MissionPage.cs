/*
 * Assembles the mission page and wires it to MissionUiManager. The buttons and the mouse wheel
 * send the page a MissionCode as text, while the animation states call the manager's methods by
 * name at set times in their clips. The tiles' pages are stacks on one strip, placed so that
 * moving the strip brings a stack to the middle. The stacks, the arrows and the caption are handed
 * to the manager by reference.
 */
using static Vortello.Content.Icons;

namespace Vortello.Content;

/// <summary>The mission screen.</summary>
static class MissionPage
{
    /// <summary>
    /// The height of both the tiles and the arrows, measured from the middle of the page.
    /// </summary>
    const float GridY = -4;
    const string Bar = "bar", Pointer = "pointer";

    /// <summary>A name that <see cref="MissionUiManager.AllCome"/> knows.</summary>
    const string Road = "0";

    public static void Add(MenuFrame menu)
    {
        var page = menu.AddPage(PageNames.Missions);
        page.AddPageBackground(Tone.Of(0x7CF0C8, 0x22B8A8, 0x15709A));
        var strip = page.AddGroup("pages", MissionUiManager.StripStart.X, MissionUiManager.StripStart.Y);
        var arrows = page.AddGroup("arrows", 0, GridY);
        StageRoad.Add(page, Road);
        MissionInfoPanel.Add(page);
        page.AddBackButton().Reports(page, MissionCode.Back.Text());
        var pointer = page.AddGroup(Pointer).With(new ControllMisson());
        // The pointer is shown anew with the page, whatever state the last visit left it in.
        page.Add(new WhenShown(pointer.Show));
        // The helpers called in this initialiser add their objects to the page as it runs, so the
        // order of its members is also the order of those children. The goal pictures keep the
        // order of GoalLook.All, which goes by MissionType.
        page.Add(new MissionUiManager
        {
            item = page.AddTemplate("item", tile => MissionTile.Build(tile, page)),
            rmanager = menu.Launcher,
            pagecap = AddBar(page),
            loading = page.AddLoading(),
            imgetype = [.. GoalLook.All.Select(look => look.Picture)],
            capimges = (Star(Tone.Gold), Flag),
            capicons = [Balloon, Coins, Clock, Flag, Fruit, Banana, Apple, Watermelon],
            bigstar = (Star(Tone.Gold), Star(Tone.Night)),
            stacks = [.. MissionUiManager.pagex.Select((x, number) => AddStack(strip, number, x))],
            arrows = [AddArrow(arrows, -1, MissionCode.PreviousPage), AddArrow(arrows, 1, MissionCode.NextPage)],
            swip = page.Add(new AudioSource { Clip = Sounds.Swipe }),
        });
        // The wheel sends the same codes as the arrow buttons, so a change to how a page is turned
        // belongs in the manager.
        arrows.Add(new WheelAsArrows(() => Press(page, MissionCode.PreviousPage), () => Press(page, MissionCode.NextPage)));
        page.WithStates(AddStates);
    }

    static void Press(SceneObject page, MissionCode code) => page.Send(nameof(MissionUiManager.SetActivite), code.Text());

    /// <summary>
    /// A stack stands at the negative of the strip's x for its page: with the strip at stripX, the
    /// two add up to 0 and the page is in the middle. The strip's own height is taken off in the
    /// same way, which leaves GridY. The tag is the page number from which MissionTile works out
    /// its mission.
    /// </summary>
    static SceneObject AddStack(SceneObject strip, int number, int stripX)
    {
        var stack = strip.AddGroup($"page{number}", -stripX, GridY - MissionUiManager.StripStart.Y);
        stack.LocalScale = new(MissionTile.Spread, 1, 1);
        return stack.Hidden().Tagged($"{number}").With(new PageController());
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, which gives an x of -925 or 925. The parent of the
    /// arrows is the page, and that is where the code goes.
    /// </summary>
    static SceneObject AddArrow(SceneObject arrows, int side, MissionCode code)
    {
        var arrow = arrows.AddGroup(side < 0 ? "left" : "right", side * 925).WithArrowStates(side);
        arrow.AddArrowButton("button", side).Scaled(0.9f).Reports(arrows[".."], code.Text());
        return arrow;
    }

    /// <summary>Returns the caption.</summary>
    static SceneObject AddBar(SceneObject page)
    {
        var bar = page.AddGroup(Bar, 0, PageFittings.TopRow);
        bar.AddShape("ribbon", "ribbon", Tone.Red, -160, -10, 1260, 160);
        var caption = bar.AddText("cap", "STAGE", -160, 14, 58, 800);
        caption.AddText("id", "1", 200, 0, 58);
        caption.AddIcon("icon", null, -500, -6, 140).Tilted(8).Hidden();

        bar.AddPill("pill", 770, 0, 460, 92);
        bar.AddText("starts", "Total : 0/45", 795, 0, 42, 350).AddIcon("imge", null, -245, 4, 128);
        return caption;
    }

    static void AddStates(AnimationStates states)
    {
        const float LeaveSeconds = 0.4f;
        // The back button and the road have faded by 0.25 s, but BackUi0 waits for the end of the
        // clip at 0.4 s, when the bar is out too.
        var leave = BarLeaves(LeaveSeconds).Fade("back", (0, 1), (0.25f, 0)).Fade(Road, (0, 1), (0.25f, 0))
            .SendTo(Pointer, 0, nameof(ControllMisson.PagesDisable))
            .SendTo(Pointer, 0, nameof(ControllMisson.iDisable))
            .Send(0.1f, nameof(MissionUiManager.NoArrows))
            .EndingWith(nameof(MissionUiManager.BackUi0));
        // The "off" states send their call at 0.15 s, the full length of their clip, so the bar
        // has left before anything on it changes.
        states
            .Add("enable", BarComes().Send(0, nameof(MissionUiManager.AllCome))
                .SendWithoutFail(0, nameof(MissionUiManager.EnablePages)))
            .Add("pagechange", new Clip(0.2f).Scale(Bar, (0, 1), (0.07f, 1.04f), (0.2f, 1))
                .SendWithoutFail(0, nameof(MissionUiManager.EnablePages)))
            .Add("pagebaroff", BarLeaves(0.15f).SendWithoutFail(0.15f, nameof(MissionUiManager.PageBarOff)))
            .Add("misbaron", BarComes().EndingWith(nameof(MissionUiManager.MisBarOn)))
            .Add("misbaroff", BarLeaves(0.15f).SendWithoutFail(0.15f, nameof(MissionUiManager.MisBarOff)))
            .Add("pagebaron", BarComes().EndingWith(nameof(MissionUiManager.PageBarOn)))
            .Add(MissionUiManager.LeaveState, leave)
            .BeginIn("enable");
    }

    static Clip BarComes() => new Clip(0.3f).Move(Bar, (0, 0, 200, 0), (0.3f, 0, Ease.Overshoot));

    static Clip BarLeaves(float seconds) => new Clip(seconds).Move(Bar, (0, 0), (seconds, 0, 200, 0, Ease.In));
}
