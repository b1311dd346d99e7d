namespace Vortello.Game;

/// <summary>Which page of the menu is in front. Boxes, the card pack and the prize page leave it as it was.</summary>
public enum PageNumber
{
    Home = 0,
    EngineClasses = 10,
    Missions = 11,
    GarageRacers = 12,
    CarSetup = 13,
    GarageCars = 22,
    Paint = 23,
    Flags = 30,
    Lobby = 31,
    CarSetupDetail = 34,
    Calendar = 40,
    Egg = 50,
    Shop = 70,
    CupList = 101,
    CupChooser = 110,
    MissionInfo = 111,
}
