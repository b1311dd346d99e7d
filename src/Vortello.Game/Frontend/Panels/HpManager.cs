/*
 * Shows three child items one by one whenever the panel is enabled, and sends them off from last
 * to first on request. Leaving only plays a state on each item and doesn't hide it, so OnEnable
 * hides them before they come again.
 */
namespace Vortello.Game;

/// <summary>A panel whose items "0", "1" and "2" come in turn, each with a sound, and leave in the opposite order.</summary>
public sealed class HpManager : Component
{
    const int ItemCount = 3;
    const float SecondsBeforeComing = 0.05f, SecondsPerComing = 0.06f;
    const float SecondsPerLeaving = 0.04f, SecondsPerQuickLeaving = 0.02f;

    public required AudioSource sfx { get; init; }

    public void EnableItems() => Run(Come());

    public void DisableItems() => Run(Leave(delay: 0, SecondsPerLeaving));

    /// <summary>A quicker way out.</summary>
    public void CupItems() => Run(Leave(delay: SecondsPerLeaving, SecondsPerQuickLeaving));

    public void DisCupItems() { }

    protected override void OnEnable()
    {
        // Come shows item 0 first, so item 0 answers for all three.
        if (Owner[0].IsShown)
        {
            for (var item = 0; item < ItemCount; item++)
                Owner[item].Hide();
        }

        EnableItems();
    }

    /// <summary>
    /// The items appear about 0.11, 0.17 and 0.23 seconds after the start.
    /// </summary>
    IEnumerable<Wait> Come()
    {
        yield return Wait.Seconds(SecondsBeforeComing);
        for (var item = 0; item < ItemCount; item++)
        {
            yield return Wait.Seconds(SecondsPerComing);
            sfx.Play();
            Owner[item].Show();
        }
    }

    /// <summary>
    /// Items 2, 1 and 0 go after about 0.04, 0.08 and 0.12 seconds for DisableItems, and 0.06, 0.08
    /// and 0.10 for CupItems.
    /// </summary>
    IEnumerable<Wait> Leave(float delay, float secondsPerItem)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        for (var item = ItemCount - 1; item >= 0; item--)
        {
            yield return Wait.Seconds(secondsPerItem);
            Owner[item].Play(TravelStates.Go);
        }
    }
}
