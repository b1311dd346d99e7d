namespace Vortello.Engine;

/// <summary>Everything that a <see cref="World"/> is handed from outside. The same setup and input give the same run.</summary>
public sealed record WorldSetup
{
    /// <summary>The game's scenes, by index.</summary>
    public required IReadOnlyList<SceneRecipe> Scenes { get; init; }

    public int FirstScene { get; init; }

    public Resources Resources { get; init; } = new();

    public Preferences Preferences { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the run's advert provider.</summary>
    public Func<World, IAdverts> Adverts { get; init; } = _ => new NoAdverts();

    public AdvertAccount AdvertAccount { get; init; } = AdvertAccount.Sample;

    public INetwork Network { get; init; } = new PretendNetwork();

    public int Seed { get; init; }

    public Screen Screen { get; init; } = Screen.Logical;

    public bool HasTestKeys { get; init; }
}
