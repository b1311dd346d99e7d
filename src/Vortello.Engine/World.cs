namespace Vortello.Engine;

/// <summary>One run of a game: the open scene and everything that outlives it. <see cref="Step"/> runs one frame.</summary>
public sealed class World
{
    readonly WorldSetup setup;
    int? sceneToLoad;

    public World(WorldSetup setup)
    {
        this.setup = setup;
        Dice = new(setup.Seed);
        OrnamentDice = new(~setup.Seed);
        TestKeys = setup.HasTestKeys ? Keys : new();
        Scene = new(this, index: -1, name: "");
        Adverts = setup.Adverts(this);
        LoadScene(setup.FirstScene);
    }

    /// <summary>The open scene; an empty one until the first frame.</summary>
    public Scene Scene { get; private set; }

    public GameTime Time { get; } = new();

    /// <summary>The calendar and the time of day.</summary>
    public TimeProvider Clock => setup.Clock;

    /// <summary>The random numbers of the rules.</summary>
    public Dice Dice { get; }

    /// <summary>The random numbers of what is only for show, so that drawing a race never changes it.</summary>
    public Dice OrnamentDice { get; }

    public INetwork Network => setup.Network;

    public Screen Screen => setup.Screen;

    public Touchscreen Touchscreen { get; } = new();

    /// <summary>The pull of gravity on the device, in g: x is positive while it leans to the right.</summary>
    public Vector3 Tilt { get; set; }

    public Keyboard Keys { get; } = new();

    /// <summary>The keyboard as the rules' cheats see it: nothing is ever pressed unless test keys were asked for.</summary>
    public Keyboard TestKeys { get; }

    public AudioListener Audio { get; } = new();

    public Preferences Preferences => setup.Preferences;

    public Resources Resources => setup.Resources;

    public IAdverts Adverts { get; }

    public AdvertAccount AdvertAccount => setup.AdvertAccount;

    public Journal Journal { get; } = new();

    /// <summary>Whether pictures are taken of this world. While none are, ornaments stand still and cost nothing.</summary>
    public bool IsWatched { get; set; }

    /// <summary>Whether the next frame belongs to a new scene.</summary>
    public bool IsChangingScene => sceneToLoad is not null;

    public bool WantsToQuit { get; private set; }

    /// <summary>Replaces the open scene when the next frame begins.</summary>
    public void LoadScene(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, setup.Scenes.Count);
        sceneToLoad = index;
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Tells the scene that the program was put away, or brought back.</summary>
    public void SetApplicationPaused(bool paused)
    {
        Scene.Schedule.TellApplicationPaused(paused);
        Preferences.Commit();
    }

    public void Step()
    {
        // A scene may pass straight on to another as it opens; it then never runs a frame.
        while (sceneToLoad is { } index)
        {
            sceneToLoad = null;
            OpenScene(index);
        }

        Adverts.Report();
        Time.Advance();
        Keys.BeginFrame();
        Scene.Schedule.Run(Phase.Keys);
        Touchscreen.BeginFrame();
        Scene.RunFrame();
        Audio.Advance(GameTime.FrameSeconds);
        Preferences.Commit();
    }

    void OpenScene(int index)
    {
        var recipe = setup.Scenes[index];
        Scene.Close();
        Scene = new(this, index, recipe.Name);
        recipe.Build(Scene);
        Scene.Open();
    }
}
