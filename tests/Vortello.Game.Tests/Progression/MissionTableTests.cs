/*
 * Pins down the mission table: the goal text, track and reward of chosen ids, and what a result
 * pays given the best one before it.
 */
namespace Vortello.Game.Tests;

public class MissionTableTests
{
    /// <summary>
    /// The ids run from 0 to 59. Both 60 and -1 get the same fallback, which shares mission 0's
    /// track and reward but not its goal.
    /// </summary>
    [Theory]
    [InlineData(0, "COLLECT 50 GOLDS", "Maya Road", RewardKind.Diamonds, 5)]
    [InlineData(1, "FINISH IN 00:58 TIME", "Fun City", RewardKind.GoldenEgg, 1)]
    [InlineData(2, "FINISH IN THE 3 RACERS", "Candy Walley", RewardKind.CarPack, 1)]
    [InlineData(20, "COLLECT 100 FRUITS", "Mystic Desert", RewardKind.Coins, 2000)]
    [InlineData(44, "COLLECT 60 BANANAS", "Candy Walley", RewardKind.GoldenEgg, 1)]
    [InlineData(59, "COLLECT 60 WATERMELONS", "Maya Road", RewardKind.Diamonds, 5)]
    [InlineData(60, "FINISH IN THE 3 RACERS", "Maya Road", RewardKind.Diamonds, 5)]
    [InlineData(-1, "FINISH IN THE 3 RACERS", "Maya Road", RewardKind.Diamonds, 5)]
    public void A_mission_has_a_goal_a_track_and_a_reward(int id, string goal, string track, RewardKind kind, int amount)
    {
        Assert.Equal(goal, MissionTable.GetDecriptionType(MissionTable.GetMissionInfo(id)));
        Assert.Equal(track, MissionTable.GetTrackName(MissionTable.GetTrackId(id)));
        Assert.Equal(new Reward(kind, amount), MissionTable.GetMissionGifts(id));
    }

    /// <summary>
    /// Mission 7's own reward is 1000 coins. A repeated three stars or a lesser result pays 100,
    /// and no stars give no reward at all, hence the null.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1000)]
    [InlineData(3, 3, 100)]
    [InlineData(2, 0, 100)]
    [InlineData(0, 0, null)]
    public void Only_the_first_three_stars_pay_the_missions_own_reward(int stars, int bestBefore, int? coins) =>
        Assert.Equal(coins, MissionTable.RewardFor(missionId: 7, stars, bestBefore)?.Amount);
}
