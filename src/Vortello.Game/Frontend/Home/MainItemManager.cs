/*
 * Staggers the owner's first four children by index: enabling hides them all, then shows them one
 * by one, while GoItems starts their leaving clips in turn and finally messages the parent.
 */
namespace Vortello.Game;

/// <summary>Brings in the home screen's four items one after another, and sends them off the same way.</summary>
public sealed class MainItemManager : Component
{
    public const int ItemCount = 4;

    const float SecondsToLeave = 0.1f;

    public void GoItems() => Run(Leave());

    protected override void OnEnable()
    {
        for (var item = 0; item < ItemCount; item++)
            Owner[item].Hide();

        Run(Appear());
    }

    IEnumerable<Wait> Appear()
    {
        // Adds to the loop's own wait, so item 0 shows after two steps and item 3 after five.
        yield return Wait.Step;
        for (var item = 0; item < ItemCount; item++)
        {
            yield return Wait.Step;
            Owner[item].Show();
        }
    }

    IEnumerable<Wait> Leave()
    {
        for (var item = 0; item < ItemCount; item++)
        {
            // Item 0 leaves without delay, so four items need three waits.
            if (item > 0)
                yield return Wait.Step;

            Owner[item].Play(TravelStates.Go);
        }

        yield return Wait.Seconds(SecondsToLeave);
        Owner[".."].Send(nameof(MainUiManager.MainGone));
    }
}
