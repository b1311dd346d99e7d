namespace Vortello.Content;

/// <summary>The way into the game: its scenes and resources, and the start of a run.</summary>
public static class GameContent
{
    /// <summary>By index: the menu, the four tracks, and then the scenes that no menu leads to.</summary>
    public static IReadOnlyList<SceneRecipe> Scenes { get; } =
    [
        new("menu", MenuScene.Build),
        .. RaceScene.Recipes,
        new(CupChooserPage.SceneName, CupChooserPage.BuildScene),
        new("followers", FollowersScene.Build),
        new(CarSetupScene.Name, CarSetupScene.Build),
        new("glyphs", GlyphSheet.Build),
        new("widgets", WidgetSheet.Build),
        new("sound-test", SoundTestScene.Build),
        new(KitPointsScene.Name, KitPointsScene.Build),
        new(KitPathScene.Name, KitPathScene.Build),
    ];

    /// <summary>The setup of a run with nothing saved. Whoever runs the game hands in the rest with <c>with</c>.</summary>
    public static WorldSetup Setup =>
        new() { Scenes = Scenes, Resources = MakeResources(), Adverts = world => new HouseAdverts(world) };

    /// <summary>Starts a new run. The rules keep static state, so the run before it must not be stepped again.</summary>
    public static World Start(WorldSetup setup)
    {
        GameStatics.Reset();
        return new(setup);
    }

    static Resources MakeResources()
    {
        var resources = new Resources();
        KartMaterials.AddTo(resources);
        PickupProps.AddTo(resources);
        RewardResources.AddTo(resources);
        resources.Add(Typeface.ResourcePath, () => Lettering.Face);
        PictureSheet.AddAllTo(resources);
        return resources;
    }
}
