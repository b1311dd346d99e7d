/*
 * Draws the skyline's towers by stacking simple parts. Block makes a storeyed box with a cornice,
 * Spire a pointed roof, and Tower wraps the drawing as a prop. A part starts at the pen's origin,
 * so the next one has to be raised by the height of those below it.
 */
using static Vortello.Content.FairPaint;
using static Vortello.Engine.Colour;

namespace Vortello.Content;

/// <summary>The towers of the skyline. Their windows are a picture, so each is a few dozen triangles.</summary>
static class FairTowers
{
    /// <summary>How much wall the picture of the windows covers.</summary>
    const float PatternSize = 1000;

    static readonly Colour Rose = Hex(0xFFC4CC), Sea = Hex(0xB4F4FF), Shaded = Hex(0xD8CCEC);

    public static readonly Prop[] All =
    [
        Tower(pen =>
        {
            Block(pen, 750, 1250, White, Pink);
            Block(pen.At(0, 1250, 0), 500, 500, White, Pink);
            Spire(pen.At(0, 1750, 0), 330, 620, Pink);
        }),
        Tower(pen =>
        {
            Block(pen, 750, 1250, Sea, Teal);
            pen.At(0, 1250, 0).Sides(8).Slot(Lit).Shaded(Blue, Teal.Lighter(0.5f), 0, 400)
                .Lathe([new(360, 0), new(310, 200), new(150, 350), new(30, 390), new(0, 700)]);
        }),
        Tower(pen =>
        {
            Block(pen, 1000, 750, Rose, Orange);
            Block(pen.At(125, 750, 0), 500, 500, Rose, Yellow);
        }),
        Tower(pen =>
        {
            Block(pen, 500, 1500, Rose, Yellow);
            Spire(pen.At(0, 1500, 0), 400, 520, Orange);
        }),
        Tower(pen =>
        {
            Block(pen, 1000, 1000, Sea, Violet);
            Spire(pen.At(0, 1000, 0), 700, 380, Violet);
        }),
    ];

    static Prop Tower(Action<MeshBuilder> draw) => new(PropSize.Large, 620, draw);

    /// <summary>Four walls that reach well into what they stand on, under a bright cornice.</summary>
    static void Block(MeshBuilder pen, float width, float height, Colour tint, Colour cornice)
    {
        const float Foot = -250;
        // The picture's first coordinate runs up the wall and its second across, one copy to 1000
        // units. A block 750 wide and 1250 high gets -0.25 to 1.25 up and 0 to 0.75 across, so
        // windows keep their size on every block.
        var (x, pattern) = (width / 2, new Vector4(Foot, 0, height, width) / PatternSize);
        // Yaw 0 draws the front and back, and 90 the two sides. The window material is unlit, so
        // the darker tint on the sides is what shows the corners.
        foreach (var (yaw, colour) in new[] { (0, tint), (90, tint * Shaded) })
        {
            pen.Turned(0, yaw, 0).Around(2).Slot(TowerWindows)
                .Face(new(x, Foot, x), new(x, height, x), new(-x, height, x), new(-x, Foot, x), colour, pattern);
        }

        pen.At(0, height, 0).Slot(Lit).Painted(cornice.Lighter(0.25f)).Box(width + 50, 60, width + 50);
    }

    /// <summary>
    /// The radius reaches the corners: 330 gives a half-width of 233, which fits on a block 500
    /// wide.
    /// </summary>
    static void Spire(MeshBuilder pen, float radius, float height, Colour colour) =>
        pen.Sides(4).Turned(0, 45, 0).Slot(Lit).Wedged(4, colour, colour.Lighter(0.3f)).Lathe([new(radius, 0), new(0, height)]);
}
