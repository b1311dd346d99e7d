namespace Vortello.Content;

/// <summary>The sign that tells the player to turn round, just before the car is put back on the route.</summary>
static class WrongWayNotice
{
    public const string ObjectName = "wrongWay";

    const float Seconds = 1.1f;

    static readonly Clip Warning = new Clip(Seconds)
        .Scale("", (0, 0.2f), (0.3f, 1, Ease.Overshoot))
        .Turn("sign", time => new(0, 0, 9 * Angles.Sin(900 * time)))
        .Send(Seconds, nameof(WrongWay.SetTrueWay))
        .Send(Seconds, nameof(WrongWay.SetOwnDisable));

    public static void Add(SceneObject ui, SceneObject player)
    {
        var notice = ui.Add(ObjectName, new(0, 190, 0));
        notice.Hide();
        notice.Add("sign", new(0, 90, 0)).Add(new Image(Pictures.Get("hud/wrong-way")));
        notice.Add("text", new(0, -120, 0)).Add(new Label("WRONG WAY!") { Size = 92, Colour = Palette.Gold });
        notice.Add(new WrongWay { racer = player });
        notice.Animate(Warning);
    }
}
