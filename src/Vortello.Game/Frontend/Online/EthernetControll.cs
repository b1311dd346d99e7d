namespace Vortello.Game;

/// <summary>Tells the race controller, whose object it shares, when the network is gone or the game was put away.</summary>
public sealed class EthernetControll : ConnectionCheck
{
    const float SecondsToForfeit = 0.1f;

    protected override void Look()
    {
        if (!World.Network.IsReachable)
            Owner.Send(nameof(RaceController.ConnectionDown));
    }

    protected override void OnApplicationPause(bool paused) =>
        After(SecondsToForfeit, () => Owner.Send(nameof(RaceController.OpenCalling)));
}
