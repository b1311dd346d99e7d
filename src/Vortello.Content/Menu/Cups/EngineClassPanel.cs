/*
 * Builds the panel of engine classes, one tall card button for each, with a kart, a motto and a
 * shelf of trophies. Add makes the cards through AddClass and then adds the HpManager that looks
 * after the panel. Looks come from EngineClassLook and are fixed at build time, while the trophies
 * are read from the saved preferences whenever a shelf is shown.
 */
namespace Vortello.Content;

/// <summary>The three engine classes, each with its kart and the trophies won in it.</summary>
static class EngineClassPanel
{
    const float Width = 590, Height = 860, Step = 640;
    const float KartY = 40;

    public static void Add(SceneObject page)
    {
        var panel = page.AddGroup(CupPage.ClassPanel);
        panel.AddPageTitle("CUPS", Tone.Red);
        for (var engineClass = 0; engineClass < CupFormat.EngineClasses; engineClass++)
            AddClass(panel, engineClass);

        panel.Add(new HpManager { sfx = panel.Add(new AudioSource { Clip = Sounds.ItemIn }) });
    }

    static void AddClass(SceneObject panel, int engineClass)
    {
        var look = EngineClassLook.All[engineClass];
        // Classes 0, 1 and 2 stand at x -640, 0 and 640. Presses go to the panel's parent, the
        // page, with a tag that tells an open class from a locked one.
        var button = panel.AddCardButton($"{engineClass}", look.Tone, (engineClass - 1) * Step, -85, Width, Height)
            .Reports(panel[".."], engineClass == 0 ? CupPage.OpenClassTag : CitemActivite.LockedTag).Travels(Way.FromBelow);
        var face = button[Buttons.Face];
        face.AddSunburst("rays", 0, KartY, 580).Tinted(look.Tone.Light);
        face.AddIcon("power", LetteredPictures.Of(look.Power, Tone.Gold), 0, 320, 400 + 30 * look.Pace);
        AddKart(face, look);
        face.AddText("motto", look.Motto, 0, -190, 48, Width - 80);
        AddShelf(face, engineClass);
        // Class 0 has no class before it, so looking one up would run off the start of the list.
        // It gets the hint instead.
        if (engineClass > 0)
            AddLock(face, EngineClassLook.All[engineClass - 1]);
        else
            face.AddFirstCupHint(215, -30);
    }

    static void AddKart(SceneObject face, EngineClassLook look)
    {
        face.AddImage("shadow", ParticlePictures.Glow, 0, KartY - 140, 620, 170).Tinted(Palette.Ink, 0.6f);
        // The pace is squared, so 1, 2 and 3 give 1.2, 0.3 and about 0.13, and the fastest kart
        // trembles. The bolts run leftwards from x 225, 56 apart.
        face.AddIcon("kart", look.Kart, 0, KartY, 540).Idles(WidgetClips.Bob(6, 1.2f / (look.Pace * look.Pace)));
        for (var bolt = 0; bolt < look.Pace; bolt++)
            face.AddIcon($"bolt{bolt}", Pictures.Get("races/bolt"), 225 - bolt * 56, 185, 96);
    }

    /// <summary>The seven trophies, each in the metal that it was won in.</summary>
    static void AddShelf(SceneObject face, int engineClass)
    {
        var shelf = face.AddPlate("shelf", 0, -315, Width - 56, 124);
        var cups = Enumerable.Range(0, CupFormat.CupsPerClass).Select(cup => shelf.AddIcon($"cup{cup}", null, 0, 0, 88)).ToList();
        // The icons are made empty and get their pictures here, so a medal won since the last
        // visit appears on the next one.
        shelf.InRow(73).Add(new WhenShown(() =>
        {
            // Metals is ordered from gold down: a gold medal gives index 0 and the one below it
            // index 1. Zero means not won and gives a dark trophy. The saved list may not be
            // longer than CupsPerClass, or cups[cupId] is out of range.
            foreach (var (cupId, medal) in face.Scene.World.Preferences.Get(Saved.CupMedals[engineClass]).Index())
                cups[cupId].SetPicture(Trophies.Of(cupId, medal > 0 ? Trophies.Metals[CupFormat.GoldMedal - medal] : Tone.Night));
        }));
    }

    static void AddLock(SceneObject face, EngineClassLook before)
    {
        var key = face.AddGroup("key");
        key.AddPlate("shade", 0, 4, Width - 12, Height - 20).Tinted(Palette.Ink, 0.18f);
        var note = key.AddCard("note", Tone.Night, 0, -272, Width - 40, 250);
        note.AddIcon("lock", Icons.Lock, -170, 12, 170).Idles(WidgetClips.Wobble(8, 4));
        note.AddText("txt", $"Win all the\n{before.Power} cups", 80, 12, 42, 320);
    }
}
