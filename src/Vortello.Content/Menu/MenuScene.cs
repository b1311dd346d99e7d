namespace Vortello.Content;

/// <summary>The scene that the game opens in: the logo, and a kart turning on its stand in a meadow.</summary>
public static class MenuScene
{
    const float SecondsPerTurn = 16;

    public static void Build(Scene scene)
    {
        var stage = scene.Add("stage");
        stage.Add(new Sunlight { Toward = new(-0.55f, 0.75f, -0.6f), ShadowReach = 500 });
        stage.Add(new Sky { FogFrom = 700, FogTo = 4500 });
        MenuMeadow.Add(stage, groundHeight: -ShowStand.Height);
        AddTurntable(stage);
        SoundRigs.AddMenuMusic(stage);

        var camera = stage.Add("camera", new(-46, 58, -215));
        camera.LookAt(new(-46, 31, 0));
        camera.Add(new Camera { FieldOfView = 36, Far = 8000 });
    }

    static void AddTurntable(SceneObject stage)
    {
        var stand = ShowStand.Add(stage);
        stand.LocalYaw = 245;
        stand.Animate(new Clip(SecondsPerTurn, loops: true).Turn("", time => new(0, -360 * time / SecondsPerTurn, 0)));
        KartModels.Add(stand, CarCatalogue.FirstCarId, RacerCatalogue.FirstRacerId);
    }
}
