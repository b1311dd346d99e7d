namespace Vortello.Content;

/// <summary>The scene that the game opens in: the logo, and a kart turning on its stand in a meadow.</summary>
public static class MenuScene
{
    const float SecondsPerTurn = 16;
    const float LogoWidth = 1080;

    public static void Build(Scene scene)
    {
        var stage = scene.Add("stage");
        stage.Add(new CloseUp());
        stage.Add(new Sunlight { Toward = new(0.35f, 0.7f, -0.7f), ShadowReach = 500 });
        stage.Add(new Sky { FogFrom = 700, FogTo = 4500 });
        MenuMeadow.Add(stage, groundHeight: -ShowStand.Height);
        AddTurntable(stage);
        SoundRigs.AddMenuMusic(stage);
        AddLogo(Canvas.AddTo(scene, "title"));

        var camera = stage.Add("camera", new(-32, 58, -208));
        camera.LookAt(new(-32, 32, 0));
        camera.Add(new Camera { FieldOfView = 36, Far = 8000 });
    }

    static void AddLogo(SceneObject canvas)
    {
        var logo = canvas.Add("logo", new(-430, 330, 0));
        logo.LocalAngles = new(0, 0, 4);
        logo.Add(new Image(Pictures.Logo) { Size = Pictures.Logo.Size * (LogoWidth / Pictures.Logo.Size.X) });
        logo.Animate(new Clip(0.9f).Scale("", (0, 0.3f), (0.9f, 1, Ease.Spring)));
    }

    static void AddTurntable(SceneObject stage)
    {
        var stand = ShowStand.Add(stage);
        stand.LocalYaw = 250;
        stand.Animate(new Clip(SecondsPerTurn, loops: true).Turn("", time => new(0, -360 * time / SecondsPerTurn, 0)));
        KartModels.Add(stand, CarCatalogue.FirstCarId, RacerCatalogue.FirstRacerId);
    }
}
