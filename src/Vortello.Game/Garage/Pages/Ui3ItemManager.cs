/*
 * Turns the codes that the setup page's buttons report into panel changes and messages to the
 * showroom. SetActivite is the centre: one code swaps panels, tries a car, a wheel set or a
 * colour, or enters and leaves the paint view. Entering and leaving also record the page number in
 * MainUiManager.uiType, which OnBackKey reads to decide whether there is a paint view to leave.
 */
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
                Hide(Cars, Wheels);
                Open(Overview);
                break;
            case SetupCode.Parts:
                Hide(Overview);
                Open(Cars, Wheels);
                break;
            // The code's distance from the first is the car's order: 310 gives 0 and 319 gives 9.
            // The eleventh code, 3110, lies outside this run and so has its own case.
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
                // The eight colour codes index Swatches directly, so both must keep the same
                // length and order: 342 gives index 2, which is item 12.
                Swatches[colour - SetupCode.FirstColour].SendTo(racerPanel);
                break;
            case SetupCode.EnterPaint:
                Owner.Play(PageStates.Closing);
                Hide(Cars, Wheels);
                Owner[Colours].Show();
                LookFrom(SpotViews.SetupPaint, PageNumber.CarSetupDetail);
                racerPanel.Send(nameof(Garage.SetCarForPaint));
                break;
            case SetupCode.LeavePaint:
                Owner.Play(PageStates.Opening);
                Open(Cars, Wheels);
                Hide(Colours);
                LookFrom(SpotViews.Setup, PageNumber.CarSetup);
                break;
        }
    }

    public void OnBackKey()
    {
        // Takes the same path as the page's own code for leaving paint; on any other page the key
        // does nothing here.
        if (MainUiManager.uiType == PageNumber.CarSetupDetail)
            SetActivite(SetupCode.LeavePaint.Text());
    }

    void LookFrom(string view, PageNumber number)
    {
        // Without a camera the view stays put, but the page number must still change for the back
        // key to work.
        spotcam?.Play(view);
        MainUiManager.uiType = number;
    }

    /// <summary>Shows panels, each coming in. The panels that aren't named are left as they are.</summary>
    void Open(params string[] panels)
    {
        foreach (var panel in panels)
        {
            Owner[panel].Show();
            Owner[panel].Play(Opening);
        }
    }

    void Hide(params string[] panels)
    {
        foreach (var panel in panels)
            Owner[panel].Hide();
    }
}
