namespace Vortello.Game;

/// <summary>Where the cup list finds its pictures.</summary>
public static class CupPictures
{
    /// <summary>By track id.</summary>
    public const string TrackSheet = "Graphics/mek";

    /// <summary>Each cup in gold, silver, bronze and unwon, and after them the marks: empty, gold, silver and bronze.</summary>
    public const string CupSheet = "Graphics/altcupsmg";

    /// <summary>The cups in the order of <see cref="CupSheet"/>.</summary>
    public static readonly int[] SheetOrder = [0, 3, 2, 6, 4, 5, 1];

    const int PicturesPerCup = 4;
    const int EmptyMark = CupFormat.CupsPerClass * PicturesPerCup;

    public static int Trophy(int cupId, int medal) =>
        Array.IndexOf(SheetOrder, cupId) * PicturesPerCup + CupFormat.GoldMedal - medal;

    /// <summary>Gold fills all three marks, silver two and bronze one.</summary>
    /// <param name="mark">Counted from 1.</param>
    public static int Mark(int mark, int medal) => mark <= medal ? EmptyMark + PicturesPerCup - medal : EmptyMark;
}
