namespace Vortello.Game;

/// <summary>Puts every static field of the rules back to its first value, for a new run in the same process.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        RaceManager.ResetStatics();
        MainUiManager.ResetStatics();
        MissionUiManager.ResetStatics();
        RaceController.ResetStatics();
        HotPoints.ResetStatics();
        MainCarDrive.ResetStatics();
        ZUTurnerController.ResetStatics();
        ZuCarManager.ResetStatics();
        CarColliderManager.ResetStatics();
        RivalCarManager.ResetStatics();
        ZuFileManager.ResetStatics();
        Garage.ResetStatics();
        ui2Manager.ResetStatics();
        ShopManager.videoad = default;
        BlockCheck.blocz = 0;
        GameLight.badDevice = false;
    }
}
