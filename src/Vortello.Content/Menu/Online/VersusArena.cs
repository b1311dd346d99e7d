namespace Vortello.Content;

/// <summary>The lobby's stage: a stand for each kart, and the camera that looks at them.</summary>
static class VersusArena
{
    /// <summary>How long the opponent's kart takes to drop on to its stand.</summary>
    public const float SecondsToLand = 0.3f;

    const string Arrival = "arrive";

    const float StandX = 112, KartScale = 1.2f, SwoopSeconds = 0.8f;

    /// <summary>Out of the sight of the showroom's camera.</summary>
    static readonly Vector3 Site = new(0, -4000, 0);

    public static SceneObject Add(SceneObject showroom, SceneObject lobby)
    {
        var arena = showroom.Add(PageNames.VersusStage, Site).Hidden().With(new GarAnim { onui = lobby });
        arena.Add(new Sunlight { Toward = new(0.1f, 0.75f, -0.65f), ShadowReach = 600 });
        arena.Add(new Sky { FogFrom = 450, FogTo = 1650 });
        AddSide(arena, "i", -StandX);
        AddSide(arena, "o", StandX);
        ArenaStadium.Add(arena, groundHeight: -ShowStand.Height);

        var camera = arena.Add("camera", new(0, 84, -345));
        camera.LookAt(arena.ToWorld(new(0, 34, 0)));
        camera.Add(new Camera { FieldOfView = 36, Far = 3000, Order = 1, Stage = arena });
        return arena.WithStates(states => states.Add("open", Swoop()).Add(Arrival, Drop()).BeginIn("open"));
    }

    /// <summary>Drops the opponent's kart in, and has the two racers wave.</summary>
    public static void Welcome(SceneObject arena)
    {
        arena.Get<StatePlayer>().Restart(Arrival);
        foreach (var racer in arena.AndDescendants().Where(part => part.Find<ZuCharacterManager>() is not null))
            racer.Play(RacerStates.Greet);
    }

    static void AddSide(SceneObject arena, string name, float x)
    {
        ShowStand.Add(arena).LocalPosition = new(x, 0, 0);
        arena.Add(name, new(x, 0, 0)).Scaled(KartScale);
    }

    static Clip Swoop() => new Clip(SwoopSeconds)
        .Move("camera", (0, 0, 36, -90), (SwoopSeconds, 0, Ease.Out))
        .EndingWith(nameof(GarAnim.StartSearch));

    static Clip Drop() => new Clip(1)
        .Move("o", (0, 0, 170, 0), (SecondsToLand, 0, Ease.In))
        .Scale("o", (SecondsToLand - 0.01f, 1), (SecondsToLand + 0.06f, 1.14f, 0.76f, 1.14f), (1, 1, Ease.Spring))
        .Move("camera", (SecondsToLand, 0), (SecondsToLand + 0.04f, 0, 4, 0), (1, 0, Ease.Spring));
}
