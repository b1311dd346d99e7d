namespace Vortello.Content;

/// <summary>The paint page: two rows of paint drops along the foot of the cars tab.</summary>
static class PalettePage
{
    static readonly ParticleStyle Spray = new()
    {
        Picture = ParticlePictures.Puff,
        Burst = 22,
        Seconds = 0.6f,
        Birthplace = new(420, 160, 0),
        Scatter = 700,
        Drag = 4,
        Size = 110,
        Growth = 1.8f,
        Spin = 90,
        FollowsEmitter = true,
    };

    public static SceneObject Add(SceneObject tab, SceneObject showroom, AudioSource sfx)
    {
        var page = tab.AddGroup(GarageNames.Palette).Hidden().Travels(Way.FromBelow, gone: nameof(CurryController.Clossed));

        // The grid stands upright in the rules, and is laid on its side here.
        var grid = page.AddCard("tray", Tone.Cream, 236, -420, 1560, 308).AddGroup("grid", 798, 8).Tilted(90);
        grid.LocalScale = new(0.7f, 0.886f, 1);
        var cursor = grid.AddGroup("imlec");
        Upright(cursor).AddCard("mark", Tone.Gold, 0, -4, 122, 140).Idles(WidgetClips.Pulse());
        var rules = page.Add(new CurryController
        {
            racerPanel = showroom,
            spray = page.AddGroup("spray", -100, -40).Add(new ParticleEmitter(Spray)),
            sfx = sfx,
            ssp = Sounds.PaintSpray,
            imlec = cursor,
        });

        foreach (var swatch in Swatch.All)
        {
            var drop = grid.AddPictureButton($"{swatch.Item}", null, swatch.Place.X, swatch.Place.Y, 168, 108)
                .Tagged(UiManager.PaintTag).Calls(() => rules.SetActivite(swatch.Item));
            Upright(drop[Buttons.Face]).AddIcon("imge", DropOf(swatch), 0, 0, 120);
        }

        page.AddRoundButton("close", Icons.Cross, Tone.Red, 590, -150, 116).Reports(page, GarageCode.LeavePaint.Text());
        var save = page.AddButton("save", "SAVE", Tone.Go, 804, -150, 300, 124, Icons.Video).Shines().Pops()
            .Reports(tab[".."], GarageCode.PaintVideo.Text());
        return page.Follows(() => showroom.Get<Garage>().HasUnsavedPaint, isNew => save.IsShown = isNew);
    }

    /// <summary>A drop of a swatch's paint.</summary>
    public static Picture DropOf(Swatch swatch) => PaintCodes.IsMetallic(swatch.Code)
        ? Pictures.Get("garage/metal-drop", new(swatch.Colour.Lighter(0.5f), swatch.Colour, swatch.Colour.Darker(0.35f)))
        : Pictures.Get("garage/drop", new(swatch.Colour.Lighter(0.2f), swatch.Colour, swatch.Colour.Darker(0.12f)));

    /// <summary>A child of something in the grid on which things stand as they do on the screen.</summary>
    static SceneObject Upright(SceneObject inGrid)
    {
        var upright = inGrid.AddGroup("upright").Tilted(-90);
        upright.LocalScale = new(1 / 0.886f, 1 / 0.7f, 1);
        return upright;
    }
}
