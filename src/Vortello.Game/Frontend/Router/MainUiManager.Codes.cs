/*
 * Turns the codes that buttons send, and the names that leaving items report, into moves between
 * the menu's pages. A code goes through Act, which sorts it by its number into a press on the home
 * screen, the start of a page's leaving, or a way back. Pages that leave with an animation take
 * two steps: the code plays the closing state, and LastItemActivite later hides the page and opens
 * the next. Between the two, clickedBack remembers whether the player is going back.
 */
using static Vortello.Game.PageNames;

namespace Vortello.Game;


// What each code does.
public sealed partial class MainUiManager
{
    public void SetActivite(string code)
    {
        // Text that yields no menu code is ignored.
        if (Codes.Read<MenuCode>(code) is { } known)
            Act(known);
    }

    /// <summary>The last item of a page has left.</summary>
    public void LastItemActivite(string name)
    {
        if (Codes.Read<LastItem>(name) is not { } item)
            return;

        switch (item)
        {
            // The guard covers both names, so on the way back it makes no difference which item
            // reported; the next two cases are reached only on the way forward.
            case LastItem.OfCupsForChooser or LastItem.OfCupsForGarage when clickedBack:
                Owner[Cups].Hide();
                ShowHome();
                GoBackTo(HomeItems, PageNumber.Home);
                break;
            case LastItem.OfCupsForChooser:
                Owner[Cups].Hide();
                Open(CupChooser, PageNumber.CupChooser);
                break;
            case LastItem.OfCupsForGarage:
                Owner[Cups].Hide();
                OpenUi2();
                break;
            case LastItem.OfCupChooser:
                Owner[CupChooser].Hide();
                if (clickedBack)
                    GoBackTo(Cups, PageNumber.EngineClasses);

                break;
            case LastItem.OfGarage:
                // The garage is hidden there, by the same path as a direct BackFromGarage, which
                // also clears clickedBack.
                Act(MenuCode.BackFromGarage);
                break;
        }

        clickedItemId = MenuCode.None;
    }

    void Act(MenuCode code)
    {
        clickedItemId = code;
        // The tests run from the highest range down, so each one needs only its lower bound.
        if (code >= MenuCode.BackFromCups)
            GoBack(code);
        else if (code >= MenuCode.FirstChooserClass)
            BeginToLeave(code);
        // A button reports a moment after its tap, and by then another may have opened something.
        else if (HomeIsInFront)
            PressHomeButton(code);
    }

    void PressHomeButton(MenuCode code)
    {
        switch (code)
        {
            case MenuCode.Cups or MenuCode.Missions or MenuCode.Garage:
                // The cast keeps the number, so these three codes must have the same values as
                // their destinations.
                LeaveHome((Destination)code);
                break;
            case MenuCode.Shop:
                LeaveHome(Destination.Shop);
                break;
            case MenuCode.Online:
                // Skips the home items' leaving: with a network the lobby's way in opens at once,
                // otherwise the home screen stays under the dialog.
                CheckOnline();
                break;
            case MenuCode.Calendar:
                sfx.PlayOnce(clips.Shop);
                Open(Calendar, PageNumber.Calendar);
                break;
            case MenuCode.GiftVideo or MenuCode.AdvertSlot or MenuCode.EggOrPackSlot:
                whichVideoAd = code;
                ads.Send(nameof(AppVexRewardAd.ShowForHome));
                break;
        }
    }

    void BeginToLeave(MenuCode code)
    {
        switch (code)
        {
            // Act has already kept out anything below FirstChooserClass, so this means the chooser
            // classes alone, and the code's own number becomes the engine class.
            case <= MenuCode.ThirdChooserClass:
                RaceManager.raceData.EngineClass = (int)code;
                Owner[Cups].Play(PageStates.Closing);
                spotcam.Play("ui121");
                break;
            case MenuCode.CloseHomeItems:
                Owner[HomeItems].Play(PageStates.Closing);
                break;
            case MenuCode.CupsToGarage:
                Owner[Cups].Play(PageStates.CupsToGarage);
                break;
        }
    }

    void GoBack(MenuCode code)
    {
        switch (code)
        {
            case MenuCode.BackFromCups:
                ReturnHome(from: Cups);
                break;
            case MenuCode.BackFromMissions:
                ReturnHome(from: Missions);
                // ShowMissionUi switched the dispatcher off; the other pages need it back.
                Dispatcher.Enabled = true;
                break;
            case MenuCode.BackFromGarage:
                // Stored first, so that the home screen shows the new kart.
                garage.Send(nameof(Game.Garage.SaveCurries));
                ReturnHomeWithMusic(from: PageNames.Garage);
                break;
            case MenuCode.BackFromFlags:
                ReturnHomeWithMusic(from: Flags);
                break;
            case MenuCode.BackFromLobby:
                garage.Send(nameof(Game.Garage.ClearOnline));
                ReturnHomeWithMusic(from: Lobby);
                break;
            case MenuCode.BackFromCalendar:
                ReturnHome(from: Calendar);
                break;
            // The garage is still waiting behind the shop, with a choice that it has yet to store.
            case MenuCode.BackFromEgg when togarage:
                ShopToEgg();
                break;
            case MenuCode.BackFromEgg:
                // Left in the save, a race's wish for the missions would be granted after some later prize.
                TakeEndState();
                ui3d.Send(nameof(EffectManager.BrokenEgg));
                ReturnHomeWithMusic(from: Egg);
                break;
            case MenuCode.BackFromShop when togarage:
                // This clears togarage too, so the next time the shop closes it leads home.
                GarageToShop();
                break;
            case MenuCode.BackFromShop:
                ReturnHome(from: Shop);
                break;
            case MenuCode.BackFromCupChooser:
                Owner[CupChooser].Play(PageStates.Closing);
                spotcam.Play("ui122");
                // Makes LastItemActivite reopen the engine classes once the chooser has left;
                // without it the chooser would just be hidden.
                clickedBack = true;
                break;
            case MenuCode.CloseGarage:
                // Nothing is stored yet: the garage's last item reports when it has left, and that
                // runs BackFromGarage.
                Owner[PageNames.Garage].Play(PageStates.GarageClosing);
                clickedBack = true;
                break;
            case MenuCode.BackFromCarSetup:
                garage.Send(nameof(Game.Garage.SaveCurries));
                ReturnHome(from: CarSetup);
                spotcam.Play("ui3");
                break;
        }
    }

    void ReturnHomeWithMusic(string from)
    {
        ReturnHome(from);
        music.Volume = MusicVolume;
    }

    void GoBackTo(string page, PageNumber number)
    {
        // Cleared before the page opens, so that its next leaving counts as forward: after a
        // return to the engine classes, choosing one opens the cup chooser again instead of the
        // home screen.
        clickedBack = false;
        Open(page, number);
        Owner[page].Play(PageStates.Opening);
    }
}
