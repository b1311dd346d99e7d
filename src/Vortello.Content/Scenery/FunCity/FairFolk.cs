/*
 * Builds the spectators and what they sit or stand on. Draw makes one creature per fur colour, and
 * the results are kept as two sets of ready meshes, Near and Far. Fan picks from the set that
 * suits the pen's detail and adds that mesh, so stalls, rides and crowds share the same few
 * creatures. Stand and Crowd are separate props that place things by the same seat constants, so
 * they have to be put at the same spot to fit.
 */
using static Vortello.Content.FairPaint;

namespace Vortello.Content;

/// <summary>The round little creatures who have come to watch, and the stand that they sit in.</summary>
static class FairFolk
{
    const int Tiers = 3, SeatsInTier = 6;
    const float SeatWidth = 230;

    static readonly Vector3 Body = new(190, 220, 170);
    /// <summary>
    /// The steps of Stand and the seats of Crowd both come from these two, so a change here moves
    /// them together.
    /// </summary>
    static readonly Vector3 FrontSeat = new(0, 250, 200), TierStep = new(0, 150, -190);
    static readonly Colour[] Furs = [Yellow, Pink, Teal, Orange, Cream, Green, Blue];
    /// <summary>
    /// Draw reads Body and Furs while these meshes are built, so both fields have to stay above
    /// this line.
    /// </summary>
    static readonly Mesh[] Near = [.. Furs.Select((_, kind) => MeshBuilder.Build(pen => Draw(pen, kind)))];
    static readonly Mesh[] Far = [.. Furs.Select((_, kind) => MeshBuilder.Build(pen => Draw(pen, kind), detail: 0.5f))];

    public static readonly Prop Stand = new(PropSize.Medium, 760, pen =>
    {
        const float Width = SeatWidth * SeatsInTier + 80;
        // Each box is as deep as TierStep goes back, 190, so the steps meet without a gap.
        for (var tier = 0; tier < Tiers; tier++)
            pen.At(FrontSeat + TierStep * tier).At(0, -400, 0).Painted(tier % 2 == 0 ? Violet : Blue).Box(Width, 800, 190);

        pen.At(0, 350, -290).Painted(Night).Box(Width, 1400, 30);
        pen.At(0, 1080, -290).Awning(Width + 100, 380, Red);
        pen.At(0, 210, 304).Chaser([new(-Width / 2, 0, 0), new(Width / 2, 0, 0)], 70);
        pen.At(-Width / 2, 1050, -290).Row(3, new(Width / 2, 0, 0)).Pennant(260, Yellow);
    });

    /// <summary>The two halves of a stand's crowd, which jump by turns.</summary>
    public static readonly Prop[] Crowds = [Crowd(0), Crowd(1)];

    /// <summary>Three friends on a drum, which lifts them over the wall.</summary>
    public static readonly Prop[] Parties = [Party(0), Party(3), Party(5)];

    public static readonly Prop Drum = new(PropSize.Medium, 330, pen =>
    {
        pen.Sides(10).Wedged(10, Red, Cream).Lathe([new(330, -150), new(330, 250)]);
        pen.Sides(10).Painted(Violet).Lathe([new(345, 225), new(345, 265), new(0, 265)]);
    });

    /// <summary>One of them, standing on the pen.</summary>
    public static void Fan(this MeshBuilder pen, int kind) => pen.Add((pen.IsFine ? Near : Far)[kind % Furs.Length]);

    static Prop Crowd(int half) => new(PropSize.Medium, 0, pen =>
    {
        for (var seat = 0; seat < Tiers * SeatsInTier; seat++)
        {
            // Seats alternate like a chessboard, so the two halves fill every seat once, nine
            // each. Seat 8 is tier 1, column 2: the sum 3 is odd, so it belongs to half 1, at x =
            // (2 - 2.5) * 230 = -115, with kind 16 % 7 = 2.
            var (tier, column) = Math.DivRem(seat, SeatsInTier);
            if ((tier + column) % 2 == half)
                pen.At(FrontSeat + TierStep * tier).At((column - (SeatsInTier - 1) / 2f) * SeatWidth, 0, 0).Fan(seat * 2);
        }
    });

    static Prop Party(int firstKind) => new(PropSize.Medium, 0, pen =>
    {
        // The drum's top is at 265, so standing at 260 sinks the feet slightly and hides any gap.
        pen.At(-195, 260, 40).Rolled(8).Fan(firstKind);
        pen.At(0, 260, -60).Scaled(1.4f).Fan(firstKind + 1);
        pen.At(195, 260, 60).Rolled(-8).Scaled(0.9f).Fan(firstKind + 2);
    });

    static void Draw(MeshBuilder pen, int kind)
    {
        // The centre is 100 up and half the body is 110, so it reaches 10 below the pen and does
        // not seem to float.
        var body = pen.At(0, Body.Y / 2 - 10, 0).Painted(Furs[kind]);
        body.Sides(9).Turned(0, 10, 0).Blob(Body, 0.15f);
        if (!pen.IsFine)
            return;

        var ear = body.Mirrored().At(48, 75, 0).Rolled(-18);
        // Even kinds get short, broad ears and odd kinds long, narrow ones.
        Limb(ear, width: kind % 2 == 0 ? 36 : 22, length: kind % 2 == 0 ? 62 : 125);
        Limb(body.Mirrored().At(70, -35, 10).Rolled(-55), width: 20, length: 85);
        var eye = body.Mirrored().At(36, 26, 84).Turned(-8, 18, 0).Slot(Lit);
        eye.Scaled(1, 1.25f, 1).Painted(Palette.Ink).Flat(Outlines.Circle(19, 8));
        eye.At(3, 9, 3).Painted(Colour.White).Flat(Outlines.Circle(8, 5));
        eye.At(22, -36, -2).Painted(Red.Lighter(0.35f)).Flat(Outlines.Circle(16, 5));
        body.At(0, -12, 90).Slot(Lit).Painted(Colour.Hex(0x9A1E4A)).Flat(FairTrimmings.Smile(28));
    }

    /// <summary>An ear or an arm: flat, since a crowd has hundreds.</summary>
    static void Limb(MeshBuilder pen, float width, float length) => pen.Scaled(width, length, 1).Slot(Cloth)
        .Flat([new(-0.7f, 0), new(0.7f, 0), new(1, 0.6f), new(0.75f, 0.88f), new(0, 1), new(-0.75f, 0.88f), new(-1, 0.6f)]);
}
