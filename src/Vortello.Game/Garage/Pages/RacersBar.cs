namespace Vortello.Game;

/// <summary>The tab bar, and its half for the racers. It reports the half that was tapped when its release clip ends.</summary>
public sealed class RacersBar : PageButton
{
    /// <summary>The half that was pressed last.</summary>
    GarageCode buttonId = GarageCode.RacersTab;

    public void ThisDown() => Press(GarageCode.RacersTab);

    public void ThisUp() => Release(GarageCode.RacersTab);

    public void ChildDown() => Press(GarageCode.CarsTab);

    public void ChildUp() => Release(GarageCode.CarsTab);

    public void ItemUp() => Report(buttonId.Text());

    void Press(GarageCode half)
    {
        if (buttonId == half)
            return;

        buttonId = half;
        Owner.Play(Button.DownState);
    }

    void Release(GarageCode half)
    {
        buttonId = half;
        Owner.Trigger(Button.ReleaseTrigger);
    }
}
