/*
 * Gives a scene its voice: each method hangs a child on the object it is given and puts an
 * AudioSource on that child. Where there are cues to choose from, the child also gets a component
 * that holds the source and a table from enum value to clip. The methods share no state and do not
 * call one another, so they can be used in any order.
 */
namespace Vortello.Content;

/// <summary>Adds the objects that play a scene's sounds, each with its clips.</summary>
public static class SoundRigs
{
    const float MenuMusicVolume = 0.35f;

    /// <summary>The engine and tyres of the player's car.</summary>
    public static SceneObject AddEngine(SceneObject car)
    {
        var engine = car.Add(RacerSfx.ObjectName);
        // The initialiser runs before the outer Add, so the source is already on the object when
        // RacerSfx joins it.
        engine.Add(new RacerSfx
        {
            sfx = engine.Add(new AudioSource()),
            cclip = new Dictionary<EngineClip, SoundClip>
            {
                [EngineClip.Idle] = Sounds.EngineIdle,
                [EngineClip.Running] = Sounds.EngineRunning,
                [EngineClip.Skid] = Sounds.Skid,
            },
        });
        // The second engine voice has a child and a source of its own, so whatever RacerSound does
        // to its source leaves the one RacerSfx holds alone.
        var revs = engine.Add("revs");
        revs.Add(new RacerSound { carSound = revs.Add(new AudioSource()), cclips = [Sounds.KitEngine] });
        return engine;
    }

    /// <summary>
    /// A cue is found by its RaceCue key, and Star here means ResultStar, whereas the menu's Star
    /// is PrizeStar.
    /// </summary>
    public static SceneObject AddRaceCues(SceneObject raceInterface)
    {
        var cues = raceInterface.Add(SetInSfx.ObjectName);
        cues.Add(new SetInSfx
        {
            sfx = cues.Add(new AudioSource()),
            cclip = new Dictionary<RaceCue, SoundClip>
            {
                [RaceCue.GiftBox] = Sounds.GiftBox,
                [RaceCue.Horn] = Sounds.Horn,
                [RaceCue.Ice] = Sounds.Ice,
                [RaceCue.Splash] = Sounds.Splash,
                [RaceCue.Nitro] = Sounds.Nitro,
                [RaceCue.Hit] = Sounds.Hit,
                [RaceCue.Rocket] = Sounds.Rocket,
                [RaceCue.Fireball] = Sounds.Fireball,
                [RaceCue.Dynamite] = Sounds.Dynamite,
                [RaceCue.Star] = Sounds.ResultStar,
                [RaceCue.Coin] = Sounds.Coin,
                [RaceCue.Balloon] = Sounds.Balloon,
                [RaceCue.Emoji] = Sounds.Emoji,
            },
        });
        return cues;
    }

    /// <summary>The source that plays the fly-by's bugle call, then the countdown, then the race's music.</summary>
    public static AudioSource AddRaceMusic(SceneObject raceInterface) =>
        raceInterface.Add("outsfx").Add(new AudioSource { Clip = Sounds.Ready, Volume = 0.7f });

    public static SceneObject AddMenuCues(SceneObject menuRoot)
    {
        var cues = menuRoot.Add(MenuSfx.ObjectName);
        // Back is not in the table: it is the clip the source starts out with, so it stays there
        // only until another is assigned.
        cues.Add(new MenuSfx
        {
            sfx = cues.Add(new AudioSource { Clip = Sounds.Back }),
            cclip = new Dictionary<MenuCue, SoundClip>
            {
                [MenuCue.Click] = Sounds.Click,
                [MenuCue.Egg] = Sounds.EggKnock,
                [MenuCue.StartRace] = Sounds.StartRace,
                [MenuCue.Refuse] = Sounds.Refuse,
                [MenuCue.Star] = Sounds.PrizeStar,
                [MenuCue.Versus] = Sounds.Versus,
                [MenuCue.LobbyBeep] = Sounds.LobbyBeep,
            },
        });
        return cues;
    }

    /// <summary>The menu's music, which plays for as long as <paramref name="parent"/> is shown.</summary>
    public static AudioSource AddMenuMusic(SceneObject parent) => parent.Add("music")
        .Add(new AudioSource { Clip = Sounds.MenuMusic, Volume = MenuMusicVolume, Loops = true, PlaysWhenShown = true });
}
