namespace Vortello.Game;

/// <summary>How the player's car stands on a set of wheels: its ride height, and where its ground effects lie.</summary>
public readonly record struct Stance(float RideHeight, Vector3 Shadow, Vector3 Skids, Vector3 Smokes)
{
    public static readonly Stance Usual = new(68, new(0, 2, 0), new(0, 2, 0), Vector3.Zero);

    public static Stance Of(string wheelId) => wheelId switch
    {
        "2" => new(70, new(0, 2, 0), Vector3.Zero, new(0, 0, 2)),
        "4" => new(64, new(0, 4, 0), new(0, 4, 0), new(0, 4, 0)),
        _ => Usual,
    };
}
