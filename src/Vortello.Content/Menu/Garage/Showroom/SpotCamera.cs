namespace Vortello.Content;

/// <summary>The showroom's camera. Its states name views, and it glides to the last one named.</summary>
sealed class SpotCamera : Component
{
    /// <summary>The way that it looks: at the car's front, and a little at its right side.</summary>
    const float Yaw = 222;

    const float Pitch = 10;
    const float SharePerFrame = 0.08f;

    /// <summary>What a big car adds to a view.</summary>
    static readonly Vector3 Headroom = new(0, 9, 36);

    // A view is how far to the right of the turntable the camera aims, how high, and from what distance.
    static readonly Vector3 OnRacer = new(36, 29, 300), OnCar = new(14, 27, 340), OnPaint = new(24, 28, 300);

    static readonly (string State, Vector3? View)[] Views =
    [
        (SpotViews.Racers, OnRacer), (SpotViews.ToRacers, OnRacer), (SpotViews.ToCars, OnCar),
        (SpotViews.Ring, new(56, 30, 335)), (SpotViews.SetupPaint, OnPaint), (SpotViews.Setup, OnCar),
        (SpotViews.Small, null),

        // The router plays these as it opens other pages, or returns to the view that the garage had.
        ("ui2", null), ("ui121", null), ("ui122", null), ("online", null),
    ];

    Vector3 wanted = OnCar, headroom, shown = OnCar;

    /// <summary>Adds "spotcam" and the hall that it looks into. Both run only while the showroom is there to be seen.</summary>
    public static void AddTo(SceneObject showroom, SceneObject stage)
    {
        var rig = showroom.Add(ShowroomNames.Camera);
        var spot = rig.Add(new SpotCamera());
        var lens = rig.Add("lens").Hidden().With(new Camera { FieldOfView = 30, Far = 6000, Stage = showroom });
        (rig.LocalYaw, lens.LocalAngles) = (Yaw, new(Pitch, 0, 0));

        rig.WithState(SpotViews.Big, Clip.Still.Drive((_, _) => spot.headroom = Headroom));
        foreach (var (state, view) in Views)
        {
            rig.WithState(state, Clip.Still
                .Drive((_, _) => (spot.wanted, spot.headroom) = (view ?? spot.wanted, default))
                .SendTo($"../{stage.Name}", 0, nameof(Garage.SoFar)));
        }

        // The lobby borrows the showroom's models, and has a stage and a camera of its own.
        var hall = ShowroomHall.Add(showroom, Yaw);
        showroom.Follows(
            () => stage.IsShown && showroom.Find(PageNames.VersusStage) is not { IsShown: true },
            isSeen => (hall.IsShown, lens.IsShown) = (isSeen, isSeen));
    }

    protected override void OnFrame()
    {
        var lift = Vector3.UnitY * Owner[".."][ShowroomNames.Stage].Get<Garage>().cead.LocalPosition.Y / 2;
        shown = Vector3.Lerp(shown, wanted + headroom + lift, SharePerFrame);
        Owner["lens"].LocalPosition = new(shown.X, shown.Y + shown.Z * Angles.Sin(Pitch), -shown.Z * Angles.Cos(Pitch));
    }
}
