namespace Vortello.Game;

/// <summary>The showroom. So far it only knows how to close.</summary>
public sealed class Garage : Component
{
    /// <summary>The car on the turntable.</summary>
    public static int currentCarId;

    public void SaveCurries() => Owner.Hide();

    public void PutOnlineMe() { }

    public void PutOnlineRival() => World.Preferences.Set(Saved.LineUpRacers, [2, 3]);

    public void ClearOnlineOp() { }

    public void ClearOnline()
    {
        Owner["../gars"].Hide();
        Owner.Hide();
    }
}
