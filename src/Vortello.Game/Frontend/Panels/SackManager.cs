namespace Vortello.Game;

/// <summary>The garage's panel with the chosen racer's picture and name.</summary>
public sealed class SackManager : Component
{
    /// <summary>By list order: the name, and the place in <see cref="racerbag"/> of the background.</summary>
    static readonly (string Name, int Background)[] Cards =
    [
        ("MONKEY\nKING", 6),
        ("BERRA", 14),
        ("SPAYDI", 2),
        ("LEYLA", 0),
        ("NINJA\nBOY", 8),
        ("LITTLE\nSTAR", 4),
        ("WOOBA", 10),
        ("BABY", 2),
        ("AYU", 4),
        ("RABITO", 12),
        ("ROBO", 4),
    ];

    /// <summary>The list order of the racer that is shown, or about to be.</summary>
    int charId;

    /// <summary>The racers' pictures, by list order.</summary>
    public required IReadOnlyList<Picture> racers { get; init; }

    /// <summary>Backgrounds, each followed by its side picture.</summary>
    public required IReadOnlyList<Picture> racerbag { get; init; }

    public required SceneObject priceBtn { get; init; }

    /// <summary>Shows a racer at once.</summary>
    public void SetDefault(int listOrder)
    {
        charId = listOrder;
        ShowRacer();
    }

    /// <summary>Sends the panel away, to come back with another racer.</summary>
    public void SetGo(int listOrder)
    {
        charId = listOrder;
        Owner.Play(TravelStates.Go);
    }

    /// <summary>The panel has gone.</summary>
    public void ChangeRacer()
    {
        ShowRacer();
        Owner.Play(TravelStates.Come);
    }

    /// <summary>The racer has been bought.</summary>
    public void UpdateBuyed() => priceBtn.Hide();

    void ShowRacer()
    {
        var (name, background) = Cards[charId];
        Owner["imge"].Get<Image>().Picture = racers[charId];
        Owner["bg"].Get<Image>().Picture = racerbag[background];
        Owner["bg/ri"].Get<Image>().Picture = racerbag[background + 1];
        Owner["bg/name"].Get<Label>().Text = name;
    }
}
