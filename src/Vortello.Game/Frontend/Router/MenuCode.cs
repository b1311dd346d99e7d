namespace Vortello.Game;

/// <summary>What a button or a page can ask of the router. Codes travel as text: see <see cref="Codes"/>.</summary>
public enum MenuCode
{
    None = -1,
    Cups = 0,
    Missions = 1,
    Garage = 2,
    Online = 3,
    Calendar = 4,
    GiftVideo = 6,
    Shop = 7,
    AdvertSlot = 8,
    EggOrPackSlot = 9,
    FirstChooserClass = 10,
    SecondChooserClass = 11,
    ThirdChooserClass = 12,
    CloseHomeItems = 13,
    CupsToGarage = 20,
    BackFromCups = 1010,
    BackFromMissions = 1011,
    BackFromGarage = 1012,
    BackFromFlags = 1030,
    BackFromLobby = 1031,
    BackFromCalendar = 1040,
    BackFromEgg = 1050,
    BackFromShop = 1070,
    BackFromCupChooser = 1101,

    /// <summary>Like <see cref="BackFromGarage"/>, but the garage's items leave first.</summary>
    CloseGarage = 2012,
    BackFromCarSetup = 3013,
}
