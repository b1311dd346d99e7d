namespace Vortello.Game;

/// <summary>The numbers by which scenes are loaded: the menu, then one for each track.</summary>
public static class SceneIndex
{
    public const int Menu = 0;
    public const int MayaRoad = 1;
    public const int CandyWalley = 2;
    public const int FunCity = 3;
    public const int MysticDesert = 4;

    public const int Training = FunCity;

    /// <summary>Track ids run from 0 to one less than this.</summary>
    public const int TrackCount = 4;

    public static int OfTrack(int trackId) => trackId + 1;
}
