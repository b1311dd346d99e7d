/*
 * Switches between two panels, the engine classes and the cup list, and keeps MainUiManager.uiType
 * in step with the one on show. Enabling the page works out hpState, against which SetActivite
 * checks a chosen class. Leaving the list takes two steps: SetBackButton starts its exit, and
 * GoUi1 swaps the panels afterwards.
 */
namespace Vortello.Game;

/// <summary>The cup page: first the three engine classes, and then the cup list of the chosen one.</summary>
public sealed class CupPage : Component, ITakesBackKey
{
    public const string ClassPanel = "ui110";
    public const string ListPanel = "ui111";
    public const string BackCode = "111";
    public const string OpenClassTag = "Unm";

    /// <summary>The states in which the cup list comes and goes.</summary>
    public const string ListComes = "ui2c", ListGoes = "ui2g";

    /// <summary>The highest engine class that is open.</summary>
    int hpState;

    public void SetActivite(string code)
    {
        // With hpState at 1, codes 0 and 1 open a list and 2 is ignored.
        if (code == BackCode)
            SetBackButton();
        else if (StoredList.TryNumber(code, out var chosen) && chosen >= 0 && chosen <= hpState && Owner[ClassPanel].IsShown)
            ComeUi1(chosen);
    }

    public void OnBackKey() => SetBackButton();

    /// <summary>The cup list has left.</summary>
    public void GoUi1() => ShowPanel(PageNumber.EngineClasses);

    public void BackMain() => Owner.TellRouter(MenuCode.BackFromCups);

    protected override void OnEnable() => CheckCups();

    void CheckCups()
    {
        hpState = CupTable.HighestOpenClass(World.Preferences);
        // Class 0 needs no medals, so its button is left alone.
        for (var engineClass = 1; engineClass <= hpState; engineClass++)
        {
            var button = Owner[ClassPanel][engineClass];
            button["0/key"].Hide();
            button.Tag = OpenClassTag;
        }
    }

    void ComeUi1(int engineClass)
    {
        // Must be set before the list is shown, because GroupManager reads the class on being
        // enabled to pick its medals.
        RaceManager.raceData.EngineClass = engineClass;
        ShowPanel(PageNumber.CupList);
        Owner.Play(ListComes);
    }

    void ShowPanel(PageNumber number)
    {
        Owner[ClassPanel].IsShown = number == PageNumber.EngineClasses;
        Owner[ListPanel].IsShown = number == PageNumber.CupList;
        MainUiManager.uiType = number;
    }

    void SetBackButton()
    {
        var list = Owner[ListPanel];
        // A list that is already leaving or starting a cup ignores going back, so its exit can't
        // begin twice or interrupt a launch.
        if (list.IsShown && list.Get<GroupManager>().IsDone)
            return;

        Owner.PlayMenuCue(nameof(MenuSfx.BackSfx));
        if (MainUiManager.uiType == PageNumber.CupList)
        {
            list.Send(nameof(GroupManager.DisableItems));
            Owner.Play(ListGoes);
        }
        else if (MainUiManager.uiType == PageNumber.EngineClasses)
            BackMain();
    }
}
