/*
 * Pairs the keys of the save with the values that each may hold. SaveRepair walks the table, mends
 * the keys that are present and remembers those whose value changed, so that it can work them out
 * from others afterwards. It also takes its list of keys from here, so a key left out is neither
 * checked nor counted when it asks whether the save is blank.
 */
using static Vortello.Game.FieldShape;
using static Vortello.Game.ValueShape;

namespace Vortello.Game;

/// <summary>What each key of the save may hold. Everything that the game itself writes has to fit.</summary>
static partial class SaveShapes
{
    // Far beyond any career, and far enough from the end of an int that no prize overflows it.
    const int Plenty = 999_999_999;

    const int DaysInLeapYear = 366;

    static readonly FieldShape Bit = Below(2);

    // One that was cut down to plenty has room to grow, or the next start would take its next prize for damage.
    static readonly FieldShape Tally = new(found => found > 2 * Plenty ? Plenty : Amount(0, 2 * Plenty).Mend(found));
    /// <summary>
    /// A negative balance is mended as its mirror image, so a debt survives: -5 stays, and
    /// -3,000,000,000 becomes -999,999,999. A missing number fails the comparison and ends as 0.
    /// </summary>
    static readonly FieldShape Balance = new(found => found < 0 ? -Tally.Mend(-found) : Tally.Mend(found));

    static readonly FieldShape DayOfYear = Between(0, DaysInLeapYear);
    static readonly FieldShape Track = Below(SceneIndex.TrackCount);
    /// <summary>
    /// The first car is only a stopgap for a wrong id: SaveRepair then overwrites a damaged CarId
    /// from Choice, or a damaged Choice from CarId.
    /// </summary>
    static readonly FieldShape Car = Below(CarCatalogue.Count, otherwise: CarCatalogue.FirstCarId);
    static readonly FieldShape Racer = Below(RacerCatalogue.Count, otherwise: RacerCatalogue.FirstRacerId);
    /// <summary>
    /// 0 is valid, since the choice holds it until the garage is first left.
    /// </summary>
    static readonly FieldShape Wheels = Between(0, WheelIds.Last);
    static readonly FieldShape Medal = Amount(0, CupFormat.GoldMedal);
    static readonly FieldShape Stars = Amount(0, MissionTable.MostStars);

    static readonly FieldShape Paint = OneOf(
    [
        PaintCodes.Factory,
        .. Numbers(PaintCodes.FirstMetallic, PaintCodes.LastMetallic),
        .. Numbers(PaintCodes.FirstOfPalette, PaintCodes.LastOfPalette),
    ]);

    /// <summary>
    /// JustCompleted is tested before the clamp, which would change it if it lay outside 0 to
    /// Owned.
    /// </summary>
    static readonly FieldShape Cards =
        new(found => found == CardCount.JustCompleted ? CardCount.JustCompleted : Amount(0, CardCount.Owned).Mend(found));

    /// <summary>
    /// Has to stay below the shapes that it uses: static fields are set in the order in which they
    /// are written, so one declared later would still be null here. A fallback may lie outside its
    /// own range: a stored flag of 400 fails the test for 0 to 39, is replaced by 400 and so counts
    /// as unchanged.
    /// </summary>
    public static readonly IReadOnlyList<(SaveKey Key, ValueShape Shape)> All =
    [
        (Saved.HasDefaults, Bit),
        (Saved.TrainingProgress, Amount(0, Training.Passed)),
        (Saved.PlayerName, Text(name => IsName(name) ? name : "")),
        (Saved.FlagId, Below(OnlineFlags.Count, otherwise: OnlineFlags.NotChosen)),
        (Saved.Steering, CodeOf<SteeringMode>()),
        (Saved.AudioMuted, Bit),
        (Saved.LowEndSwitchDone, Bit),

        (Saved.Race, Text(MendRaceRecord)),
        (Saved.EndState, CodeOf<EndState>()),
        (Saved.Tracks, Text(MendTracks)),
        (Saved.LineUpRacers, Text(MendLineUp)),
        (Saved.RivalCars, List(Car.Times(LineUp.RivalCount))),
        (Saved.FavouredRivals, List(Between(1, 4, otherwise: 1), Between(1, 4, otherwise: 2))),
        (Saved.Opponent, Text(MendOpponent)),
        (Saved.LastOnlineScene, OneOf([SceneIndex.MayaRoad, SceneIndex.FunCity])),
        (Saved.LastRaceMusic, Bit),
        (Saved.WaitingPrize, CodeOf<WaitingPrize>()),

        (Saved.Choice, List(Racer, Car, Wheels, Paint)),
        (Saved.CarId, Car),
        (Saved.RacerId, Racer),
        (Saved.WheelId, Wheels),
        (Saved.CandyWheelId, Wheels),
        (Saved.CarCards, List(Cards.Times(CarCatalogue.Count))),
        (Saved.RacerCards, List(Cards.Times(RacerCatalogue.Count))),
        (Saved.CarUnlockedByVideo, Bit),
        (Saved.RacerUnlockedByVideo, Bit),

        (Saved.MissionStars, List(Stars.Times(MissionTable.Count))),
        (Saved.MissionFrontier, Between(0, MissionTable.Count)),
        .. Saved.CupMedals.Select(key => (key, List(Medal.Times(CupFormat.CupsPerClass)))),
        .. Saved.CupPoints.Select(key => (key, (ValueShape)Between(0, 999))),

        (Saved.Wallet, List(Tally, Tally, Tally, Balance)),
        (Saved.FreeEggTime, Text(text => IsDateAndTime(text) ? text : "")),
        (Saved.FreeRacerPackDay, DayOfYear),
        (Saved.FreeCarPackDay, DayOfYear),
        (Saved.PacksOpened, List(Tally.Times(4))),
        (Saved.EggCycle, Below(10)),
        (Saved.EggOrPackOffer, Below(4)),
        (Saved.GiftVideosWatched, Tally),
        (Saved.GiftVideoStamp, Between(0, 23 * 24 + 59)),
        (Saved.SevenStepGift, List([.. Bit.Times(7), DayOfYear])),

        // The thirtieth claim starts the calendar anew, so it is never stored.
        (Saved.GiftCalendar, List([.. Bit.Times(29), OneOf([0]), DayOfYear])),

        (Saved.EventEntry, Between(0, 999)),
        (Saved.EventLastDay, DayOfYear),
        (Saved.EventType, Between(0, 2)),
    ];
}
