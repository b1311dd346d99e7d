namespace Vortello.Workshop;

/// <summary>Plays the menu by taps, for tests and shots: <c>MenuPlay.AtHome().TapCode(MenuCode.Shop).TapCode(2)</c>.</summary>
public static class MenuPlay
{
    /// <summary>Long enough for a button's release, one page's leaving and the next one's arrival.</summary>
    public const float SecondsToSettle = 1;

    /// <summary>Starts the menu for a player who is past the training, and waits until its first page has settled.</summary>
    /// <param name="prepare">Changes the save beforehand.</param>
    public static Playthrough AtHome(Action<Preferences>? prepare = null, WorldSetup? setup = null)
    {
        var save = Saves.PastTraining();
        prepare?.Invoke(save);
        var play = new Playthrough((setup ?? GameContent.Setup) with { Preferences = save });
        return play.Wait(SecondsToSettle);
    }

    /// <summary>A child of the router, or something on one: "shop", "dialog/all/desc".</summary>
    public static SceneObject Page(this Playthrough play, string path) => play.The<MainUiManager>().Owner[path];

    /// <summary>The names of the pages and boxes that are open. The home screen is none of them.</summary>
    public static string[] OpenPages(this Playthrough play) =>
        [.. PageNames.Pages.Concat(PageNames.Boxes).Where(name => play.Page(name).IsShown)];

    public static bool IsAtHome(this Playthrough play) =>
        play.Scene.Index == SceneIndex.Menu && play.The<MainUiManager>().HomeIsInFront;

    /// <inheritdoc cref="TapCode(Playthrough, string, float)"/>
    public static Playthrough TapCode(this Playthrough play, Enum code, float thenWait = SecondsToSettle) =>
        play.TapCode(code.ToString("D"), thenWait);

    /// <inheritdoc cref="TapCode(Playthrough, string, float)"/>
    public static Playthrough TapCode(this Playthrough play, int code, float thenWait = SecondsToSettle) =>
        play.TapCode($"{code}", thenWait);

    /// <summary>Taps the button with this code, or else this name, as soon as a finger can reach one.</summary>
    public static Playthrough TapCode(this Playthrough play, string code, float thenWait = SecondsToSettle)
    {
        SceneObject? Find() =>
            play.Touchables().Where(button => button.Tag == code || button.Name == code).MaxBy(button => CodeOf(button) == code);

        play.WaitUntil(() => Find() is not null, seconds: 5, $"a button \"{code}\" can be reached");
        return play.Tap(Find()!).Wait(thenWait);
    }

    public static Playthrough PressBack(this Playthrough play, float thenWait = SecondsToSettle) =>
        play.Press(Key.Escape).Wait(thenWait);

    /// <summary>Backs out of every page and box, those that open by themselves included.</summary>
    public static Playthrough BackToHome(this Playthrough play)
    {
        const int mostPresses = 6;
        play.Wait(2 * SecondsToSettle);
        for (var press = 0; press < mostPresses && !play.IsAtHome(); press++)
            play.PressBack(thenWait: 2 * SecondsToSettle);

        return play.WaitUntil(play.IsAtHome, seconds: 1, $"home is in front of [{string.Join(", ", play.OpenPages())}]");
    }

    /// <param name="notches">Positive away from the player.</param>
    public static Playthrough TurnWheel(this Playthrough play, float notches, float thenWait = SecondsToSettle)
    {
        play.World.Touchscreen.Scroll(notches);
        return play.Wait(thenWait);
    }

    /// <summary>Everything whose middle is on the screen, with nothing in front of it.</summary>
    public static IEnumerable<SceneObject> Touchables(this Playthrough play) =>
        from touch in play.Scene.Every<TouchArea>()
        where touch.IsRunning
        let middle = touch.MiddleOnScreen()
        where Area.WholeScreen.Contains(middle) && touch.IsUnder(play.World.Screen.FromLogical(middle))
        select touch.Owner;

    public static Vector2 MiddleOnScreen(this TouchArea touch) => touch.Owner.ToWorld(new(touch.Area.Centre, 0)).AsVector2();

    static string CodeOf(SceneObject button) => button.Find<PageButton>()?.Code ?? button.Tag;
}
