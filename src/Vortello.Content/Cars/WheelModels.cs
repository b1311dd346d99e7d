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

    /// <summary>Adds the templates of a set from 1 to 4. Its wheels roll in the state "turn".</summary>
    public static WheelPair AddPair(SceneObject shelf, int wheelId, bool candy)
    {
        var (right, left) = (candy ? Candy : Ordinary)[wheelId - WheelIds.First];
        return new(AddTemplate(shelf, right), AddTemplate(shelf, left));
    }

    /// <summary>Adds the templates of all four sets, in order.</summary>
    public static WheelPair[] AddPairs(SceneObject shelf, bool candy) =>
        [.. Enumerable.Range(WheelIds.First, WheelIds.Last).Select(wheelId => AddPair(shelf, wheelId, candy))];

    static SceneObject AddTemplate(SceneObject shelf, KartMesh mesh) => shelf.AddTemplate(RigNames.Wheel, wheel =>
    {
        mesh.ShowOn(wheel, KartMaterials.Toy);
        wheel.Add(new StatePlayer(Rolling));
    });

    static (KartMesh, KartMesh) BothSides(Action<MeshBuilder> draw) =>
        (new(pen => draw(pen.AlongX())), new(pen => draw(pen.Scaled(-1, 1, 1).AlongX())));
}
