/*
 * Holds the fixed list of missions and answers questions about it by mission id, which is simply a
 * row's place in the list. The lookups of goal, gift and track go through one private finder,
 * which swaps an id outside the list for a spare row, so callers need no range check of their own.
 * The payout methods build on the gift lookup and weigh it against the stars won now and before.
 * Nothing here changes at run time: stars and progress live in the save, and callers pass them in.
 */
using static Vortello.Game.MissionType;

namespace Vortello.Game;

/// <summary>The missions: the goal, the track and the reward of each. The mission screen and the race both read it.</summary>
public static class MissionTable
{
    /// <summary>
    /// Must equal the number of rows below and fill the mission screen exactly, 4 pages of 15
    /// tiles. Its builder makes a tile for each id below this, so a 61st would ask for page 4, when
    /// the pages end at 3.
    /// </summary>
    public const int Count = 60;

    /// <summary>Only the missions with an id below this can be unlocked.</summary>
    public const int PlayableCount = 45;

    /// <summary>
    /// RewardFor matches this number exactly, so a count above it would earn only the small reward.
    /// </summary>
    public const int MostStars = 3;

    /// <summary>Paid for a race that earns a star but not the mission's own reward.</summary>
    public static readonly Reward SmallReward = Reward.Coins(100);

    /// <summary>
    /// The order matters: saved stars are kept by id, so a row inserted or moved would hand a
    /// player's stars to another mission. Clock targets stay between 10 and 59, because the texts
    /// put them straight after "0:" or "00:" as seconds.
    /// </summary>
    public static readonly IReadOnlyList<Mission> All =
    [
        // Ids 0 to 14
        new(Coins, 50, Reward.Diamonds(5), TrackId: 0),
        new(BeatTheClock, 58, Reward.GoldenEgg, TrackId: 2),
        new(TopThree, 0, Reward.CarPack, TrackId: 1),
        new(Balloons, 10, Reward.Diamonds(5), TrackId: 3),
        new(Fruit, 50, Reward.GoldenEgg, TrackId: 0),
        new(TopThree, 0, Reward.Diamonds(5), TrackId: 2),
        new(BeatTheClock, 50, Reward.GoldenEgg, TrackId: 3),
        new(Coins, 80, Reward.Coins(1000), TrackId: 2),
        new(Fruit, 80, Reward.Diamonds(5), TrackId: 1),
        new(Balloons, 10, Reward.GoldenEgg, TrackId: 0),
        new(Coins, 80, Reward.Diamonds(5), TrackId: 3),
        new(TopThree, 0, Reward.GoldenEgg, TrackId: 0),
        new(BeatTheClock, 55, Reward.Coins(1000), TrackId: 1),
        new(Balloons, 10, Reward.Diamonds(5), TrackId: 2),
        new(Fruit, 100, Reward.RacerPack, TrackId: 3),

        // Ids 15 to 29
        new(Coins, 100, Reward.GoldenEgg, TrackId: 0),
        new(TopThree, 0, Reward.Coins(2000), TrackId: 1),
        new(Balloons, 12, Reward.Diamonds(5), TrackId: 3),
        new(Fruit, 100, Reward.GoldenEgg, TrackId: 2),
        new(BeatTheClock, 50, Reward.Diamonds(5), TrackId: 0),
        new(Fruit, 100, Reward.Coins(2000), TrackId: 3),
        new(Coins, 100, Reward.Diamonds(5), TrackId: 2),
        new(TopThree, 0, Reward.Diamonds(5), TrackId: 0),
        new(Balloons, 12, Reward.CarPack, TrackId: 2),
        new(Fruit, 100, Reward.GoldenEgg, TrackId: 1),
        new(BeatTheClock, 40, Reward.Diamonds(5), TrackId: 3),
        new(Apples, 40, Reward.Coins(3000), TrackId: 0),
        new(Coins, 120, Reward.Diamonds(5), TrackId: 2),
        new(Balloons, 16, Reward.GoldenEgg, TrackId: 0),
        new(Watermelons, 40, Reward.Diamonds(5), TrackId: 3),

        // Ids 30 to 44
        new(TopThree, 0, Reward.Coins(3000), TrackId: 1),
        new(Bananas, 40, Reward.RacerPack, TrackId: 0),
        new(Apples, 50, Reward.Diamonds(5), TrackId: 2),
        new(Coins, 120, Reward.GoldenEgg, TrackId: 3),
        new(Fruit, 120, Reward.Diamonds(5), TrackId: 0),
        new(Watermelons, 50, Reward.GoldenEgg, TrackId: 2),
        new(TopThree, 0, Reward.Coins(3000), TrackId: 3),
        new(Apples, 50, Reward.Diamonds(5), TrackId: 1),
        new(Fruit, 120, Reward.GoldenEgg, TrackId: 2),
        new(Bananas, 50, Reward.Diamonds(5), TrackId: 3),
        new(Watermelons, 60, Reward.Coins(4000), TrackId: 0),
        new(Balloons, 14, Reward.Diamonds(5), TrackId: 3),
        new(TopThree, 0, Reward.CarPack, TrackId: 2),
        new(Apples, 60, Reward.Diamonds(5), TrackId: 0),
        new(Bananas, 60, Reward.GoldenEgg, TrackId: 1),

        // Ids 45 to 59, which are shown but never open
        new(Fruit, 120, Reward.Diamonds(5), TrackId: 0),
        new(Apples, 60, Reward.Diamonds(5), TrackId: 0),
        new(TopThree, 0, Reward.Diamonds(5), TrackId: 0),
        new(Coins, 120, Reward.Diamonds(5), TrackId: 0),
        new(BeatTheClock, 40, Reward.Diamonds(5), TrackId: 0),
        new(TopThree, 0, Reward.Diamonds(5), TrackId: 0),
        new(Bananas, 60, Reward.Diamonds(5), TrackId: 0),
        new(Watermelons, 60, Reward.Diamonds(5), TrackId: 0),
        new(Coins, 120, Reward.Diamonds(5), TrackId: 0),
        new(TopThree, 0, Reward.Diamonds(5), TrackId: 0),
        new(Fruit, 120, Reward.Diamonds(5), TrackId: 0),
        new(BeatTheClock, 40, Reward.Diamonds(5), TrackId: 0),
        new(Apples, 60, Reward.Diamonds(5), TrackId: 0),
        new(TopThree, 0, Reward.Diamonds(5), TrackId: 0),
        new(Watermelons, 60, Reward.Diamonds(5), TrackId: 0),
    ];

    /// <summary>
    /// Answers for any id outside the list, with a goal that needs no target.
    /// </summary>
    static readonly Mission Unlisted = new(TopThree, 0, Reward.Diamonds(5), TrackId: 0);

    /// <summary>
    /// Takes only type and target from the row: id 1 gives BeatTheClock with 58, shown in brief as
    /// "0:58".
    /// </summary>
    public static MissionGoal GetMissionInfo(int missionId) => new(Find(missionId).Type, Find(missionId).Target);

    /// <summary>
    /// The full reward, whatever was won before. RewardOnOffer decides whether it is still due: id
    /// 1 offers its golden egg at a best of 2 stars, but 100 coins at 3.
    /// </summary>
    public static Reward GetMissionGifts(int missionId) => Find(missionId).Reward;

    /// <summary>
    /// The mission screen uses this number both to pick the track's picture from a sheet and to
    /// store the track for the race.
    /// </summary>
    public static int GetTrackId(int missionId) => Find(missionId).TrackId;

    /// <summary>What a race with these stars pays, given the mission's best before it; nothing without a star.</summary>
    public static Reward? RewardFor(int missionId, int stars, int bestBefore) => stars switch
    {
        <= 0 => null,
        MostStars => RewardOnOffer(missionId, bestBefore),
        _ => SmallReward,
    };

    /// <summary>What three stars would pay, given the mission's best so far.</summary>
    public static Reward RewardOnOffer(int missionId, int best) => best < MostStars ? GetMissionGifts(missionId) : SmallReward;

    /// <summary>The goal in the words that the player reads.</summary>
    public static string GetDecriptionType(MissionGoal goal) => goal.Type switch
    {
        BeatTheRival => "FINISH BEFORE RIVAL",
        TopThree => "FINISH IN THE 3 RACERS",
        Coins => $"COLLECT {goal.Target} GOLDS",
        Balloons => $"IMPACT {goal.Target} BALLOONS",
        NeverLast => "DON'T BE LAST FOR 5 SC",
        Fruit => $"COLLECT {goal.Target} FRUITS",
        Apples => $"COLLECT {goal.Target} APPLES",
        Watermelons => $"COLLECT {goal.Target} WATERMELONS",
        Bananas => $"COLLECT {goal.Target} BANANAS",
        _ => $"FINISH IN 00:{goal.Target} TIME",
    };

    /// <summary>
    /// Track 0 has no case of its own and shares the default, so a new track without a case here
    /// would also be called "Maya Road".
    /// </summary>
    public static string GetTrackName(int trackId) => trackId switch
    {
        1 => "Candy Walley",
        2 => "Fun City",
        3 => "Mystic Desert",
        _ => "Maya Road",
    };

    /// <summary>
    /// Ids 0 to 59 read their row, while -1 or 60 gets the spare one. The test relies on Count, not
    /// on the list's length, so a Count larger than the list would make the indexing throw.
    /// </summary>
    static Mission Find(int missionId) => missionId is >= 0 and < Count ? All[missionId] : Unlisted;
}
