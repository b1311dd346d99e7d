namespace Vortello.Game;

/// <summary>A hint that hides itself when it has been counted five times.</summary>
public sealed class SetHoldOn : Component
{
    const int MostCounts = 4;

    /// <summary>The counts since it was shown.</summary>
    int shwtime;

    public void CountShown()
    {
        if (++shwtime > MostCounts)
            Owner.Hide();
    }

    protected override void OnEnable() => shwtime = 0;
}
