namespace Vortello.Content;

/// <summary>The sky and the skyline behind the meadow. It sways, and now and then melts into that of another track.</summary>
static class HomeBackdrop
{
    /// <summary>
    /// While the meadow is on show it covers the screen below this height, measured up from the middle, and the skyline is
    /// drawn only above it.
    /// </summary>
    public const float LawnTop = -110;

    /// <summary>How far the mouse leans the phone, and so the backdrop, away from itself: in g, at the left edge.</summary>
    const float MouseLean = 0.15f;

    const float SecondsPerPicture = 24;
    const float FadeSeconds = 0.6f;

    static readonly Colour Haze = Colour.Hex(0xDDF1FF);

    /// <summary>Returns the group whose mask keeps the skyline above the lawn.</summary>
    public static SceneObject Add(Scene scene)
    {
        var canvas = Canvas.AddTo(scene, "backdrop", order: HomeStage.Order - 1).With(new PointerTilt { LeanAtLeftEdge = MouseLean });
        var (top, middle) = (Screen.Logical.Height / 2f, (Screen.Logical.Height / 2f + LawnTop) / 2);
        var aboveLawn = canvas.AddMask("aboveLawn", 0, middle, 2 * Screen.Logical.Width, top - LawnTop);
        Picture[] skylines = [.. ((string[])["jungle", "candy", "fair"]).Select(name => Pictures.Get($"home/{name}-skyline"))];
        var background = aboveLawn.AddGroup("bg", 0, -middle).With(new SetBackgroundImge { backs = skylines }).With(new SwingOnBg());
        background.AddImage("imge", skylines[0]);
        background.AddImage("haze", null, 0, 0, skylines[0].Size.X, skylines[0].Size.Y).Tinted(Haze);

        const float Change = SecondsPerPicture - FadeSeconds;
        background.Idles(new Clip(SecondsPerPicture, loops: true)
            .Fade("haze", (Change - FadeSeconds, 0), (Change, 1), (SecondsPerPicture, 0))
            .Send(Change, nameof(SetBackgroundImge.ChangeBack)));
        return aboveLawn;
    }
}
