namespace Vortello.Game;

/// <summary>One page of the mission screen, whose tiles come and go in a random order. Its tag is its number.</summary>
public sealed class PageController : Component
{
    public void DisableItems() => InTurn(DrawOrder().Reverse(), tile => tile.Play(TravelStates.Go));

    public void EnableItems() => InTurn(DrawOrder(), tile => ShowIn(tile, TravelStates.Come));

    /// <summary>The page is coming into view.</summary>
    public void EnableAnims()
    {
        StopSequences();
        SwitchPlayers(on: true);
        foreach (var tile in Owner.Children)
            ShowIn(tile, "able");
    }

    /// <summary>The page is going out of view.</summary>
    public void DisableAnims() => SwitchPlayers(on: false);

    protected override void OnEnable()
    {
        var isInView = StoredList.Number(Owner.Tag) == MissionUiManager.currentPage;
        SwitchPlayers(on: isInView);
        foreach (var tile in Owner.Children)
            tile.IsShown = !isInView;

        if (isInView)
            InTurn(DrawOrder(), tile => tile.Show());
    }

    static void ShowIn(SceneObject tile, string state)
    {
        tile.Show();
        tile.Play(state);
    }

    void SwitchPlayers(bool on)
    {
        foreach (var tile in Owner.Children)
            tile.Get<StatePlayer>().Enabled = on;
    }

    IEnumerable<int> DrawOrder() => RevealOrder.Of(World.Dice, MissionUiManager.TilesPerPage);

    /// <summary>One tile a frame. An earlier round is dropped, or it could send away tiles that have just come.</summary>
    void InTurn(IEnumerable<int> order, Action<SceneObject> act)
    {
        StopSequences();
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            foreach (var place in order)
            {
                yield return Wait.Step;
                act(Owner[place]);
            }
        }
    }
}
