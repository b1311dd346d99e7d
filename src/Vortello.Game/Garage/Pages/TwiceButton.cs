namespace Vortello.Game;

/// <summary>A tab that acts the moment it is touched, and on the paint page asks about the paint first.</summary>
public sealed class TwiceButton : Component
{
    /// <summary>The manager of the garage's pages.</summary>
    public required SceneObject inquiry { get; init; }

    public void ThisDown()
    {
        var isOnRacers = ui2Manager.garagePageId == GaragePage.Racers;
        if (isOnRacers == (Codes.Read<GaragePage>(Owner.Name) == GaragePage.Racers))
            return;

        if (ui2Manager.garagePageId == GaragePage.Paint)
            inquiry.Send(nameof(ui2Manager.AskForReturnRacers));
        else
            Owner[".."].Play(Owner.Name);
    }
}
