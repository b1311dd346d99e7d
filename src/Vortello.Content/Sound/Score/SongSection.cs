namespace Vortello.Content;

/// <summary>A verse or a chorus: a run of chords ("C | Am | F G"), and what everybody plays over them.</summary>
sealed record SongSection(string Chords, IReadOnlyList<SongLine> Lines)
{
    public int Bars => Notation.Bars(Chords).Length;
}
