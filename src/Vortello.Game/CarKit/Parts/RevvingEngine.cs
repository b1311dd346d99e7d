namespace Vortello.Game;

/// <summary>Gives the engine loop on its object the pitch of a <see cref="CarController"/>'s revs.</summary>
public sealed class RevvingEngine : Component
{
    const float IdlePitch = 0.8f, TopPitch = 2;

    public required CarController Car { get; init; }

    protected override void OnFrame() => Owner.Get<AudioSource>().Pitch = float.Lerp(IdlePitch, TopPitch, Car.Revs);
}
