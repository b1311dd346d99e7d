using static Vortello.Game.GarageNames;

namespace Vortello.Game;

/// <summary>The cars tab: the list of cars, the wheel sets and the way to the paint page.</summary>
public sealed class CarAndWheels() : CollectionTab(Collection.Cars)
{
    /// <summary>Whether the video that unlocks a car has been watched, until that is acted on.</summary>
    public static bool openedVar;

    /// <summary>The list order that was picked on the paint page, until that page lets go.</summary>
    int willChangeId;

    /// <summary>The code of the marked wheel button.</summary>
    GarageCode curryWhl;

    /// <summary>The parent of the car buttons.</summary>
    public required SceneObject items { get; init; }

    /// <summary>The pictures of the wheel strip.</summary>
    public required (Picture Ordinary, Picture Candy) whs { get; init; }

    public required AudioSource sfx { get; init; }

    /// <summary>The sound of a wheel change.</summary>
    public required SoundClip ssp { get; init; }

    protected override SceneObject List => items;

    /// <summary>The car id of the marked car.</summary>
    int curryCar => CarCatalogue.IdAt(curryRcs);

    bool TakesPaint => CarCatalogue.ById(curryCar).Paintable;

    SceneObject Brush => Owner[GarageNames.PaintButton];

    /// <summary>What makes way for the palette.</summary>
    SceneObject[] Controls => [Owner[cane], Owner[WheelStrip], Brush];

    public void SetActivite(string id)
    {
        // A button reports a moment after its tap, and by then the paint page may be on its way.
        if (Brush.IsIn(TravelStates.Go))
            return;

        switch (Codes.Read<GarageCode>(id))
        {
            case >= 0 and < (GarageCode)CarCatalogue.Count and var order:
                Choose((int)order);
                break;
            case >= GarageCode.FirstWheelSet and <= GarageCode.LastWheelSet and var wheels when wheels != curryWhl:
                racerPanel.Send(nameof(Garage.ZUChangeWheel), wheels - GarageCode.FirstWheelSet + WheelIds.First);
                sfx.PlayOnce(ssp);
                RefreshStrip();
                break;
            case GarageCode.Paint:
                Controls.PlayAll(TravelStates.Go);
                break;
            case GarageCode.WantCards:
                WantCards(video: nameof(ui2Manager.OpenCar));
                break;
        }
    }

    /// <summary>The paint page has let go of the car, so the one that was picked there can follow.</summary>
    public void ChangeCarInPalette()
    {
        Owner[Palette].Play(TravelStates.Go);
        ChangeCar(willChangeId);
    }

    /// <summary>The controls have left, and the palette can come.</summary>
    public void GoneOthers()
    {
        Array.ForEach(Controls, control => control.Hide());
        Owner[Palette].Show();
    }

    /// <summary>The palette has left.</summary>
    public void OpenOthers()
    {
        (MainUiManager.uiType, ui2Manager.garagePageId) = (PageNumber.GarageCars, GaragePage.Cars);
        Owner[Palette].Hide();
        Owner[WheelStrip].Show();
        Brush.Show();
        if (!TakesPaint)
            Brush.Play("definv");

        RefreshBox();
        RefreshStrip();
    }

    /// <summary>Sends the wheel buttons away.</summary>
    public void GoPaint() => Owner[WheelButtons].Play(HasOtherWheelClips(curryCar) ? "gono" : TravelStates.Go);

    /// <summary>Brings them back, if they left by their other clip.</summary>
    public void OffPaint(int carId)
    {
        if (HasOtherWheelClips(carId))
            Owner[WheelButtons].Play("comeno");
    }

    /// <summary>Puts the pictures of the live car's sets on the wheel buttons.</summary>
    public void ChangeWui() => Owner[WheelButtons].Send(nameof(WheelsUi.SetWheelUi));

    protected override void OnEnable()
    {
        base.OnEnable();
        Mark(CarCatalogue.OrderOf(Garage.currentCarId));
        OpenOthers();
        CelebrateNews();
    }

    protected override void OnFrame()
    {
        if (!openedVar)
            return;

        openedVar = false;
        UnlockByVideo();
    }

    protected override void Choose(int order)
    {
        if (order == curryRcs)
            return;

        if (ui2Manager.garagePageId != GaragePage.Paint)
        {
            ChangeCar(order);
            return;
        }

        willChangeId = order;
        Owner[".."].Send(nameof(ui2Manager.AskForOtherCars));
    }

    protected override void Celebrate() => racerPanel.Send(nameof(Garage.NewCarOpened));

    protected override void RefreshBox()
    {
        base.RefreshBox();
        Owner[Panel].Send(nameof(FeaturesOfCars.SetFeatures), curryRcs);
    }

    static bool HasOtherWheelClips(int carId) => carId is 3 or 5 or 6 or 8 or 9 or 10;

    void ChangeCar(int order)
    {
        racerPanel.Send(nameof(Garage.SelectedCar), CarCatalogue.IdAt(order));
        Mark(order);
        Brush.Play(TakesPaint ? "vis" : "inv");
        RefreshStrip();
    }

    void RefreshStrip()
    {
        var place = Garage.WheelSetInUse(Save) - WheelIds.First;
        curryWhl = GarageCode.FirstWheelSet + place;
        Owner[WheelStrip].SetPicture(curryCar == CarCatalogue.CandyCarId ? whs.Candy : whs.Ordinary);
        Owner[WheelStrip][0].Play($"{place}");
    }
}
