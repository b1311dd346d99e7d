namespace Vortello.Workshop;

/// <summary>The home screen and the boxes in front of it.</summary>
sealed class HomeShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        new("home", () => MenuPlay.AtHome()),
        new("home-options", () => MenuPlay.AtHome().TapCode("gear")),
    ];
}
