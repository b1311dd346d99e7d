namespace Vortello.Content;

/// <summary>The sky and the skyline behind the meadow. It sways, and now and then melts into that of another track.</summary>
static class HomeBackdrop
{
    const float SecondsPerPicture = 24;
    const float FadeSeconds = 0.6f;

    static readonly Colour Haze = Colour.Hex(0xDDF1FF);

    public static void Add(Scene scene)
    {
        var canvas = Canvas.AddTo(scene, "backdrop", order: HomeStage.Order - 1).With(new PointerTilt());
        Picture[] skylines = [.. ((string[])["jungle", "candy", "fair"]).Select(name => Pictures.Get($"home/{name}-skyline"))];
        var background = canvas.AddGroup("bg").With(new SetBackgroundImge { backs = skylines }).With(new SwingOnBg());
        background.AddImage("imge", skylines[0]);
        background.AddImage("haze", null, 0, 0, skylines[0].Size.X, skylines[0].Size.Y).Tinted(Haze);

        const float Change = SecondsPerPicture - FadeSeconds;
        background.Idles(new Clip(SecondsPerPicture, loops: true)
            .Fade("haze", (Change - FadeSeconds, 0), (Change, 1), (SecondsPerPicture, 0))
            .Send(Change, nameof(SetBackgroundImge.ChangeBack)));
    }
}
