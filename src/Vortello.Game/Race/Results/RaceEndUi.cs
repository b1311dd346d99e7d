using static Vortello.Game.ResultNames;

namespace Vortello.Game;

/// <summary>The end screen. Once it is shown it runs the result of the race's mode, and stores what was won.</summary>
public sealed partial class RaceEndUi : Component
{
    const int PodiumPlaces = 3;
    const float QuietMusic = 0.15f;
    const float FadeStep = 0.01f;
    const float SecondsPerFadeStep = 0.02f;
    const float SecondsToOnlinePanel = 1.4f;

    /// <summary>Hidden until a race is won.</summary>
    public required SceneObject confetti { get; init; }

    /// <summary>What the confetti is put on.</summary>
    public required SceneObject racer { get; init; }

    /// <summary>The label of the first result button, which is its grandparent.</summary>
    public required Label nextbtnxt { get; init; }

    /// <summary>The race controller's object, which watches the connection in an online-style race.</summary>
    public required SceneObject imanager { get; init; }

    /// <summary>Whether the screen shows good news. Until a cup's panel is up, that is a place on the race's podium.</summary>
    public bool IsWon => Race.Mode switch
    {
        RaceMode.Training => Owner[RaceUiNames.TrainingResult].Tag != "0",
        RaceMode.Cup when !Owner[CupPanel].IsShown => Array.IndexOf(RaceController.ranks, RacerIndex.Player) < PodiumPlaces,
        _ => Race.Result > 0,
    };

    static ref RaceRecord Race => ref RaceController.raceInfo;

    Preferences Save => World.Preferences;

    public void ShowBui() => Owner[ButtonRow].Show();

    protected override void OnEnable()
    {
        switch (Race.Mode)
        {
            case RaceMode.Mission:
                Run(SetMissionUi());
                break;
            case RaceMode.Online:
                imanager.Find<EthernetControll>()?.Remove();
                Run(SetOnlineUi());
                break;
            case RaceMode.Training:
                TutFinalUi();
                break;
            default:
                CupFinalUi();
                break;
        }
    }

    IEnumerable<Wait> SetOnlineUi()
    {
        var panel = Owner[OnlinePanel];
        if (IsWon)
            ThrowConfetti();
        else
            MarkAsLost(panel, "YOU LOST!");

        NamePlate.ShowPlayer(panel[NamePlate.Player]);
        NamePlate.ShowOpponent(panel[NamePlate.Opponent]);
        SetFirstButton("Race again", ResultButton.OnlineAgain);
        Owner[OnlineFlash].Show();
        Run(DownMsx());
        yield return Wait.Seconds(SecondsToOnlinePanel);

        panel.Show();
        if (!IsWon)
            panel.Send(nameof(SetOUi.SendEmoji));
    }

    void TutFinalUi()
    {
        Run(DownMsx());
        var panel = Owner[RaceUiNames.TrainingResult];
        if (!IsWon)
        {
            MarkAsLost(panel, "TRAINING FAILED!");
            panel[Heading]["800/0/txt"].Get<Label>().Text = "REPLAY";
        }

        panel.Show();
    }

    /// <summary>Turns the race music down.</summary>
    IEnumerable<Wait> DownMsx()
    {
        var music = Owner["../outsfx"].Get<AudioSource>();
        yield return Wait.Seconds(0.01f);
        while (music.Volume > QuietMusic)
        {
            music.Volume -= FadeStep;
            yield return Wait.Seconds(SecondsPerFadeStep);
        }
    }

    void ThrowConfetti()
    {
        confetti.AttachTo(racer);
        confetti.ResetPose();
        confetti.Show();
    }

    void MarkAsLost(SceneObject panel, string heading)
    {
        SetPicture(panel[Heading], "Graphics/wlzem", 0);
        panel[HeadingText].Get<Label>().Text = heading;
    }

    void SetPicture(SceneObject widget, string sheet, int index) =>
        widget.Get<Image>().Picture = World.Resources.Sheet(sheet)[index];
}
