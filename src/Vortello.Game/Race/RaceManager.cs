namespace Vortello.Game;

/// <summary>
/// The race launcher. It readies the save as the menu scene opens, passing straight on to a cup's next race or to the training
/// where one is due, and afterwards starts the races that the menu pages ask for.
/// </summary>
public sealed class RaceManager : Component
{
    // Older saves marked what was owned with this card count.
    const int FormerlyOwned = 15;

    /// <summary>The race that the menu pages are preparing.</summary>
    public static RaceRecord raceData;

    /// <summary>The wallet while the menu is open. Whoever changes it stores it under <see cref="Saved.Wallet"/>.</summary>
    public static Wallet gems;

    /// <summary>False in a scene that is there to show one page, whatever the save.</summary>
    public bool SendsToTraining { get; init; } = true;

    Preferences Save => World.Preferences;

    /// <summary>Starts the next race of the cup whose tracks and line-up are stored.</summary>
    public void GoRaceForCup() => Launch(RaceMode.Cup, SceneIndex.OfTrack(Save.Get(Saved.Tracks)[raceData.RacesRun]));

    /// <summary>Draws the rivals of the mission in <see cref="raceData"/>, and starts it on the stored track.</summary>
    public void GoRaceForMission()
    {
        LineUp.DrawRivals(Save, World.Dice);
        if (raceData.MissionType == MissionType.TopThree)
            LineUp.DrawFavourites(Save, World.Dice);

        Launch(RaceMode.Mission, SceneIndex.OfTrack(Save.Get(Saved.Tracks).Single()));
    }

    /// <summary>Starts a race against the stored opponent. Two tracks take turns.</summary>
    public void GoRaceForOnline()
    {
        var scene = Save.Get(Saved.LastOnlineScene) == SceneIndex.MayaRoad ? SceneIndex.FunCity : SceneIndex.MayaRoad;
        Save.Set(Saved.LastOnlineScene, scene);
        Launch(RaceMode.Online, scene);
    }

    internal static void ResetStatics()
    {
        raceData = default;
        gems = default;
    }

    protected override void OnCreate()
    {
        if (Save.Get(Saved.HasDefaults))
            UpdateCardCounts();
        else
            FirstRun.WriteDefaults(Save);

        // Loaded before any page starts, so that none can spend from the wallet of the last visit.
        gems = Save.Get(Saved.Wallet);
        raceData = default;
        ActOnEndState();
        if (SendsToTraining && Training.IsDue(Save.Get(Saved.TrainingProgress)))
        {
            raceData = default;
            Launch(RaceMode.Training, SceneIndex.Training);
        }
    }

    void UpdateCardCounts()
    {
        foreach (var cards in new[] { Saved.CarCards, Saved.RacerCards })
            Save.Set(cards, [.. Save.Get(cards).Select(count => count == FormerlyOwned ? CardCount.Owned : count)]);
    }

    void ActOnEndState()
    {
        switch (Save.Get(Saved.EndState))
        {
            case EndState.NextMission or EndState.OnlineAgain:
                // The page router acts on these.
                return;
            case EndState.NextCupRace:
                raceData = Save.Get(Saved.Race);
                GoRaceForCup();
                break;
            case EndState.MissionReplay:
                break;
            default:
                Save.Set(Saved.Race, default);
                break;
        }

        Save.Set(Saved.EndState, EndState.Home);
    }

    void Launch(RaceMode mode, int scene)
    {
        raceData.Mode = mode;
        Save.Set(Saved.Race, raceData);
        World.LoadScene(scene);
    }
}
