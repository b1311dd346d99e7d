using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Vortello.Workshop;

/// <summary>
/// The real game without a window, played by touches and keys on a clock of its own. Tests, pictures and simulations all
/// reach the game through it. Whatever plays returns the playthrough, so that a script reads as one chain.
/// </summary>
public sealed class Playthrough
{
    /// <summary>When its clock begins, unless it is given one.</summary>
    public static readonly DateTimeOffset Morning = new(2026, 3, 14, 9, 0, 0, TimeSpan.Zero);

    static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(GameTime.FrameSeconds);

    readonly WorldSetup setup;
    readonly List<Fault> faults = [];

    /// <param name="setup">The game's own by default. Its clock is replaced unless it is a fake one.</param>
    public Playthrough(WorldSetup? setup = null)
    {
        setup ??= GameContent.Setup;
        Clock = setup.Clock as FakeTimeProvider ?? new(Morning);
        this.setup = setup with { Clock = Clock };
        World = Begin(this.setup);
    }

    /// <summary>Whether new playthroughs are watched from their first frame, as those that end in a picture must be.</summary>
    public static bool AreWatched { get; set; }

    public World World { get; private set; }

    public Scene Scene => World.Scene;

    public Preferences Save => World.Preferences;

    /// <summary>The calendar. It moves on with every frame, and can be pushed further.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>Whether a fault is thrown when its frame has ended. If not, it is only kept in <see cref="Faults"/>.</summary>
    public bool StopsAtFault { get; init; } = true;

    public IReadOnlyList<Fault> Faults => faults;

    /// <summary>The object at a path from the top of the open scene, which must exist.</summary>
    public SceneObject this[string path] => Scene.Find(path) ?? throw new KeyNotFoundException($"The scene has no \"{path}\".");

    /// <summary>Starts the game in the scene of that name, as <c>--scene</c> does, and runs its first frame.</summary>
    public static Playthrough Open(string scene)
    {
        var index = GameContent.Scenes.Index().First(entry => entry.Item.Name == scene).Index;
        return new Playthrough(GameContent.Setup with { FirstScene = index, Preferences = Saves.PastTraining() }).Step();
    }

    /// <summary>Starts the game in a scene that is built only for the occasion, and runs its first frame.</summary>
    public static Playthrough OnStage(Action<Scene>? build = null, WorldSetup? setup = null) =>
        new Playthrough((setup ?? GameContent.Setup) with { Scenes = [new("stage", scene => build?.Invoke(scene))] }).Step();

    /// <summary>The first component of a kind in the open scene, which must exist.</summary>
    public T The<T>() where T : Component => Scene.Every<T>().First(component => !component.IsRemoved);

    public Playthrough Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            World.Step();
            Clock.Advance(FrameSpan);
            if (StopsAtFault && faults.Count > 0)
                throw new InvalidOperationException(string.Join('\n', faults));
        }

        return this;
    }

    public Playthrough Wait(float seconds) => Step((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    /// <summary>Plays until something is so, and fails if that takes longer than it should.</summary>
    public Playthrough WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = seconds * GameTime.FramesPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new TimeoutException($"Still not so after {seconds} s: {what}");
            Step();
        }

        return this;
    }

    /// <summary>Taps a point of the logical screen.</summary>
    public Playthrough Tap(Vector2 point) => Drag(point, point, frames: 2);

    /// <summary>Taps the screen where a widget is. Whatever lies in front of it gets the tap instead.</summary>
    public Playthrough Tap(SceneObject widget) =>
        Tap(widget.ToWorld(new(widget.Find<TouchArea>()?.Area.Centre ?? default, 0)).AsVector2());

    /// <summary>Draws a finger from one point of the logical screen to another.</summary>
    public Playthrough Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Touchscreen.Press(World.Screen.FromLogical(from));
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Touchscreen.Move(World.Screen.FromLogical(Vector2.Lerp(from, to, (float)frame / frames)));
            Step();
        }

        World.Touchscreen.Release();
        return Step();
    }

    public Playthrough Press(Key key, int frames = 1)
    {
        World.Keys.Press(key);
        Step(frames);
        World.Keys.Release(key);
        return Step();
    }

    /// <summary>Closes the game and starts it again from what it had saved.</summary>
    public void Restart()
    {
        var wasWatched = World.IsWatched;
        World = Begin(setup with { FirstScene = 0, Preferences = Reload(), Seed = World.Dice.Next(int.MaxValue) });
        World.IsWatched = wasWatched;
        Step();
    }

    // A start reads the file and repairs it. If that changes what the game itself wrote, a player would lose it.
    Preferences Reload()
    {
        using var file = new MemoryStream();
        PreferenceJson.Write(file, Save.Committed);
        file.Position = 0;
        var loaded = new Preferences(PreferenceJson.Read(file));
        SaveRepair.Mend(loaded);
        foreach (var (key, value) in Save.Committed)
        {
            if (loaded[key] != value)
                throw new InvalidOperationException($"\"{key}\" holds {value}, which {nameof(SaveRepair)} takes for damage.");
        }

        return loaded;
    }

    World Begin(WorldSetup run)
    {
        var world = GameContent.Start(run);
        world.IsWatched = AreWatched;
        world.Journal.Faulted += faults.Add;
        return world;
    }
}
