namespace Vortello.Game;

/// <summary>Pulls the handbrake of a <see cref="CarControleScript"/> until its next physics step, by Y or a button.</summary>
public sealed class TochScript : Component
{
    public const string ButtonLabel = "Brake";

    CarControleScript carScript => field ??= Owner.Root.Get<CarControleScript>();

    /// <summary>What the button on the screen does.</summary>
    public void Brake() => carScript.braked = true;

    protected override void OnFrame()
    {
        if (World.Keys.IsHeld(Key.Y))
            Brake();
    }
}
