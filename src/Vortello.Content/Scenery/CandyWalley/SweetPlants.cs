/*
 * Builds the plants of the candy wood, with colour recipes for the families and single fields for
 * the rest. Stems and bases begin below zero so that they stay in the ground on a slope. Where a
 * recipe asks pen.IsFine, the small parts are left out or the sides reduced for a coarser mesh,
 * while the outline stays much the same.
 */
using static Vortello.Content.Flavours;

namespace Vortello.Content;

/// <summary>What grows in Candy Walley in place of trees, bushes and flowers.</summary>
static class SweetPlants
{
    /// <summary>
    /// The numbers 0 to 3 choose the swirl and, one further on, the bow's colour in Fruity. With
    /// six colours there, the highest number that still finds a bow is 4.
    /// </summary>
    public static readonly Prop[] Lollipops = [.. Enumerable.Range(0, 4).Select(Lollipop)];
    public static readonly Prop[] Flosses = [Floss(Pink), Floss(Berry.Lighter(0.3f)), Floss(Grape.Lighter(0.2f))];
    public static readonly Prop[] Gumdrops = [.. Fruity.Select(Gumdrop)];
    public static readonly Prop[] Toffees = [Toffee(Cherry), Toffee(Grape), Toffee(Berry), Toffee(Orange)];

    /// <summary>
    /// Five points 210 apart make the straight stem, and the last four bend it over and down to
    /// 690, level with the stem's top.
    /// </summary>
    public static readonly Prop Cane = new(PropSize.Medium, 170, pen => pen.Cane(
        [
            new(0, -150, 0), new(0, 60, 0), new(0, 270, 0), new(0, 480, 0), new(0, 690, 0),
            new(50, 830, 0), new(180, 885, 0), new(310, 830, 0), new(355, 690, 0),
        ],
        radius: 62));

    public static readonly Prop Strawberry = new(PropSize.Medium, 260, pen =>
    {
        var berry = pen.Rolled(10);
        berry.Sides(9).Shaded(Cherry.Darker(0.08f), Cherry.Lighter(0.15f), 100, 600)
            .Lathe([new(130, -30), new(255, 100), new(270, 270), new(190, 480), new(80, 610), new(0, 640)]);
        berry.Around(5).At(0, 60, 170).Turned(-20, 0, 0).Sides(4).Painted(Lime.Darker(0.15f)).Blob(190, 70, 380);
        // Ends the drawing early for a coarse mesh; anything that must show at a distance belongs
        // above this line.
        if (!pen.IsFine)
            return;

        Vector2[] seed = [new(0, -22), new(13, 0), new(0, 22), new(-13, 0)];
        // The three rings of seeds lie 2 to 4 outside the berry's profile, which is about 266, 228
        // and 156 wide at these heights. The tilts of 21 and 40 match its slope there, so a new
        // profile needs new numbers here.
        berry.Around(9).At(0, 220, 268).Painted(Vanilla).Flat(seed);
        berry.Turned(0, 20, 0).Around(7).At(0, 380, 230).Turned(-21, 0, 0).Painted(Vanilla).Flat(seed);
        berry.Around(5).At(0, 520, 160).Turned(-40, 0, 0).Painted(Vanilla).Flat(seed);
    });

    public static readonly Prop Meringue =
        new(PropSize.Medium, 240, pen => pen.Sides(10).Shaded(Vanilla, Cream, 0, 0.6f).Whirl(270));

    public static readonly Prop Marshmallows = new(PropSize.Medium, 300, pen =>
    {
        var soft = pen.Sides(8);
        // Stands from -40 to 280, so the one placed at 270 rests on it with a slight overlap.
        soft.At(-110, -40, 0).Painted(Cream).Cylinder(170, 320, 45);
        soft.At(330, 130, 90).Turned(0, 20, 90).Painted(Pink.Lighter(0.4f)).Cylinder(150, 280, 45);
        soft.At(-70, 270, 10).Rolled(12).Painted(Pink.Lighter(0.2f)).Cylinder(150, 270, 45);
    });

    /// <summary>A bunch of little lollies, for the verge.</summary>
    public static readonly Prop Posy = new(PropSize.Small, 110, pen =>
    {
        foreach (var (i, colour) in new[] { Pink, Lemon, Berry }.Index())
        {
            // Turning comes before moving, which spreads the stalks round the middle, and the last
            // turn leans each one outward.
            var stalk = pen.Turned(0, 120 * i, 0).At(0, 0, 50).Turned(14, 0, 0);
            stalk.Sides(4).Painted(Cream).Lathe([new(12, -40), new(10, 290 + 60 * i)]);
            // The ball's centre is 40 above the stalk's end and its radius is 68, so the stalk
            // ends inside it. The heights are 330, 390 and 450.
            stalk.At(0, 330 + 60 * i, 0).Sides(9).Shaded(colour, colour.Lighter(0.4f), 0, 70).Ball(68);
        }
    });

    static Prop Lollipop(int swirl) => new(PropSize.Medium, 260, pen =>
    {
        pen.Sides(5).Painted(Cream).Lathe([new(34, -150), new(30, 560)]);
        pen.At(0, 780, 0).Swirl(320, swirl);
        // The bow sits below the disc and is drawn only when the mesh is fine.
        if (pen.IsFine)
            pen.At(0, 420, 0).Mirrored().AlongX().Sides(5).Painted(Fruity[swirl + 1]).Cone(12, 140, topRadius: 66);
    });

    static Prop Floss(Colour colour) => new(PropSize.Medium, 380, pen =>
    {
        // The stick ends at 560, inside the floss, which starts at 470.
        pen.Wrapped(CandyPen.Stripes, 1, 3, stick => stick.Sides(5).Lathe([new(35, -150), new(85, 560)]));
        Vector2[] puffs =
        [
            new(0, 470), new(300, 500), new(420, 620), new(410, 760), new(320, 840),
            new(340, 950), new(290, 1080), new(160, 1170), new(0, 1195),
        ];
        // The warp is set before the lathe so that it moves the lathe's points. It scales only
        // sideways, so points on the axis stay put and the ends stay closed.
        pen.Sides(pen.IsFine ? 20 : 14).Shaded(colour, colour.Lighter(0.6f), 520, 1150)
            .Warped(point => point * new Vector3(Fluff(point), 1, Fluff(point))).Lathe(puffs);

        // Swells and shrinks the radius by up to 9 percent in five waves round the stem, twisted
        // by 0.6 degrees for each unit of height. The count of waves must be whole, or the two
        // ends of the circle would not meet.
        static float Fluff(Vector3 point) => 1 + 0.09f * Angles.Sin(5 * Angles.YawOf(point) + point.Y * 0.6f);
    });

    static Prop Gumdrop(Colour colour) => new(PropSize.Medium, 190, pen => pen.Sides(9)
        .Shaded(colour, colour.Lighter(0.4f), 120, 400)
        .Lathe([new(215, -80), new(200, 150), new(150, 320), new(80, 385), new(0, 400)]));

    static Prop Toffee(Colour colour) => new(PropSize.Medium, 330, pen =>
    {
        var sweet = pen.At(0, 250, 0).Rolled(22);
        sweet.AlongX().Sides(8).Wedged(8, colour, Cream).Blob(380, 500, 380);
        // The wrapper's ends start at 210, inside the sweet, whose half length is 250, and flare
        // from 30 to 190.
        sweet.Mirrored().At(210, 0, 0).AlongX().Sides(6).Painted(colour.Lighter(0.2f)).Scaled(1, 1, 0.5f).Cone(30, 230, 190);
    });
}
