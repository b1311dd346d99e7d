namespace Vortello.Content;

/// <summary>The racer models. They sit with their hips at the origin, and are about 42 tall without a hat.</summary>
public static class RacerModels
{
    static readonly RacerFigure[] ById =
    [
        new(new Leyla()), new(new Spaydi()), new(new MonkeyKing()), new(new LittleStar()), new(new NinjaBoy()), new(new Robo()),
        new(new Baby()), new(new Berra()), new(new Wooba()), new(new Ayu()), new(new Rapido()),
    ];

    /// <summary>Adds a racer that plays the <see cref="RacerStates"/>. It is shown, and can be copied.</summary>
    public static SceneObject Add(SceneObject parent, int racerId, string? name = null)
    {
        var racer = parent.AddTemplate(name ?? $"racer{racerId}", ById[racerId].Build);
        racer.Show();
        return racer;
    }

    internal static PortraitPose PortraitPoseOf(int racerId) => ById[racerId].PortraitPose;

    /// <summary>A hidden template that sits forward by as much as the showroom's scale shortens its reach.</summary>
    public static SceneObject AddForShowroom(SceneObject parent, int racerId) => parent.AddTemplate($"racer{racerId}", racer =>
    {
        ById[racerId].Build(racer);
        var shortfall = KartLayout.Grip * (1 / ShowroomFit.RacerScale(racerId) - 1);
        racer[RacerFigure.Hips].LocalPosition += new Vector3(0, shortfall.Y / 2, shortfall.Z);
    });
}
