namespace Vortello.Content;

/// <summary>The wheels: four ordinary sets, and four for the candy car.</summary>
public static class WheelModels
{
    const float SecondsPerTurn = 0.35f;

    static readonly (KartMesh Right, KartMesh Left)[] Ordinary = [.. WheelDesigns.Ordinary.Select(BothSides)];
    static readonly (KartMesh Right, KartMesh Left)[] Candy = [.. WheelDesigns.Candy.Select(BothSides)];

    static readonly AnimationStates Rolling = new AnimationStates()
        .Add("still", Clip.Still)
        .Add("turn", new Clip(SecondsPerTurn, loops: true).Turn("", time => new(360 * time / SecondsPerTurn, 0, 0)));

    /// <summary>Adds one wheel of a set from 1 to 4, which rolls in the state "turn". It is shown, and can be copied.</summary>
    public static SceneObject Add(SceneObject parent, int wheelId, bool right, bool candy = false, string name = RigNames.Wheel)
    {
        var set = (candy ? Candy : Ordinary)[wheelId - WheelIds.First];
        var model = parent.AddTemplate(name, wheel =>
        {
            (right ? set.Right : set.Left).ShowOn(wheel, KartMaterials.Toy);
            wheel.Add(new StatePlayer(Rolling));
        });
        model.Show();
        return model;
    }

    static (KartMesh, KartMesh) BothSides(Action<MeshBuilder> draw) =>
        (new(pen => draw(pen.AlongX())), new(pen => draw(pen.Scaled(-1, 1, 1).AlongX())));
}
