/*
 * Ends the opening of a pack by showing what it added to the collection. PocGone swaps the empty
 * pack for a timed sequence that copies a hidden-away template once per run, shows each copy in
 * turn and brings up the done button last. The copies share one name, by which ClearTable finds
 * and destroys them when the page is next shown. Pack and sprites must already be set, as OnEnable
 * does.
 */
namespace Vortello.Game;

// The summary: one card for each type in the pack, with how many of it the player now has.
public sealed partial class PockManager
{
    /// <summary>The child that holds the summary's cards, and their template.</summary>
    public const string SummaryName = "summary";

    public const string SummaryTemplateName = "camen", SummaryCardName = "ccs";

    const float SummaryStep = 360;
    const float SecondsBeforeSummary = 0.1f;
    const float SecondsPerSummaryCard = 0.05f;

    static readonly (Colour Text, Colour Outline) RedTotal = (new(255, 0, 0), new(80, 10, 10));
    static readonly (Colour Text, Colour Outline) PurpleTotal = (new(255, 0, 255), new(60, 0, 60));

    /// <summary>The empty pack has left.</summary>
    public void PocGone()
    {
        ClosedPack.Hide();
        Run(LayOutSummary(Pack!));
    }

    IEnumerable<Wait> LayOutSummary(CardPack pack)
    {
        yield return Wait.Seconds(SecondsBeforeSummary);
        sfx.PlayOnce(cfx.Summary);
        foreach (var (place, run) in pack.Runs.Index())
        {
            // Centres the row on zero: three runs stand at -360, 0 and 360, two at -180 and 180.
            // Dividing by 2f keeps the half.
            AddSummaryCard(pack.Kind, run, x: (place - (pack.Runs.Count - 1) / 2f) * SummaryStep).Show();
            yield return Wait.Seconds(SecondsPerSummaryCard);
        }

        Owner[DoneCode].Show();
    }

    SceneObject AddSummaryCard(PackKind kind, CardRun run, float x)
    {
        var card = Owner[SummaryName][SummaryTemplateName].Copy(Owner[SummaryName]);
        (card.Name, card.LocalPosition) = (SummaryCardName, new(x, 0, 0));
        Dress(card, run.Type);
        var marker = card.Get<CheckNewAsset>();
        (marker.Kind, marker.Cards) = (kind, run);

        card["cnt"].SetText($"{run.Collected} / ");
        // A type with no list order has a null count, so it shows no total.
        card["cnt"].IsShown = run.CountBefore is not null;
        var total = card["cnt/cnt"].Get<Label>();
        (total.Colour, total.Outline) = kind.IsPurple() ? PurpleTotal : RedTotal;
        return card;
    }
}
