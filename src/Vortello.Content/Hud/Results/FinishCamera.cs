namespace Vortello.Content;

/// <summary>Takes over from the race camera at the end screen, and swings round until the racer faces it from the left.</summary>
sealed class FinishCamera : Component
{
    const float SwingSeconds = 2.2f;
    const float FieldOfView = 38;
    const float Distance = 560;
    const float Height = 105;

    /// <summary>How far round from behind the kart it stops, and how far it then sways to and fro.</summary>
    const float Swing = 156, Sway = 5;

    /// <summary>How far to the right of the kart it looks, in degrees.</summary>
    const float LookAside = 18;

    /// <summary>A rival this near to the line of sight is gone at once, and one less than twice as far fades away.</summary>
    const float ClearView = 130;

    /// <summary>A rival this near to the kart is gone at once, and one less than this much further fades too.</summary>
    const float OwnRoom = 260, RoomToFade = 100;

    /// <summary>How long a rival takes to leave or come back once it is partly in the way: none lingers half there.</summary>
    const float FadeSeconds = 0.25f;

    static readonly Vector3 Subject = new(0, 22, 0);

    Camera? lens;
    float seconds;

    /// <summary>It goes round on the side where the road has more room: 1 passes on the kart's left.</summary>
    int side;

    public required SceneObject Kart { get; init; }

    public required Camera RaceLens { get; init; }

    public required Road Road { get; init; }

    protected override void OnStart()
    {
        side = Road.Locate(Kart.Position).Offset > 0 ? 1 : -1;
        lens = Scene.Add("finishCam").Add(new Camera { Near = 60 });
        RaceLens.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        seconds += FrameTime;
        var along = Ease.Smooth.At(seconds / SwingSeconds);
        var (subject, chase, eye) = (Kart.Position + Subject, RaceLens.Owner, lens!.Owner);
        var behind = chase.Position - subject;

        var kartYaw = Angles.YawOf(Kart.Forward);
        var yaw = Angles.Mix(Angles.YawOf(-behind), kartYaw, along) + side * along * (Swing + Sway * Angles.Sin(seconds * 30));
        var reach = float.Lerp((behind with { Y = 0 }).Length(), Distance, along);
        var height = float.Lerp(behind.Y, Height, along);
        eye.Position = subject + new Vector3(-Angles.Sin(yaw) * reach, height, -Angles.Cos(yaw) * reach);

        var facing = Rotations.FromAngles(0, LookAside * along, 0) * Rotations.Facing(subject - eye.Position);
        eye.Rotation = Rotations.Slerp(chase.Rotation, facing, MathF.Min(along * 6, 1));
        lens.FieldOfView = float.Lerp(RaceLens.FieldOfView, FieldOfView, along);
    }

    // What would hide the racer fades out: a shield that is still up, or a rival that has rolled to a stop in the way or
    // right beside it.
    protected override void OnOrnament()
    {
        Kart[RigNames.Body][RigNames.Head][RigNames.Shield].Opacity = MathF.Max(1 - 2 * seconds / SwingSeconds, 0);

        var rivals = Scene.Every<RivalManager>();
        var (eye, sight) = (lens!.Owner.Position, Kart.Position - lens.Owner.Position);
        for (var i = 0; i < rivals.Count; i++)
        {
            var rival = rivals[i].Owner;
            var nearest = eye + sight * Math.Clamp(Vector3.Dot(rival.Position - eye, sight) / sight.LengthSquared(), 0, 0.5f);
            var inTheWay = Vector3.Distance(rival.Position, nearest) / ClearView - 1;
            var alongside = (Vector3.Distance(rival.Position, Kart.Position) - OwnRoom) / RoomToFade;
            var clear = MathF.Min(inTheWay, alongside);
            rival.Opacity = clear <= 0 ? 0 : MoveToward(rival.Opacity, clear >= 1 ? 1 : 0, FrameTime / FadeSeconds);
        }
    }

    static float MoveToward(float from, float to, float step) =>
        from < to ? MathF.Min(from + step, to) : MathF.Max(from - step, to);
}
