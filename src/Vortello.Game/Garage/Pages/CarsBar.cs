namespace Vortello.Game;

/// <summary>The tab bar's half for the cars. It also carries both tabs' pictures, and brings one of them to the front.</summary>
public sealed class CarsBar : Component
{
    static readonly Colour FrontOutline = Colour.FromVector(new(0.1f, 0.36f, 0.1f, 0.5f));
    static readonly Colour BehindOutline = Colour.FromVector(new(0.16f, 0.16f, 0.5f, 0.5f));

    /// <summary>The pictures of a tab.</summary>
    public required (Picture Behind, Picture InFront) bts { get; init; }

    SceneObject Manager => Owner["../../.."];

    public void ThisDown() => Owner[".."].Send(nameof(RacersBar.ChildDown));

    public void ThisUp() => Owner[".."].Send(nameof(RacersBar.ChildUp));

    public void DownCars()
    {
        Restyle(GaragePage.Cars);
        Manager.Send(nameof(ui2Manager.OpenCars));
    }

    public void DownRacers()
    {
        Restyle(GaragePage.Racers);
        Manager.Send(nameof(ui2Manager.OpenRacers));
    }

    public void Restyle(GaragePage front)
    {
        Style(Owner["0/rxt"], front == GaragePage.Racers);
        Style(Owner["1/cxt"], front == GaragePage.Cars);
    }

    void Style(SceneObject label, bool isInFront) =>
        (label[".."].Get<Image>().Picture, label.Get<Label>().Outline) =
            isInFront ? (bts.InFront, FrontOutline) : (bts.Behind, BehindOutline);
}
