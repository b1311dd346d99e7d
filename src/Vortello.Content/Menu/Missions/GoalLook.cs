namespace Vortello.Content;

/// <summary>The picture and the colour by which a kind of goal is known.</summary>
sealed record GoalLook(Picture Picture, Tone Tone)
{
    /// <summary>By <see cref="MissionType"/>.</summary>
    public static readonly IReadOnlyList<GoalLook> All =
    [
        new(Icons.Clock, Tone.Orange),
        new(Icons.Flag, Tone.Red),
        new(Icons.Trophy(Tone.Gold), Tone.Red),
        new(Icons.Coins, Tone.Purple),
        new(Icons.Balloon, Tone.Cyan),
        new(Icons.Flag, Tone.Plain),
        new(Icons.Fruit, Tone.Gold),
        new(Icons.Apple, Tone.Go),
        new(Icons.Watermelon, Tone.Pink),
        new(Icons.Banana, Tone.Plain),
    ];

    public Picture Card => Pictures.Get("kit/card", Tone);

    /// <summary>For a mission that is locked.</summary>
    public Picture PaleCard => Pictures.Get("kit/card", new(Paled(Tone.Light), Paled(Tone.Main), Paled(Tone.Dark)));

    static Colour Paled(Colour colour) => colour.Lighter(0.68f);
}
