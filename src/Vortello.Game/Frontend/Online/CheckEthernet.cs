namespace Vortello.Game;

/// <summary>Probes the connection while the lobby is open, and tells the lobby and the player when it goes and returns.</summary>
public sealed class CheckEthernet : ConnectionCheck
{
    ConnectionState connectionId;

    SceneObject Dialog => Owner[".."][PageNames.Dialog];

    // A loss from an earlier visit would start a second search in this one.
    protected override void OnEnable() => connectionId = ConnectionState.Connected;

    protected override void Look() => Run(Follow(World.Network.Probe()));

    IEnumerable<Wait> Follow(Task<bool> probe)
    {
        while (!probe.IsCompleted)
            yield return Wait.NextFrame;

        if (!probe.Result)
            ReportLoss();
        else if (connectionId == ConnectionState.Lost)
            ReportReturn();
    }

    void ReportLoss()
    {
        Dialog.Show();
        Dialog.Send(nameof(DialogBox.NoConnection));
        Owner.Send(nameof(SetOnlineRace.NoConnect));
        connectionId = ConnectionState.Lost;
    }

    void ReportReturn()
    {
        Owner.Send(nameof(SetOnlineRace.StartSearch));
        Dialog.Hide();
        connectionId = ConnectionState.Connected;
    }
}
