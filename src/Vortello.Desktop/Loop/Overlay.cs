namespace Vortello.Desktop;

/// <summary>What the program itself lays over the game: the curtain between two scenes, and notices about the save.</summary>
public sealed class Overlay
{
    public const float CloseSeconds = 0.16f, OpenSeconds = 0.3f;

    /// <summary>A slow picture moves a fade on by no more than this, so that it never swallows the whole fade.</summary>
    const float LongestFadeStep = 0.05f;

    const float NoticeSeconds = 8, NoticeFadeSeconds = 0.3f;

    /// <summary>The logo appears only on a curtain that stays closed for longer than this.</summary>
    const float LogoDelay = 0.25f, LogoFadeSeconds = 0.25f, LogoBob = 14, LogoBobsPerSecond = 0.8f;

    static readonly Vector2 NoticeSize = new(Screen.Logical.Width, 110);

    readonly SceneObject curtain, logo, banner;
    readonly Label notice;
    float noticeSecondsLeft, secondsClosed;

    public Overlay(Resources resources)
    {
        var world = new World(new() { Scenes = [new("overlay", _ => { })], Resources = resources });
        world.Step();
        Scene = world.Scene;

        var canvas = Canvas.AddTo(Scene, "overlay");
        curtain = canvas.Add("curtain");
        curtain.Add(new Image(null) { Size = Screen.Logical.Size, Tint = Palette.Ink });
        logo = curtain.Add("logo");
        logo.Add(new Image(Pictures.Logo) { Size = Pictures.Logo.Size * (900 / Pictures.Logo.Size.X) });
        banner = canvas.Add("notice", new(0, (Screen.Logical.Height - NoticeSize.Y) / 2, 0));
        banner.Add(new Image(null) { Size = NoticeSize, Tint = Palette.Ink.WithOpacity(0.92f) });
        notice = banner.Add(new Label("") { Size = 34, Colour = Palette.Gold, MaxWidth = NoticeSize.X - 120 });
    }

    public Scene Scene { get; }

    /// <summary>From 0, where the game is in plain view, to 1, where nothing of it shows.</summary>
    public float Curtain
    {
        get => curtain.Opacity;
        set => curtain.Opacity = Math.Clamp(value, 0, 1);
    }

    /// <summary>Moves the curtain on toward closed or open by the real time that a picture took.</summary>
    public void Fade(float seconds, bool isClosing) =>
        Curtain += MathF.Min(seconds, LongestFadeStep) / (isClosing ? CloseSeconds : -OpenSeconds);

    public bool IsShowingNotice => noticeSecondsLeft > 0;

    public void Show(string text) => (notice.Text, noticeSecondsLeft) = (text, NoticeSeconds);

    public void Advance(float seconds)
    {
        noticeSecondsLeft = MathF.Max(noticeSecondsLeft - seconds, 0);
        banner.Opacity = MathF.Min(MathF.Min(noticeSecondsLeft, NoticeSeconds - noticeSecondsLeft) / NoticeFadeSeconds, 1);

        secondsClosed = Curtain == 0 ? 0 : secondsClosed + (Curtain == 1 ? seconds : 0);
        logo.Opacity = Math.Clamp((secondsClosed - LogoDelay) / LogoFadeSeconds, 0, 1);
        logo.LocalPosition = new(0, MathF.Sin(secondsClosed * LogoBobsPerSecond * MathF.Tau) * LogoBob, 0);
    }
}
