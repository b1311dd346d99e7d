/*
 * Words a message box for the menu page in front and passes the player's answer back. OnEnable
 * picks the text and layout from MainUiManager.uiType; SetActivite keeps the pressed button's id
 * in clickid and plays the Go state; CloseBox acts on clickid and hides the box. Only the paint
 * page is sent an answer; on other pages the box just closes.
 */
namespace Vortello.Game;

/// <summary>The menu's message box. The page in front decides what it says and what its answers do.</summary>
public sealed class DialogBox : Component, ITakesBackKey
{
    /// <summary>The layout for what can't be bought.</summary>
    public const string PriceLayout = "box";

    /// <summary>The layout for the paint and the connection.</summary>
    public const string WideLayout = "all";

    const int YesId = 0, LeaveId = 1;

    /// <summary>The last button pressed, which the back key presses again.</summary>
    int clickid;

    public BoxWords? Words { get; private set; }

    public void NoConnection() => Write(BoxWords.NoConnection, WideLayout);

    public void SetActivite(string id)
    {
        // A press while the box is in Go is dropped before clickid is written, so a second tap
        // can't change the answer.
        if (Owner.IsIn(TravelStates.Go) || !StoredList.TryNumber(id, out clickid))
            return;

        if (clickid is YesId or LeaveId)
            Owner.Play(TravelStates.Go);
    }

    public void CloseBox()
    {
        // Any id but 0 counts as leaving, so button "1" of a one-button box ends in Leave, which
        // sends nothing unless the paint page is in front.
        if (clickid == YesId)
            Yes();
        else
            Leave();

        Owner.Hide();
    }

    public void Yes() => AnswerPaintPage(nameof(ui2Manager.WarAdVideo));

    public void Leave() => AnswerPaintPage(nameof(ui2Manager.LeavePaintUi));

    public void OnBackKey() => CloseBox();

    protected override void OnEnable()
    {
        // On a page that isn't listed, the box keeps the words written last.
        switch (MainUiManager.uiType)
        {
            case PageNumber.GarageRacers:
                Write(BoxWords.NoCoins, PriceLayout);
                break;
            case PageNumber.GarageCars:
                Write(Garage.currentCarId == CarCatalogue.NeverSoldId ? BoxWords.NotForSale : BoxWords.NoDiamonds, PriceLayout);
                break;
            case PageNumber.Paint:
                Write(BoxWords.KeepPaint, WideLayout);
                Owner["all/0/0/tv"].Show();
                break;
            case PageNumber.Flags:
                NoConnection();
                break;
        }
    }

    void Write(BoxWords words, string layout)
    {
        Words = words;
        var isWide = layout == WideLayout;
        words.WriteOn(Owner[layout], caption: isWide ? "box/upim/cap" : "cap", height: isWide ? -270 : -240);
        (Owner[WideLayout].IsShown, Owner[PriceLayout].IsShown) = (isWide, !isWide);
    }

    void AnswerPaintPage(string message)
    {
        if (MainUiManager.uiType == PageNumber.Paint)
            Owner[".."][PageNames.Garage].Send(message);
    }
}
