namespace Vortello.Engine;

/// <summary>The settings by which an advert provider knows the game.</summary>
public sealed record AdvertAccount(string Key, string InterstitialId, string RewardedId)
{
    /// <summary>Made-up values of the usual shape, for a provider that needs no real account.</summary>
    public static readonly AdvertAccount Sample =
        new("sample-account-".PadRight(86, '0'), "00000000000000a1", "00000000000000b2");
}
