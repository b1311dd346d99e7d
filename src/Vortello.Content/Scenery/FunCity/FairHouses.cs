/*
 * Draws the town's buildings from a few shared shapes. Gabled makes the crooked houses, and Turret
 * makes both the round houses and the castle's towers. A house drawn with a coarse pen drops its
 * awning, ledge and chimney, and Plain wraps that simpler mesh as props of its own. Windows,
 * awnings and pennants come from FairTrimmings as extension methods on the pen, so they follow
 * whatever turn, tilt or mirroring the pen already has.
 */
using static Vortello.Content.FairPaint;
using static Vortello.Engine.Colour;

namespace Vortello.Content;

/// <summary>The town's buildings: crooked houses, round ones, the clock tower and the castle.</summary>
static class FairHouses
{
    /// <summary>
    /// Cellar is how far walls go on below the ground, so that a slope does not show a gap under
    /// them.
    /// </summary>
    const float HalfWidth = 290, Storey = 250, Cellar = 300;

    static readonly int[] SeenFromTheStreet = [-90, 0, 90];

    /// <summary>
    /// Plain reads this array as it is filled, so All has to stay above it.
    /// </summary>
    public static readonly Prop[] All =
    [
        Gabled(Hex(0xFF8FB8), Hex(0x5560E8), storeys: 2, lean: 0.07f),
        Gabled(Hex(0xFFD45C), Red, storeys: 3, lean: -0.06f),
        Gabled(Hex(0x58DCD0), Orange, storeys: 2, lean: -0.09f),
        Round(Hex(0xFFF0DC), Violet),
        Gabled(Hex(0xBE94FF), Teal, storeys: 3, lean: 0.08f),
        Gabled(Hex(0xFF8466), Hex(0x7A4CD8), storeys: 2, lean: 0.03f),
        Gabled(Hex(0x6CBCFF), Pink, storeys: 3, lean: -0.04f),
        Round(Hex(0xA6E86E), Red),
    ];

    /// <summary>The same houses without their trimmings, for the back streets that no camera comes near.</summary>
    public static readonly Prop[] Plain = [.. All.Select(house => new Prop(house.Size, house.Radius, pen => pen.Add(house.Far)))];

    public static readonly Prop ClockTower = new(PropSize.Large, 1100, pen =>
    {
        // A four-sided lathe turned by 45 degrees has its faces square to the axes, and its radius
        // reaches the corners, not the faces.
        var (wall, square) = (Hex(0xFFB070), pen.Sides(4).Faceted().Turned(0, 45, 0));
        pen.At(0, 250, 0).Painted(wall).Box(2100, 900, 600);
        pen.At(0, 700, 0).Turned(0, 90, 0).Painted(Teal).Slab([new(-400, 0), new(400, 0), new(0, 330)], 2250);
        pen.Mirrored().At(520, 460, 300).Row(2, new(320, 0, 0)).Window(170, 270);
        square.Painted(wall.Lighter(0.25f)).Lathe([new(500, -Cellar), new(500, 900)]);
        square.Slot(Lit).Wedged(4, Red, Hex(0xFF6E7C)).Lathe([new(500, 900), new(640, 980), new(640, 1750)]);
        square.At(0, 1750, 0).Painted(Teal).Lathe([new(0, 0), new(780, 0), new(300, 280), new(0, 800)]);
        pen.At(0, 2500, 0).Pennant(340, Yellow);
        pen.At(0, 560, 355).Window(280, 440);

        // The clock box has a corner radius of 640, so its faces are 640 / 1.414 = 453 from the
        // middle. At 465 the dial stands just clear of them, and 1365 is halfway between 980 and
        // 1750.
        var dial = pen.Around(4).At(0, 1365, 465).Slot(Lit);
        dial.Chaser(FairTrimmings.Ring(335, 16), 70);
        dial.At(0, 0, -4).Painted(Hex(0xFFFAD8)).Flat(Outlines.Circle(320, 16));
        // A panel is centred on the pen, so lifting this 270 long hand by 100 makes it turn about
        // a point 35 from its tail.
        dial.Rolled(60).At(0, 100, 14).Panel(40, 270, Night);
        dial.Rolled(-50).At(0, 65, 14).Panel(54, 190, Night);
    });

    /// <summary>Floodlit, so that it stands out against the dusk.</summary>
    public static readonly Prop Castle = new(PropSize.Large, 2100, shell =>
    {
        var (pen, wall) = (shell.Slot(Lit), Hex(0xFF9CD0));
        pen.At(0, 200, 0).Shaded(Lamplight, Hex(0xFF7EC4), -400, 550).Box(3200, 1100, 900);
        // Eleven blocks 280 apart run from -1400 to 1400, so the row is centred on the wall.
        pen.At(-1400, 800, 400).Row(11, new(280, 0, 0)).Painted(Cream).Box(170, 150, 120);
        pen.At(0, 640, 462).Chaser([new(-1600, 0, 0), new(1600, 0, 0)], 100);
        pen.At(0, 220, 450).Window(480, 620);
        pen.At(0, 1000, -100).Painted(Hex(0xE860B8)).Box(1500, 700, 600);
        pen.Mirrored().At(420, 1100, 200).Window(130, 230);
        Turret(pen.Mirrored().At(1650, 0, 350), 330, 950, wall, Hex(0x2C6CF0));
        Turret(pen.Mirrored().At(850, 0, 0), 270, 1450, wall, Teal);
        Turret(pen.At(0, 0, -100), 340, 1900, wall, Hex(0x2C6CF0));
    });

    static Prop Gabled(Colour wall, Colour roof, int storeys, float lean) => new(PropSize.Medium, 340, upright =>
    {
        // A shear, not a turn: floors stay level while each point slides by its height. With a
        // lean of 0.07, eaves at 610 move 43 sideways, and 0.05 moves them 30 forward. Everything
        // below is drawn with this pen, so windows and roof lean along.
        var pen = upright.Within(Matrix4x4.Identity with { M21 = lean, M23 = 0.05f });
        var eaves = 110 + storeys * Storey;
        var body = Outlines.Symmetric([new(0, -Cellar), new(HalfWidth, -Cellar), new(HalfWidth, eaves), new(0, eaves + 300)]);
        pen.Shaded(wall.Darker(0.12f), wall.Lighter(0.2f), 0, eaves).Slab(body, 2 * HalfWidth);
        Vector2[] tiles = pen.IsFine
            ? [new(0, 280), new(250, 10), new(385, -70), new(410, 0), new(290, 100), new(130, 320), new(0, 400)]
            : [new(0, 280), new(390, -70), new(0, 420)];
        pen.At(0, eaves, 0).Shaded(roof, roof.Lighter(0.25f), 0, 400).Slab(Outlines.Symmetric(tiles), 2 * HalfWidth + 130);

        // The fine mesh leaves the back wall blank. The coarse one gets windows there too, as it
        // also serves the back streets, where a house may be seen from behind.
        foreach (var yaw in pen.IsFine ? SeenFromTheStreet : [.. SeenFromTheStreet, 180])
        {
            var side = pen.Turned(0, yaw, 0).At(0, 0, HalfWidth);
            side.At(0, 170, 0).Window(300, 190);
            // The ground floor has its own wide window, so the pairs fill storeys - 1 rows: at 470
            // for two storeys, and at 470 and 720 for three, below eaves at 860.
            side.At(0, 470, 0).Row(storeys - 1, new(0, Storey, 0)).Mirrored().At(130, 0, 0).Window(115, 160);
        }

        if (!pen.IsFine)
            return;

        pen.At(0, 365, HalfWidth).Awning(540, 150, roof);
        pen.At(0, 345, 0).Painted(Cream).Box(2 * HalfWidth + 24, 30, 2 * HalfWidth + 24);
        pen.Around(2).At(0, eaves + 100, HalfWidth + 6).Slot(Lit).Painted(Lamplight).Flat(Outlines.Circle(55, 8));
        pen.At(190, eaves + 270, -100).Rolled(-8).Painted(wall).Box(100, 300, 100);
    });

    static Prop Round(Colour wall, Colour roof) => new(PropSize.Medium, 340, pen => Turret(pen.Rolled(3), 290, 760, wall, roof));

    static void Turret(MeshBuilder pen, float radius, float height, Colour wall, Colour roof)
    {
        // The wall keeps its own colour at x = 0 and is fully tinted at the sides, which makes it
        // look round.
        pen.Sides(10).Painted(point => Mix(wall, wall * Hex(0xF0B8D8), Math.Abs(point.X) / radius))
            .Lathe([new(radius, -Cellar), new(radius, height)]);
        // The profile is drawn for a radius of 300 and scaled to fit. Its peak is then at 640 /
        // 300 = 2.13 radii, so the pennant, planted at 2 radii, has its foot inside the roof.
        pen.At(0, height, 0).Sides(10).Shaded(roof, roof.Lighter(0.35f), 0, 2 * radius).Scaled(radius / 300)
            .Lathe([new(280, -30), new(410, -10), new(210, 210), new(0, 640)]);
        pen.At(0, height + 2 * radius, 0).Pennant(radius * 0.8f, Yellow);
        pen.Around(5).At(0, height - 190, radius).Row(2, new(0, -300, 0)).Window(110, 170);
    }
}
