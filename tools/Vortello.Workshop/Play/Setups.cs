using Microsoft.Extensions.Time.Testing;

namespace Vortello.Workshop;

/// <summary>Circumstances to begin a playthrough in.</summary>
public static class Setups
{
    public static WorldSetup Offline => GameContent.Setup with { Network = new PretendNetwork { IsReachable = false } };

    /// <param name="utc">When the clock begins: "2026-12-31 23:59".</param>
    public static WorldSetup At(string utc) =>
        GameContent.Setup with { Clock = new FakeTimeProvider(DateTimeOffset.Parse($"{utc}Z")) };
}
