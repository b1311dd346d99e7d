/*
 * Drives the game from one thread, picture by picture, until the window closes or the world wants
 * to quit. Each pass of Run either rests while the window is minimised or reads input, steps the
 * world, moves the curtain and draws. Once the curtain has closed on a scene change, the next
 * scene is loaded first. All timing goes through lastPicture, which TakeElapsedSeconds restarts at
 * each call.
 */
using System.Diagnostics;

namespace Vortello.Desktop;

/// <summary>
/// Runs the game in its window: hands it the player's input, steps it in time with the clock, draws it and plays it.
/// </summary>
sealed class GameLoop : IDisposable
{
    readonly GameWindow window;
    readonly World world;
    readonly Scene emptyScene;
    readonly PreferenceFile save;
    readonly Renderer renderer;
    readonly Overlay overlay;
    readonly PlayerInput input;
    /// <summary>
    /// Null without a sound device, which is why each use is conditional.
    /// </summary>
    readonly AudioOutput? audio = AudioOutput.TryOpen();
    readonly FrameRunner frames;
    readonly FaultLog log = new(Console.Error);
    long lastPicture = Stopwatch.GetTimestamp();

    /// <param name="world">One that hasn't run a frame yet.</param>
    public GameLoop(GameWindow window, World world, PreferenceFile save)
    {
        (this.window, this.world, this.save, emptyScene) = (window, world, save, world.Scene);
        renderer = new(window.Quality);
        frames = new(world, renderer.Motion);
        overlay = new(world.Resources);
        input = new(window, world);
        world.IsWatched = true;
        world.Journal.Faulted += log.Write;
    }

    /// <returns>The program's exit code.</returns>
    public int Run()
    {
        while (!window.IsClosing && !world.WantsToQuit)
        {
            if (world.IsChangingScene && overlay.Curtain == 1 && !TryLoadScene())
                return 1;

            if (window.IsMinimised)
                RestUntilRestored();
            else
                PlayOnePicture();
        }

        return 0;
    }

    public void Dispose()
    {
        audio?.Dispose();
        renderer.Dispose();
    }

    void PlayOnePicture()
    {
        var seconds = TakeElapsedSeconds();
        input.Read();
        frames.Advance(seconds);
        // Comes after the steps, since one of them may have asked for the next scene.
        overlay.Fade(seconds, isClosing: world.IsChangingScene);
        audio?.Follow(world.Audio, isSuspended: false);
        Present(world.Scene, seconds);
    }

    bool TryLoadScene()
    {
        try
        {
            renderer.Load(OpenScene, window.Picture, meanwhile: ShowCurtain, draw: () => Present(world.Scene, seconds: 0));
            audio?.KeepMusicOf(world.Scene);
            // Drops the time that the load took, so that the new scene doesn't begin by catching
            // up.
            TakeElapsedSeconds();
            return true;
        }
        catch (Exception failure)
        {
            log.Write($"scene {world.Scene.Name}", failure.GetBaseException());
            world.LoadScene(SceneIndex.Menu);
            // A scene that fails is swapped for the menu and the loop goes on; if the menu itself
            // fails, false ends the program with code 1.
            return world.Scene.Index != SceneIndex.Menu;
        }
    }

    /// <summary>
    /// Runs on another thread while ShowCurtain keeps the window alive, so ShowCurtain must not
    /// touch the world.
    /// </summary>
    Scene OpenScene()
    {
        world.Step();
        return world.Scene;
    }

    void ShowCurtain()
    {
        input.Skip();
        Present(emptyScene, TakeElapsedSeconds());
    }

    void RestUntilRestored()
    {
        input.LetGo();
        world.SetApplicationPaused(true);
        audio?.Follow(world.Audio, isSuspended: true);
        while (window.IsMinimised && !window.IsClosing)
            window.Doze();

        world.SetApplicationPaused(false);
        TakeElapsedSeconds();
    }

    void Present(Scene scene, float seconds)
    {
        // A notice is taken only when none is showing, so a later one waits its turn.
        if (!overlay.IsShowingNotice && save.TakeNotice() is { } notice)
            overlay.Show(notice.Text);

        overlay.Advance(seconds);
        Renderer.Clear(Colour.Black);
        try
        {
            renderer.Draw(scene, window.Picture);
        }
        catch (Exception error)
        {
            // The overlay is still drawn and the picture presented, so a fault costs only the
            // scene's part of it.
            log.Write("the renderer", error);
        }

        renderer.DrawOver(overlay.Scene, window.Picture);
        window.Present();
    }

    float TakeElapsedSeconds()
    {
        var before = lastPicture;
        lastPicture = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(before, lastPicture).TotalSeconds;
    }
}
