namespace Vortello.Game;

// The finishing order, and the result of each mode.
public sealed partial class HotPoints
{
    /// <summary>The value of <see cref="matchId"/> when the last-place timer has ended the race.</summary>
    const int TimedOut = LineUp.RacerCount + 1;

    const int SecondsAllowedInLastPlace = 6;

    // The leads over the rival that must be exceeded for two and for three stars.
    const int GoodLead = 4000;
    const int GreatLead = 8000;

    Sequence? lastPlaceTimer;

    /// <summary>The time that the player has spent in last place, in the mission that forbids it.</summary>
    public required Label txtime { get; init; }

    /// <summary>The place on the finish banner.</summary>
    public required Label frank { get; init; }

    /// <summary>How many entries of <see cref="RaceController.ranks"/> are filled.</summary>
    public int matchId { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>The connection of an online-style race was lost: the player stops, with no result.</summary>
    public void ConnectionDown()
    {
        HasEnded = true;
        Display.Hide();
        StopPlayer();
    }

    /// <summary>A racer that has finished touched another, which is to stop as well.</summary>
    public void CrashAfterEnd(RacerPair pair)
    {
        if (Standings.Has(pair.Other))
            Standings[pair.Other].Root.Send(nameof(RivalManager.CrashAfterEnd));
    }

    /// <summary>Gives more stars the earlier in the lap it is called.</summary>
    public void SetMissionStar()
    {
        var (reached, tenth) = (Standings.Player.hots, checkpoints.Length / 10);
        RaceController.raceInfo.Result = reached < 6 * tenth ? 3 : reached < 8 * tenth ? 2 : 1;
    }

    void CompleteLap(int racer)
    {
        var laps = ++Standings[racer].tour;
        if (racer == RacerIndex.Player)
        {
            if (laps == lapLimit && !HasEnded)
            {
                RaceController.ranks[matchId++] = racer;
                RaceFinished();
            }

            ShowDigit(lap, Math.Min(laps + 1, lapLimit));
        }
        else if (laps == lapLimit)
        {
            // The last entry is kept for the player.
            if (matchId < rotal - 1)
                RaceController.ranks[matchId++] = racer;

            Standings[racer].Root.Send(nameof(RivalManager.TheEnd));
        }
    }

    void RaceFinished()
    {
        HasEnded = true;
        lastPlaceTimer?.Stop();
        switch (Mode)
        {
            case RaceMode.Mission:
                CheckMissionResult();
                break;
            case RaceMode.Online:
                RaceController.raceInfo.Result = RaceController.ranks[0] == RacerIndex.Player ? 1 : 0;
                break;
            default:
                frank.Text = $"{matchId}";
                SetNullRank();
                break;
        }

        Display.Hide();
        endUi.Show();
        StopPlayer();
    }

    /// <summary>Those who are still racing take the places in which they lie.</summary>
    void SetNullRank()
    {
        for (var places = Standings.GetOrder(); matchId < rotal; matchId++)
            RaceController.ranks[matchId] = places[matchId];
    }

    // The missions that collect things got their stars on the way.
    void CheckMissionResult()
    {
        ref var race = ref RaceController.raceInfo;

        // Not by a message, which would be dropped if a pause on the line had just hidden the clock.
        if (race.MissionType == MissionType.BeatTheClock)
            Display[RaceUiNames.ClockDigits].Get<RaceTimer>().HowStar();

        race.Result = race.MissionType switch
        {
            MissionType.BeatTheRival when matchId > 1 => 0,
            MissionType.BeatTheRival => Standings.Player.DistanceTo(Standings[1].Root) switch
            {
                > GreatLead => 3,
                > GoodLead => 2,
                _ => 1,
            },
            MissionType.TopThree => Math.Max(4 - matchId, 0),
            MissionType.NeverLast => matchId switch { <= 3 => 3, <= 5 => 2, TimedOut => 0, _ => 1 },
            _ => race.Result,
        };
    }

    void ResetLastPlaceTimer()
    {
        lastPlaceTimer?.Stop();
        txtime.Owner.Hide();
        if (irank == rotal && !HasEnded)
            lastPlaceTimer = Run(CountSecondsInLastPlace());
    }

    IEnumerable<Wait> CountSecondsInLastPlace()
    {
        txtime.Text = "00 : 00";
        yield return Wait.Seconds(1);
        txtime.Owner.Show();
        for (var sincetime = 1; sincetime <= SecondsAllowedInLastPlace; sincetime++)
        {
            yield return Wait.Seconds(1);
            txtime.Text = $"00 : 0{sincetime}";
        }

        matchId = TimedOut;
        RaceFinished();
    }

    void StopPlayer() => racers[RacerIndex.Player].Send(nameof(MainCarDrive.TheEnd));

    bool HasFinished(int racer) => RaceController.ranks.Take(matchId).Contains(racer);
}
