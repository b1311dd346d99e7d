namespace Vortello.Game;

/// <summary>A prize for a race.</summary>
public readonly record struct Reward(RewardKind Kind, int Amount)
{
    /// <summary>The path of the rewards' pictures, which go by <see cref="RewardKind"/>.</summary>
    public const string PictureSheet = "Graphics/gre";

    public static readonly Reward GoldenEgg = new(RewardKind.GoldenEgg, 1);
    public static readonly Reward CarPack = new(RewardKind.CarPack, 1);
    public static readonly Reward RacerPack = new(RewardKind.RacerPack, 1);

    public static Reward Coins(int amount) => new(RewardKind.Coins, amount);

    public static Reward Diamonds(int amount) => new(RewardKind.Diamonds, amount);
}
