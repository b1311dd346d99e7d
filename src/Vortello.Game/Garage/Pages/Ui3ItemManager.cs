namespace Vortello.Game;

/// <summary>The car setup page: a simpler garage, with buttons for cars and wheels and a few colours.</summary>
public sealed class Ui3ItemManager : ItemList, ITakesBackKey
{
    public const string Overview = "ui30", Cars = "ui31", Wheels = "ui32", Colours = "ui34";

    /// <summary>The state in which a panel opens.</summary>
    public const string Opening = "openui32";

    /// <summary>What the colour buttons paint.</summary>
    public static readonly IReadOnlyList<Swatch> Swatches = [.. ((int[])[10, 14, 12, 18, 17, 16, 13, 2]).Select(Swatch.Of)];

    /// <summary>The showroom.</summary>
    public required SceneObject racerPanel { get; init; }

    /// <summary>The showroom's camera, if it is to move.</summary>
    public SceneObject? spotcam { get; init; }

    public void SetActivite(string id)
    {
        switch (Codes.Read<SetupCode>(id))
        {
            case SetupCode.Overview:
                ShowOnly(Overview);
                break;
            case SetupCode.Parts:
                ShowOnly(Cars, Wheels);
                break;
            case >= SetupCode.FirstCar and <= SetupCode.TenthCar and var car:
                racerPanel.Send(nameof(Garage.SelectedCar), car - SetupCode.FirstCar);
                break;
            case SetupCode.LastCar:
                racerPanel.Send(nameof(Garage.SelectedCar), CarCatalogue.Count - 1);
                break;
            case >= SetupCode.FirstWheelSet and <= SetupCode.LastWheelSet and var wheels:
                racerPanel.Send(nameof(Garage.ZUChangeWheel), wheels - SetupCode.FirstWheelSet + WheelIds.First);
                break;
            case >= SetupCode.FirstColour and <= SetupCode.LastColour and var colour:
                Swatches[colour - SetupCode.FirstColour].SendTo(racerPanel);
                break;
            case SetupCode.EnterPaint:
                SetMode(PageNumber.CarSetupDetail, "closeui", SpotViews.SetupPaint, Colours);
                racerPanel.Send(nameof(Garage.SetCarForPaint));
                break;
            case SetupCode.LeavePaint:
                SetMode(PageNumber.CarSetup, "openui", SpotViews.Setup, Cars, Wheels);
                break;
        }
    }

    public void OnBackKey()
    {
        if (MainUiManager.uiType == PageNumber.CarSetupDetail)
            SetActivite(SetupCode.LeavePaint.Text());
    }

    void SetMode(PageNumber number, string state, string view, params string[] panels)
    {
        Owner.Play(state);
        ShowOnly(panels);
        spotcam?.Play(view);
        MainUiManager.uiType = number;
    }

    void ShowOnly(params string[] shown)
    {
        foreach (var panel in (string[])[Overview, Cars, Wheels, Colours])
        {
            Owner[panel].IsShown = shown.Contains(panel);
            Owner[panel].Play(Opening);
        }
    }
}
