namespace Vortello.Game;

/// <summary>A card of a pack's summary, which says so if it has unlocked its racer or its car.</summary>
public sealed class CheckNewAsset : Component
{
    public required AudioSource sfx { get; init; }

    public required SoundClip cfx { get; init; }

    public PackKind Kind { get; set; }

    public CardRun Cards { get; set; }

    public void CheckNew()
    {
        if (!Cards.Unlocks)
            return;

        Owner["info/txt"].SetText(Kind.HoldsRacers() ? "New Racer" : "New Car");
        Owner["info"].Show();
        sfx.PlayOnce(cfx);
    }
}
