namespace Vortello.Game;

/// <summary>A finger that taps where the player should, and gives up after a while.</summary>
public sealed class FingerDownUp : Component
{
    const int Blinks = 64;
    const float SecondsPerPicture = 0.15f;

    /// <summary>The blinks that are left.</summary>
    int fgrindwn = Blinks;

    public required (Picture Up, Picture Down) finger { get; init; }

    // Hiding its page stops the blinking, so it is taken up again with each showing.
    protected override void OnEnable() => Run(Blink());

    IEnumerable<Wait> Blink()
    {
        var image = Owner.Get<Image>();
        for (; fgrindwn > 0; fgrindwn--)
        {
            yield return Wait.Seconds(SecondsPerPicture);
            image.Picture = finger.Down;
            yield return Wait.Seconds(SecondsPerPicture);
            image.Picture = finger.Up;
        }

        Owner.Hide();
    }
}
