namespace Vortello.Game;

// The search for an opponent. Several may be under way at once, and the last to end decides.
public sealed partial class SetOnlineRace
{
    const float SecondsToStartButton = 1;

    ConnectionState connectionId;

    public void StartSearch()
    {
        connectionId = ConnectionState.Connected;
        Run(Search());
    }

    /// <summary>A probe has failed.</summary>
    public void NoConnect()
    {
        connectionId = ConnectionState.Lost;
        Owner[Spinner].Hide();
    }

    /// <summary>Lets the opponent go after a while, and looks for another.</summary>
    public void WaitForRace() => Run(Rematch());

    IEnumerable<Wait> Search()
    {
        Owner[Spinner].Show();
        yield return Hesitation.OfSearch(World.Dice);

        Owner[Spinner].Hide();
        if (connectionId == ConnectionState.Lost || pageState == LobbyState.Closing)
            yield break;

        PresentOpponent();
        yield return Wait.Seconds(SecondsToStartButton);
        sbu.Show();
    }

    IEnumerable<Wait> Rematch()
    {
        yield return Hesitation.OfOpponent(World.Dice);
        if (pageState == LobbyState.Closing)
            yield break;

        DropOpponent();
        Run(Search());
    }

    void PresentOpponent()
    {
        // A search that overlapped this one may have presented an opponent already, and begun to count down.
        DropOpponent();
        garage.Send(nameof(Garage.PutOnlineRival));
        World.Preferences.Set(Saved.Opponent, OnlineOpponent.MakeUp(World.Dice));
        NamePlate.ShowOpponent(optxt);
        Owner.Get<StatePlayer>().Restart(HitState);
    }

    void DropOpponent()
    {
        optxt.Hide();
        DisSbu();
        garage.Send(nameof(Garage.ClearOnlineOp));
    }
}
