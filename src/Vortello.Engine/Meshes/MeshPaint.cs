/*
 * Turns a shape's faces into mesh parts, one for each slot in use. Apply colours the faces, cuts
 * away what lies outside Kept, then runs the rest through Marks, each taking its own region and
 * leaving the remainder to the next. MeshStore gathers the pieces and joins equal corners.
 */
namespace Vortello.Engine;

/// <summary>What a <see cref="MeshBuilder"/> does to a shape's bare faces: cuts, colours and sorts them into slots.</summary>
sealed record MeshPaint
{
    public Func<Vector3, Colour> ColourAt { get; init; } = _ => Colour.White;

    public bool ByFace { get; init; }

    public int Slot { get; init; }

    public MeshRegion? Kept { get; init; }

    /// <summary>The topmost mark first.</summary>
    public Mark[] Marks { get; init; } = [];

    public IReadOnlyList<MeshPart> Apply(IEnumerable<Vertex[]> faces)
    {
        var store = new MeshStore();
        // Colouring comes before cutting, so a corner made by a cut blends the colours at the ends
        // of the edge it splits. Pieces outside Kept go into a list that is dropped.
        var bare = faces.Select(Coloured).Select(face => Kept is null ? face : Kept.Cut(face, [])).OfType<Vertex[]>().ToList();
        foreach (var mark in Marks)
        {
            var outside = new List<Vertex[]>();
            foreach (var piece in bare.Select(face => mark.Region.Cut(face, outside)).OfType<Vertex[]>())
                store.AddFace(mark.Slot ?? Slot, [.. piece.Select(corner => corner with { Colour = mark.Colour })]);

            bare = outside;
        }

        foreach (var face in bare)
            store.AddFace(Slot, face);

        return store.ToParts();
    }

    Vertex[] Coloured(Vertex[] face)
    {
        var middle = face.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / face.Length;
        return Array.ConvertAll(face, corner => corner with { Colour = ColourAt(ByFace ? middle : corner.Position) });
    }

    public sealed record Mark(MeshRegion Region, Colour Colour, int? Slot);
}
