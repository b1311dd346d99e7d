namespace Vortello.Game;

/// <summary>The numbers of the four tracks.</summary>
public static class TrackIds
{
    public const int MayaRoad = 0;
    public const int CandyWalley = 1;
    public const int FunCity = 2;
    public const int MysticDesert = 3;
}
