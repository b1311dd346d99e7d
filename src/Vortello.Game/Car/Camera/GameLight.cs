namespace Vortello.Game;

/// <summary>Sits on a track's sun, and makes the scene cheaper to draw on a small screen.</summary>
public sealed class GameLight : Component
{
    const int SmallScreenBelow = 1040;
    const float SmallScreenViewDistance = 16000;

    /// <summary>Whether the screen is a small one.</summary>
    public static bool badDevice;

    /// <summary>Carries the race camera.</summary>
    public required SceneObject gameCam { get; init; }

    /// <summary>The materials of the fruit pickups.</summary>
    public required IReadOnlyList<Material> fruits { get; init; }

    protected override void OnStart()
    {
        badDevice = World.Screen.Height < SmallScreenBelow;
        if (!badDevice)
            return;
        Owner.Get<Sunlight>().CastsShadows = false;
        gameCam.Get<Camera>().Far = SmallScreenViewDistance;

        if (World.Preferences.Get(Saved.LowEndSwitchDone))
            return;
        World.Preferences.Set(Saved.LowEndSwitchDone, true);
        foreach (var fruit in fruits)
            fruit.Shading = Shading.Diffuse;
    }
}
