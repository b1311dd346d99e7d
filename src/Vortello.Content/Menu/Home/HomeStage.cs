namespace Vortello.Content;

/// <summary>Shows the meadow for as long as the home items are shown, with the player's own kart turning on its stand.</summary>
sealed class HomeStage : Component
{
    /// <summary>Its place among cameras and canvases: behind the showroom and the pages.</summary>
    public const int Order = -5;

    const float SecondsPerSwing = 14;

    /// <summary>How far the stand turns to either side, so that the racer never shows its back.</summary>
    const float SwingDegrees = 58;

    /// <summary>The room under the logo, and how much of it a racer takes above its seat.</summary>
    const float Headroom = 67, RacerHeight = 48;

    readonly SceneObject stage;
    readonly SceneObject stand;
    SceneObject? kart;
    CommittedChoice? shown;

    public HomeStage(Scene scene)
    {
        stage = scene.Add("stage").Hidden();
        stage.Add(new CloseUp());
        stage.Add(new Sunlight { Toward = new(0.35f, 0.7f, -0.7f), ShadowReach = 600 });
        stage.Add(new Sky { FogFrom = 700, FogTo = 6000 });
        MenuMeadow.Add(stage, groundHeight: -ShowStand.Height);

        stand = ShowStand.Add(stage);
        stand.LocalYaw = 180;
        stand.Animate(new Clip(SecondsPerSwing, loops: true)
            .Turn("", time => new(0, -SwingDegrees * Angles.Cos(360 * time / SecondsPerSwing), 0)));

        var camera = stage.Add("camera", new(25, 62, -288));
        camera.LookAt(new(25, 45, 0));
        camera.Add(new Camera { FieldOfView = 36, Far = 8000, Order = Order, Stage = stage, DrawsSky = false });
    }

    /// <summary>Whether the meadow is drawn.</summary>
    public bool IsOnShow => stage.IsShown;

    protected override void OnEnable()
    {
        var choice = World.Preferences.Get(Saved.Choice);
        if (choice != shown)
            PutOnStand(choice);

        stage.Show();
        KartModels.DriverOf(kart!).Play(RacerStates.Greet);
    }

    protected override void OnDisable() => stage.Hide();

    void PutOnStand(CommittedChoice choice)
    {
        kart?.Destroy();
        (shown, kart) = (choice, KartModels.Add(stand, choice.CarId, choice.RacerId, choice.WheelSet));
        kart.Scaled(MathF.Min(1, Headroom / (KartModels.DriverOf(kart).Position.Y + RacerHeight)));
        var paintwork = kart[RigNames.Model].Get<ChangeMaterial>();
        if (choice.PaintCode != PaintCodes.Factory && CarCatalogue.ById(choice.CarId).Paintable)
            paintwork.PaintWithId(choice.PaintCode);
        if (PaintCodes.IsMetallic(choice.PaintCode))
            KartModels.DriverOf(kart).Get<ZuCharacterManager>().SetMetallic(choice.PaintCode);
    }
}
