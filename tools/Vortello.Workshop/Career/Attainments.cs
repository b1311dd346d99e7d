/*
 * Boils a save down to seven counts with Of, so that Covers can compare two moments of a career,
 * and holds in Everything the counts at which a career is complete.
 */
namespace Vortello.Workshop;

/// <summary>What a save shows of a career. Nothing in it may ever go down.</summary>
public sealed record Attainments(int Missions, int Stars, int Cups, int GoldCups, int Cars, int Racers, int Packs)
{
    const int AllCups = CupFormat.EngineClasses * CupFormat.CupsPerClass;

    /// <summary>All that the rules offer. The packs have no end.</summary>
    public static readonly Attainments Everything = new(
        MissionTable.PlayableCount, MissionTable.PlayableCount * MissionTable.MostStars, AllCups, AllCups,
        CarCatalogue.Count, RacerCatalogue.Count, Packs: 1);

    /// <summary>
    /// Zero stands for a mission or cup not yet won, so stars of 3, 0 and 2 give Missions 2 and
    /// Stars 5.
    /// </summary>
    public static Attainments Of(Preferences save)
    {
        var stars = save.Get(Saved.MissionStars);
        var medals = Saved.CupMedals.SelectMany(save.Get).ToList();
        return new(
            stars.Count(count => count > 0), stars.Sum(),
            medals.Count(medal => medal > 0), medals.Count(medal => medal == CupFormat.GoldMedal),
            save.Get(Saved.CarCards).Count(CardCount.IsOwned), save.Get(Saved.RacerCards).Count(CardCount.IsOwned),
            save.Get(Saved.PacksOpened).Sum());
    }

    /// <summary>
    /// Each count is compared by itself, so a gain in one never makes up for a loss in another.
    /// </summary>
    public bool Covers(Attainments other) =>
        Missions >= other.Missions && Stars >= other.Stars && Cups >= other.Cups && GoldCups >= other.GoldCups
        && Cars >= other.Cars && Racers >= other.Racers && Packs >= other.Packs;
}
