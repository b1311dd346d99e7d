using static Vortello.Game.GarageNames;

namespace Vortello.Game;

// The ways off the paint page, and the garage's videos.
public sealed partial class ui2Manager
{
    /// <summary>The answer on which <see cref="RewardedWarning"/> keeps the paint.</summary>
    const int Rewarded = 2;

    /// <summary>How the garage's last paint video ended, until that is acted on.</summary>
    public static VideoResult videoads;

    /// <summary>Where the player wants to go once the question of saving is settled.</summary>
    Errand askedForMe;

    enum Errand
    {
        None,
        RacersTab,
        OtherCar,
    }

    public void AskForReturnRacers() => AskToLeavePaint(Errand.RacersTab);

    public void AskForOtherCars() => AskToLeavePaint(Errand.OtherCar);

    /// <summary>Keeps the paint and goes on.</summary>
    public void SavePaintUi()
    {
        ColorSaved();
        LeavePaintPage();
    }

    /// <summary>Drops the paint and goes on.</summary>
    public void LeavePaintUi()
    {
        Showroom.Send(nameof(Garage.ColorNotSave));
        LeavePaintPage();
    }

    /// <summary>Keeps the paint and stays.</summary>
    public void ColorSaved() => Showroom.Send(nameof(Garage.ColorSaven));

    /// <summary>Starts the video that the dialog asks for keeping the paint.</summary>
    public void WarAdVideo() => ads.Send(nameof(AppVexRewardAd.ShowForWar));

    /// <summary>Settles the question of saving without the dialog: keeps the paint or drops it, and goes on.</summary>
    public void RewardedWarning(int answer)
    {
        if (answer == Rewarded)
            SavePaintUi();
        else
            LeavePaintUi();
    }

    /// <summary>Starts the video that unlocks a car.</summary>
    public void OpenCar() => ads.Send(nameof(AppVexRewardAd.ShowForCar));

    /// <summary>Starts the video that unlocks a racer.</summary>
    public void OpenChar() => ads.Send(nameof(AppVexRewardAd.ShowForRacer));

    protected override void OnFrame()
    {
        (var result, videoads) = (videoads, VideoResult.None);
        if (result == VideoResult.Watched)
            ColorSaved();
        else if (result == VideoResult.SavePaintWatched)
            SavePaintUi();
        else if (result == VideoResult.SavePaintSkipped)
            LeavePaintUi();
    }

    void AskToLeavePaint(Errand errand)
    {
        askedForMe = errand;
        Showroom.Send(nameof(Garage.CheckColorid));
    }

    void LeavePaintPage()
    {
        (var errand, askedForMe) = (askedForMe, Errand.None);
        if (errand == Errand.OtherCar)
        {
            Owner[CarsTab].Send(nameof(CarAndWheels.ChangeCarInPalette));
        }
        else if (errand == Errand.RacersTab)
        {
            Tabs.Play(GaragePage.Racers.Text());
            Showroom.Send(nameof(Garage.ReturnRacersUnreal));
        }
        else if (Owner.Find(Ring) is { IsShown: true })
        {
            GoUi23();
        }
        else
        {
            Owner[CarsTab][Palette].Play(TravelStates.Go);
        }
    }
}
