/*
 * Models the monkey from painted primitives, starting with a furry head that has the face painted
 * on as two overlapping spots. Ears, muzzle and crown are added to it in Head, and Crown draws in
 * its own upright space, so that the caller alone decides how it tilts. Torso and Tail are
 * separate parts in the same colours.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A cheeky monkey with jug ears, a crown worn askew, a royal robe and a curly tail.</summary>
sealed class MonkeyKing : RacerDesign
{
    static readonly Colour Fur = Colour.Hex(0xc06e2e);

    public override Vector3? TailRoot => new(0, 8, -6);

    protected override Colour Skin => Colour.Hex(0xffd3a1);

    protected override Colour Clothes => Cherry;

    protected override Mouth Mouth => new(new(19, 11.5f, 14), Y: 1, Width: 12.5f, Height: 4.6f) { Middle = new(0, -5.8f, 7.4f) };

    public override void Head(MeshBuilder pen)
    {
        var fur = pen.Painted(Fur);
        // Both lobes are painted in the same skin, so they merge into one heart where they
        // overlap.
        fur.Marked(Mask(1), Skin).Marked(Mask(-1), Skin).Sides(18).Blob(HeadSize);
        Muzzle(pen.Painted(Skin), Cocoa, noseWidth: 4.2f);

        var ear = fur.Mirrored().At(16.5f, 1, -1).Turned(0, 14, 0).AlongZ();
        // The skin colour stays inside the ear: the profile point (3.9, 1.6) is 4.2 from the
        // centre and counts as inner ear, while (5.2, 2) is 5.6 away and stays fur.
        ear.Tiled(point => point.Y > 0 && point.Length() < 4.3f ? Skin : Fur)
            .Lathe([new(0, -2.4f), new(4.6f, -1.6f), new(6.2f, 0.4f), new(5.2f, 2), new(3.9f, 1.6f), new(0, 0.4f)]);

        Crown(pen.At(1.5f, 10.4f, -1).Turned(-8, 0, -10));
    }

    public override void Torso(MeshBuilder pen)
    {
        // The gold stripe is limited to the front, so the back of the robe stays plain.
        Chest(pen.Painted(Clothes).Marked(MeshRegion.Stripe(5) & MeshRegion.Ahead(0), Gold));
        Collar(pen.Painted(Snow));
    }

    /// <summary>
    /// The last points turn back towards the body and down, which closes the tail into a curl; the
    /// tube thickens slightly from 1.7 to 2.1.
    /// </summary>
    public override void Tail(MeshBuilder pen) => pen.Painted(Fur).Sides(6).Tube(
        [default, new(10, 4, -3), new(19, 8, -7), new(23, 16, -9), new(18, 19, -9), new(16.5f, 14.5f, -9)], 1.7f, 2.1f);

    /// <summary>One lobe of the bare, heart-shaped face.</summary>
    static MeshRegion Mask(int side) => MeshRegion.Spot(new(4.6f * side, 1.6f, 11), new(0.25f * side, 0.1f, 1), 7, 12);

    static void Crown(MeshBuilder pen)
    {
        const int Points = 5;
        // Only the rim, at height 6.6, passes the test of 5 and moves by twice the wave, so it
        // rises into points while the band below stays level.
        pen.Painted(Gold).Rippled(Points, (point, wave) => point.Y > 5 ? point + Vector3.UnitY * 2 * wave : point)
            .Lathe([new(6.6f, 0), new(6.6f, 2.6f), new(8, 6.6f), new(6.8f, 6.6f), new(5.4f, 2)]);
        pen.Painted(Cherry).At(0, 2.6f, 0).Sides(8).Blob(11.5f, 7, 11.5f);
        // Coarse meshes end here, so only small ornaments belong below this line.
        if (!pen.IsFine)
            return;

        // Uses the same Points as the ripple, so that there is one ball for each point of the
        // crown.
        pen.Painted(Gold).Around(Points).At(7.5f, 9, 0).Sides(5).Ball(1.5f);
        pen.Painted(Azure).Around(2).At(0, 2.8f, 6.6f).Sides(4).Blob(3.6f, 4, 2);
    }
}
