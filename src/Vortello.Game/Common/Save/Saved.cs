using static Vortello.Game.SaveKey;

namespace Vortello.Game;

/// <summary>Every key of the save. A key that was never written reads as 0 or as empty text, unless it says otherwise.</summary>
public static class Saved
{
    // The player and the device

    /// <summary>Whether the first-run defaults have been written.</summary>
    public static readonly SaveKey<bool> HasDefaults = Flag("definfo");

    /// <summary>Progress of the training race: see <see cref="Training"/>.</summary>
    public static readonly SaveKey<int> TrainingProgress = Number("itutorial");

    public static readonly SaveKey<string> PlayerName = Text("nick");

    /// <summary>The player's flag, or <see cref="OnlineFlags.NotChosen"/>.</summary>
    public static readonly SaveKey<int> FlagId = Number("flagid");

    public static readonly SaveKey<SteeringMode> Steering = Code<SteeringMode>("steertype");

    public static readonly SaveKey<bool> AudioMuted = Flag("audiomute");

    /// <summary>Whether the fruit has once been given the plain shader for low-end screens.</summary>
    public static readonly SaveKey<bool> LowEndSwitchDone = Flag("baddevices");

    // What passes between the menu and a race

    public static readonly SaveKey<RaceRecord> Race =
        List("raceinfo", new int[5], RaceRecord.FromFields, race => race.ToFields());

    public static readonly SaveKey<EndState> EndState = Code<EndState>("endState");

    /// <summary>The four track ids of a cup in race order, or the one of a mission, which is stored without a ";".</summary>
    public static readonly SaveKey<int[]> Tracks = Text<int[]>(
        "trackor",
        text => text == "" || text.Contains(StoredList.Separator) ? AllFields(text) : [StoredList.Number(text)],
        tracks => tracks is [var only] ? StoredList.Field(only) : StoredList.Write(tracks));

    /// <summary>Racer ids, the player's first: six, or two in an online-style race, or none before the first race.</summary>
    public static readonly SaveKey<int[]> LineUpRacers = Text("cupchars", AllFields, racers => StoredList.Write(racers));

    /// <summary>The five rivals' car ids. In an online-style race: the opponent's car id, its wheel id and three zeros.</summary>
    public static readonly SaveKey<int[]> RivalCars = List("cupracer", LineUp.RivalCount);

    /// <summary>The two rivals that are favoured with more speed, as rival slots counted from 1.</summary>
    public static readonly SaveKey<int[]> FavouredRivals = List("favor", LineUp.FavouredCount);

    public static readonly SaveKey<OnlineOpponent> Opponent = Text("onnick", OnlineOpponent.Read, opponent => opponent.Write());

    /// <summary>The scene of the last online-style race; 0 before the first.</summary>
    public static readonly SaveKey<int> LastOnlineScene = Number("livetid");

    /// <summary>Which of the two race tunes played last, 0 or 1.</summary>
    public static readonly SaveKey<int> LastRaceMusic = Number("whomsc");

    /// <summary>The prize of the last mission, for the menu to open.</summary>
    public static readonly SaveKey<WaitingPrize> WaitingPrize = Code<WaitingPrize>("winegg");

    // The garage

    public static readonly SaveKey<CommittedChoice> Choice = List<CommittedChoice>(
        "idcurries",
        new int[4],
        fields => new(fields[0], fields[1], fields[2], fields[3]),
        choice => [choice.RacerId, choice.CarId, choice.WheelId, choice.PaintCode]);

    public static readonly SaveKey<int> CarId = Number("currentCarId");

    public static readonly SaveKey<int> RacerId = Number("curryCharId");

    /// <summary>1 to 4; 0 stands for 1.</summary>
    public static readonly SaveKey<int> WheelId = Number("curyWhid");

    /// <summary>The candy car's own wheel set, 1 to 4; 0 stands for 1.</summary>
    public static readonly SaveKey<int> CandyWheelId = Number("curyCanWhid");

    /// <summary>A <see cref="CardCount"/> for each car, by list order. Unwritten, it reads as a new player's.</summary>
    public static readonly SaveKey<int[]> CarCards = Cards("buycars", CarCatalogue.Count, ownedAtFirst: 1);

    /// <summary>A <see cref="CardCount"/> for each racer, by list order. Unwritten, it reads as a new player's.</summary>
    public static readonly SaveKey<int[]> RacerCards = Cards("buyracers", RacerCatalogue.Count, ownedAtFirst: 2);

    /// <summary>Whether the car at list order 1 was unlocked by a video.</summary>
    public static readonly SaveKey<bool> CarUnlockedByVideo = Flag("adscar");

    /// <summary>Whether the racer at list order 2 was unlocked by a video.</summary>
    public static readonly SaveKey<bool> RacerUnlockedByVideo = Flag("adschar");

    // Missions and cups

    /// <summary>The best star count, 0 to 3, of each mission.</summary>
    public static readonly SaveKey<int[]> MissionStars = List("stars", MissionTable.Count);

    /// <summary>The id of the first mission without a star.</summary>
    public static readonly SaveKey<int> MissionFrontier = Number("mompleted");

    /// <summary>For each engine class, the best medal of each cup: 0 none, 3 gold.</summary>
    public static readonly IReadOnlyList<SaveKey<int[]>> CupMedals =
        [List("50hp", CupFormat.CupsPerClass), List("150hp", CupFormat.CupsPerClass), List("250hp", CupFormat.CupsPerClass)];

    /// <summary>For each racer id, the points so far in the running cup.</summary>
    public static readonly IReadOnlyList<SaveKey<int>> CupPoints =
        [.. Enumerable.Range(0, RacerCatalogue.Count).Select(racerId => Number($"c{racerId}rp"))];

    // The wallet, the shop and the gifts

    public static readonly SaveKey<Wallet> Wallet = List<Wallet>(
        "gems",
        new int[4],
        fields => new(fields[0], fields[1], fields[2], fields[3]),
        wallet => [wallet.Coins, wallet.SecondCounter, wallet.Diamonds, wallet.GoldenEggs]);

    /// <summary>The local time (despite the key's name) of the last free golden egg. Unwritten, it lies years back.</summary>
    public static readonly SaveKey<DateTime> FreeEggTime = List<DateTime>(
        "goldenutc",
        [2018, 1, 1, 1, 1, 1],
        fields => new(fields[0], fields[1], fields[2], fields[3], fields[4], fields[5]),
        time => [time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second]);

    /// <summary>The UTC day of the year on which the free racer pack was last taken.</summary>
    public static readonly SaveKey<int> FreeRacerPackDay = Number("packfutc");

    /// <summary>The UTC day of the year on which the free car pack was last taken.</summary>
    public static readonly SaveKey<int> FreeCarPackDay = Number("packsutc");

    /// <summary>How many packs of each <see cref="PackKind"/> have been opened, in the order of the kinds.</summary>
    public static readonly SaveKey<int[]> PacksOpened = List("pockno", 4);

    /// <summary>The next golden egg's position in the cycle of prizes, 0 to 9.</summary>
    public static readonly SaveKey<int> EggCycle = Number("eggcnt");

    /// <summary>The next offer of the home screen's egg-or-pack slot, 0 to 3.</summary>
    public static readonly SaveKey<int> EggOrPackOffer = Number("eorp");

    /// <summary>The gift videos watched since the seven-step gift last paid.</summary>
    public static readonly SaveKey<int> GiftVideosWatched = Number("wavi");

    /// <summary>When the gift video was last switched off, as UTC hour × 24 + minute.</summary>
    public static readonly SaveKey<int> GiftVideoStamp = Number("curmin");

    /// <summary>A 1 for each of the seven steps that has been given, then the local day of the year of the last.</summary>
    public static readonly SaveKey<int[]> SevenStepGift = List("dailygift", 8);

    /// <summary>A 1 for each of the thirty days that is claimed, then the local day of the year of the last claim.</summary>
    public static readonly SaveKey<int[]> GiftCalendar = List("dlyprzs", 31);

    // The event

    /// <summary>Which entry of the event file is read.</summary>
    public static readonly SaveKey<int> EventEntry = Number("lisanid");

    /// <summary>The UTC day of the year up to which the event runs.</summary>
    public static readonly SaveKey<int> EventLastDay = Number("doyForEvent");

    /// <summary>1 or 2; 0 before the first event.</summary>
    public static readonly SaveKey<int> EventType = Number("ietype");

    static int[] AllFields(string text) => StoredList.Read(text, StoredList.CountFields(text));

    static SaveKey<int[]> Cards(string name, int count, int ownedAtFirst) =>
        List(
            name,
            [.. Enumerable.Range(0, count).Select(order => order < ownedAtFirst ? CardCount.Owned : 0)],
            cards => cards,
            cards => cards);
}
