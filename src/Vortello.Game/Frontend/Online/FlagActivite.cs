namespace Vortello.Game;

/// <summary>One flag of the flag page. It is chosen as soon as a finger lands on it.</summary>
public sealed class FlagActivite : Component
{
    /// <summary>The flag page.</summary>
    public required SceneObject sendup { get; init; }

    public void ThisDown() => sendup.Send(nameof(ChooseFlag.SetFlag), Owner);
}
