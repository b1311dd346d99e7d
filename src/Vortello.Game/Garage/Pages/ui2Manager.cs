using static Vortello.Game.GarageNames;

namespace Vortello.Game;

/// <summary>The manager of the garage's pages: it switches between the tabs, and passes on purchases and the way home.</summary>
public sealed partial class ui2Manager : Component, ITakesBackKey
{
    /// <summary>The page in front, written by each as it opens.</summary>
    public static GaragePage garagePageId;

    /// <summary>The showroom's camera, which stands beside the showroom.</summary>
    public required SceneObject spotcam { get; init; }

    /// <summary>The tab bar.</summary>
    public required SceneObject rcs { get; init; }

    /// <summary>The racers tab's picture while the racers are in front, and while the cars are.</summary>
    public required (Picture Racers, Picture Cars) rcss { get; init; }

    /// <summary>The wrapper of the rewarded videos.</summary>
    public required SceneObject ads { get; init; }

    SceneObject Showroom => spotcam[".."][ShowroomNames.Stage];

    SceneObject Tabs => rcs[0];

    public void SetActivite(string code)
    {
        switch (Codes.Read<GarageCode>(code))
        {
            case GarageCode.Buy when MainUiManager.uiType == PageNumber.GarageRacers:
                Showroom.Send(nameof(Garage.RacerChosen));
                break;
            case GarageCode.Buy when MainUiManager.uiType == PageNumber.GarageCars:
                Showroom.Send(nameof(Garage.CarChosen));
                break;
            case GarageCode.Buy when MainUiManager.uiType == PageNumber.Paint:
            case GarageCode.PaintVideo:
                ads.Send(nameof(AppVexRewardAd.ShowForColor));
                break;
            // The bar reports a moment after its tap, and by then the palette may have opened.
            case GarageCode.RacersTab when garagePageId == GaragePage.Paint:
                AskForReturnRacers();
                break;
            case GarageCode.RacersTab:
                SetOut(from: CarsTab, to: RacersTab);
                ShowInBar(RacersTab);
                break;
            case GarageCode.CarsTab when !Owner[CarsTab].IsShown:
                SetOut(from: RacersTab, to: CarsTab);
                ShowInBar(CarsTab);
                break;
            case GarageCode.Paint:
                SetOut(from: CarsTab, to: Ring);
                Owner[Header].Play("paco");
                break;
            case GarageCode.Back:
                OnBackKey();
                break;
            case GarageCode.LeavePaint:
                AskToLeavePaint(Errand.None);
                break;
        }
    }

    public void OnBackKey()
    {
        Owner.PlayMenuCue(nameof(MenuSfx.BackSfx));
        if (MainUiManager.uiType == PageNumber.Paint)
            AskToLeavePaint(Errand.None);
        else
            ClosedAll();
    }

    public void OpenCars()
    {
        Switch(from: RacersTab, to: CarsTab, PageNumber.GarageCars);
        spotcam.Play(SpotViews.ToCars);
    }

    public void OpenRacers()
    {
        Switch(from: CarsTab, to: RacersTab, PageNumber.GarageRacers);
        Showroom.Send(nameof(Garage.ReturnRacersUnreal));
        spotcam.Play(SpotViews.ToRacers);
    }

    /// <summary>Opens the ring page.</summary>
    public void ComeUi23()
    {
        Switch(from: CarsTab, to: Ring, PageNumber.Paint);
        spotcam.Play(SpotViews.Ring);
        Showroom.Send(nameof(Garage.CarPainting));
    }

    /// <summary>Closes the ring page.</summary>
    public void GoUi23()
    {
        Switch(from: Ring, to: CarsTab, PageNumber.GarageCars);
        Owner[Header].Play("pago");
    }

    public void ClosedAll() => Owner.TellRouter(MenuCode.BackFromGarage);

    internal static void ResetStatics()
    {
        (garagePageId, videoads) = (GaragePage.Racers, VideoResult.None);
        (CarAndWheels.openedVar, RacersAndCars.openedVhar) = (false, false);
    }

    // This runs before the tabs open, and so can bring forward the one that has something to celebrate.
    protected override void OnEnable()
    {
        var (save, wasOnCars) = (World.Preferences, Owner[CarsTab].IsShown);
        var opensOnCars = !Collection.Racers.HasNews(save) && (wasOnCars || Collection.Cars.HasNews(save));
        if (opensOnCars != wasOnCars)
            Tabs.Send(opensOnCars ? nameof(CarsBar.DownCars) : nameof(CarsBar.DownRacers));

        MainUiManager.uiType = opensOnCars ? PageNumber.GarageCars : PageNumber.GarageRacers;
        ShowInBar(opensOnCars ? CarsTab : RacersTab);
    }

    void SetOut(string from, string to)
    {
        Owner[from].Offer(nameof(RacersAndCars.DisableItems));
        Owner[Footer].Play(to);
    }

    void Switch(string from, string to, PageNumber number)
    {
        Owner[from].Hide();
        Owner[to].Show();
        MainUiManager.uiType = number;
    }

    void ShowInBar(string tab)
    {
        Tabs.Play(tab);
        Tabs[0].SetPicture(tab == CarsTab ? rcss.Cars : rcss.Racers);
        spotcam.Play(tab == CarsTab ? SpotViews.ToCars : SpotViews.Racers);
    }
}
