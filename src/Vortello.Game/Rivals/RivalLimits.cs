namespace Vortello.Game;

/// <summary>The speeds that a rival is given for a race, in units a second.</summary>
/// <param name="Top">The top speed that it starts with.</param>
/// <param name="downLimit">The speed that corners slow it down to.</param>
/// <param name="RubberBand">How far the race director can raise or lower the top speed.</param>
/// <param name="Start">The speed with which it leaves the grid, unless it is that of its path mover.</param>
public readonly record struct RivalLimits(int Top, int downLimit, int RubberBand, int? Start)
{
    const int UsualRubberBand = 200;
    const int UsualFloor = 2280;
    const int FavouredFloor = 2560;
    const int UsualStart = 256;
    const int SlowStart = 128;

    /// <summary>The top speed while it trails the player.</summary>
    public int fulimit => Top + RubberBand;

    /// <summary>The top speed while it leads the player.</summary>
    public int fdlimit => Top - RubberBand;

    public static RivalLimits Draw(Dice dice, RaceRecord race, int racerIndex, bool isFavoured)
    {
        var cc = GetCc(race);
        var limits = isFavoured
            ? new RivalLimits(dice.Next(3000, 3100) + cc, FavouredFloor + cc, UsualRubberBand, UsualStart)
            : new RivalLimits(dice.Next(2760, 3000) + cc, UsualFloor + cc, UsualRubberBand, UsualStart);

        return race switch
        {
            { Mode: RaceMode.Mission, MissionType: MissionType.NeverLast } =>
                limits with { Start = racerIndex is 4 or 5 ? SlowStart : null },
            { Mode: RaceMode.Online } => new(dice.Next(3000, 3300), FavouredFloor, UsualRubberBand, SlowStart),
            { Mode: RaceMode.Training } => limits with { downLimit = FavouredFloor, RubberBand = 0 },
            _ => limits,
        };
    }

    /// <summary>The engine level: what the race adds to both limits.</summary>
    static int GetCc(RaceRecord race) => race switch
    {
        { Mode: RaceMode.Cup, EngineClass: 1 } => 100,
        { Mode: RaceMode.Cup, EngineClass: 2 } => 300,
        { Mode: RaceMode.Mission, MissionType: MissionType.Fruit } => -100,
        { Mode: RaceMode.Mission, MissionType: MissionType.TopThree, MissionId: > 20 } => 200,
        { Mode: RaceMode.Mission, MissionType: MissionType.TopThree, MissionId: > 10 } => 100,
        _ => 0,
    };
}
