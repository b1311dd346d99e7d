/*
 * Builds the chocolate props by handing Prop a size, a radius and a routine that draws with a pen.
 * The fixed ones are static fields, while River is a method because its shape depends on a course
 * and the land below it. DrawSquares moulds the squares for both the bar and the cliffs. What
 * flows is wrapped in CandyPen.Running, so a change to that material shows in the fall, the
 * fountain, the poured stream and the river together.
 */
using static Vortello.Content.Flavours;

namespace Vortello.Content;

/// <summary>Where the chocolate comes from: falls over cliffs of it, a fountain, and a pot that pours across the road.</summary>
static class ChocolateWorks
{
    public static readonly Prop Bar = new(PropSize.Medium, 330, pen =>
    {
        var bar = pen.Turned(-8, 0, 9);
        // At half scale two rows of 500 stand from 380 to 880. The wrapper ends at 320, and the
        // lemon band from 300 to 400 covers the gap between them.
        DrawSquares(bar.At(0, 380, 0).Scaled(0.5f), columns: 2, rows: 2, Cocoa);
        bar.At(0, 60, 0).Painted(Cherry).Box(560, 520, 200);
        bar.At(0, 350, 0).Rolled(5).Painted(Lemon).Box(590, 100, 220);
    });

    /// <summary>A cliff of white and pink chocolate with a fall down its middle, which lands at the origin.</summary>
    public static readonly Prop Fall = new(PropSize.Large, 1700, pen =>
    {
        DrawSquares(pen.At(0, -600, -750), columns: 4, rows: 4, Vanilla);
        var wing = pen.Mirrored().At(1300, -900, -450).Turned(0, -22, 0);
        DrawSquares(wing, columns: 2, rows: 4, Pink.Lighter(0.2f));
        pen.At(0, 100, -1900).Sides(8).Painted(Vanilla).Blob(3300, 2700, 2200, 0.5f);
        wing.At(-240, 1980, -120).Row(2, new(480, 0, 0)).Painted(Cream).Whirl(260);
        pen.Mirrored().At(900, 1380, -800).Painted(Cream).Whirl(340);
        pen.Mirrored().At(900, 1920, -800).GlaceCherry(130);

        // Pairs of depth and height, from the foot up and back over the cliff. The grid below has
        // five rows of cells and so six rows of points, one for each pair here. Its half width
        // shrinks from 810 at the foot to 600 at the top, and the sine pushes the middle column
        // 160 forward.
        Vector2[] drop = [new(200, -200), new(60, 500), new(-120, 1100), new(-330, 1440), new(-700, 1560), new(-1800, 1500)];
        pen.Wrapped(CandyPen.Running, 1.5f, 1.5f, fall => fall.Painted(CandyPen.RunningChocolate).Grid(6, 5, (column, row) =>
            new((3 - column) * (270 - 14 * row), drop[row].Y, drop[row].X + 160 * Angles.Sin(30 * column))));
    });

    public static readonly Prop Froth = new(PropSize.Medium, 0, pen =>
    {
        // The arc is 380 forward in the middle and 182 at the ends, much like the foot of the
        // fall. Testing the remainder against 0 also works for negative i, where an odd number
        // gives -1.
        for (var i = -3; i <= 3; i++)
            pen.At(260 * i, 60, 380 - 22 * i * i).Sides(10).Painted(i % 2 == 0 ? Cream : Vanilla).Ball(i % 2 == 0 ? 230 : 170);
    });

    public static readonly Prop Fountain = new(PropSize.Large, 1500, pen =>
    {
        // Radius and top of the three tiers, widest first. A curtain starts 1300 below its top,
        // which puts the foot of the upper two inside the tier beneath, so no gap shows.
        foreach (var (radius, top) in new[] { (1400f, 1100f), (950, 1850), (520, 2500) })
        {
            pen.Wrapped(CandyPen.Running, 4, 1, curtain => curtain.Sides(20).Painted(CandyPen.RunningChocolate)
                .Lathe([new(radius, top - 1300), new(radius, top - 250), new(radius * 0.85f, top - 50), new(0, top + 60)]));
            pen.At(0, top - 160, 0).Sides(20).Painted(Vanilla).Torus(radius, 70);
        }

        pen.At(0, 2500, 0).Scaled(1.1f).Add(SweetPlants.Strawberry.Near);
    });

    /// <summary>Stands across the road: the pot on one side, its stream overhead and the cup on the other.</summary>
    public static readonly Prop PouringPot = new(PropSize.Large, 3000, pen =>
    {
        pen.At(2500, -900, 0).Sides(16).Painted(Dough).Cylinder(900, 1160, 80);
        var pot = pen.At(2450, 900, 0).Rolled(16);
        pot.Sides(20).Painted(Berry).Blob(1750, 1450, 1750, 0.15f);
        // Draws the smile twice, once as placed and once turned half round, so that the pot has a
        // face toward both directions of the road.
        pot.Within(Matrix4x4.Identity, Matrix4x4.CreateRotationY(MathF.PI)).At(0, 40, 890).Scaled(4).Smile();
        pot.At(0, 660, 0).Painted(Pink).Blob(950, 300, 950);
        pot.At(0, 900, 0).GlaceCherry(150);
        pot.At(900, 60, 0).AlongZ().Painted(Pink).Torus(400, 95);
        pen.Painted(Pink).Tube([new(1850, 650, 0), new(1450, 900, 0), new(1150, 1270, 0)], 260, 150);

        // Runs from the cup to the spout. The last point is also the end of the pink tube above,
        // so move both together; the first lies below the cocoa's surface at 640, which hides the
        // stream's end.
        Vector3[] arc = [new(-1950, 450, 0), new(-1400, 1130, 0), new(-300, 1560, 0), new(600, 1520, 0), new(1150, 1270, 0)];
        pen.Wrapped(CandyPen.Running, 1, 3, stream => stream.Sides(8).Painted(CandyPen.RunningChocolate).Tube(arc, 190, 120));

        var cup = pen.At(-2100, 0, 0).Sides(16);
        cup.Wedged(16, Cherry, Cream)
            .Lathe([new(450, -500), new(520, 0), new(720, 300), new(780, 720), new(700, 720), new(690, 620)]);
        // The cup's inner wall is about 692 wide at this height, so a radius of 700 reaches into
        // it and closes the cup without a slit.
        cup.Painted(Cocoa).Lathe([new(700, 640), new(0, 640)]);
        cup.At(-830, 400, 0).AlongZ().Sides(10).Painted(Cream).Torus(220, 65);
        cup.At(0, 620, 0).Around(5).At(0, 0, 450).Rolled(15).Sides(7).Painted(Pink.Lighter(0.5f)).Cylinder(130, 210, 35);
    });

    /// <summary>A river along a path that lies on the land between banks of cream, and runs toward its end.</summary>
    public static Prop River(Spline course, Terrain land, Vector3 origin) => new(PropSize.Large, 0, pen =>
    {
        const int Columns = 4;
        // One row for about 300 of length, rounded down: 6100 gives 20 rows of 305. The course
        // must be at least 300 long, since At divides by this number.
        var rows = (int)(course.Length / 300);
        pen.Painted(Cream).Grid(Columns, rows, (column, row) => At(column, row, width: 1700, lift: 25));
        // The flow is 400 narrower than the cream and 30 higher, which leaves a bank of 200 on
        // either side. The repeat count grows with the length to keep the pattern's scale, and its
        // minus sign sets the direction of the flow.
        pen.Wrapped(CandyPen.Running, 1, -course.Length / 1400, flow =>
            flow.Painted(CandyPen.RunningChocolate).Grid(Columns, rows, (column, row) => At(column, row, width: 1300, lift: 55)));

        Vector3 At(int column, int row, float width, float lift)
        {
            var along = course.Length * row / rows;
            var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, course.DirectionAt(along)));
            var across = width * ((float)column / Columns - 0.5f);
            // Every point is dropped onto the land by itself, so the river follows slopes across
            // its width too. Taking off the origin makes the points local, so the prop has to be
            // put at that same origin, neither turned nor scaled.
            return land.Under(course.PositionAt(along) + right * across) + Vector3.UnitY * lift - origin;
        }
    });

    /// <summary>A bar that stands on the pen, in squares of 500.</summary>
    static void DrawSquares(MeshBuilder pen, int columns, int rows, Colour colour)
    {
        const float Square = 500;
        pen.At(0, rows * Square / 2, 0).Painted(colour.Darker(0.15f)).Box(columns * Square, rows * Square, 200);
        // Starts at the centre of the lowest left square: four columns give -750, then -250, 250
        // and 750. A four-sided lathe turned by 45 makes a bevelled tile, about 467 wide at a
        // radius of 330, so the darker box shows as a groove between tiles.
        pen.At((1 - columns) * Square / 2, Square / 2, 100).Row(columns, new(Square, 0, 0)).Row(rows, new(0, Square, 0))
            .AlongZ().Turned(0, 45, 0).Sides(4).Faceted().Shaded(colour, colour.Lighter(0.12f), 0, 90)
            .Lathe([new(330, 0), new(250, 90), new(0, 90)]);
    }
}
