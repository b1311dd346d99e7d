using static System.FormattableString;

namespace Vortello.Content;

/// <summary>Breaks a picture in two, so that the pieces always match the whole. Each keeps the size of the whole.</summary>
static class PicturePieces
{
    /// <param name="crack">The points of the break, from the picture's left outline to its right one, as SVG writes them.</param>
    public static (Picture Top, Picture Bottom) Break(SvgPicture whole, string crack) =>
        (Piece(whole, crack, "top", edge: -999), Piece(whole, crack, "bottom", edge: 999));

    static SvgPicture Piece(SvgPicture whole, string crack, string name, int edge) =>
        new($"{whole.Name}/{name}", () => Draw(whole, crack, edge));

    static string Draw(SvgPicture whole, string crack, int edge) => Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {whole.Size.X} {whole.Size.Y}">
          <clipPath id="piece"><path d="M{crack}H999V{edge}H-999V{crack.Split(' ')[1]}Z"/></clipPath>
          <g clip-path="url(#piece)">{whole.Markup}</g>
          <path d="M{crack}" fill="none" stroke="#2A1A4A" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """);
}
