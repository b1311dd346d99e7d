namespace Vortello.Game;

/// <summary>What a mission asks for.</summary>
/// <param name="Target">Seconds or a count; 0 for the goals that have none.</param>
public readonly record struct MissionGoal(MissionType Type, int Target = 0)
{
    public bool HasTarget => Type is not (MissionType.BeatTheRival or MissionType.TopThree);

    /// <summary>The words in front of the reward on the mission's panel.</summary>
    public string Label => HasTarget ? "Goal :" : "1st :";

    /// <summary>The least that has to be said beside the goal's picture.</summary>
    public string InBrief => Type switch
    {
        MissionType.BeatTheClock => $"0:{Target}",
        MissionType.BeatTheRival => "1st",
        MissionType.TopThree => "Top 3",
        _ => $"x{Target}",
    };

    /// <summary>Which of the mission screen's icons stands beside the description.</summary>
    public int BarIcon => Type switch
    {
        MissionType.Balloons => 0,
        MissionType.Coins => 1,
        MissionType.BeatTheClock => 2,
        MissionType.Fruit => 4,
        MissionType.Bananas => 5,
        MissionType.Apples => 6,
        MissionType.Watermelons => 7,
        _ => 3,
    };
}
