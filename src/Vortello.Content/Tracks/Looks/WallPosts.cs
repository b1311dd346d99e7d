/*
 * Builds the wall posts once each, as shared static meshes. Every post is a stack of lathed
 * profiles, whose points give a radius and a height, and each starts at -250 so that its foot is
 * sunk below its origin.
 */
using static Vortello.Engine.Colour;

namespace Vortello.Content;

/// <summary>The posts that flick past along the walls. A lap has two hundred, so each is a few dozen triangles.</summary>
public static class WallPosts
{
    public static readonly Mesh Totem = MeshBuilder.Build(pen =>
    {
        var square = pen.Sides(4).Faceted().Turned(0, 45, 0);
        square.Painted(Hex(0xE8CB92)).Lathe([new(92, -250), new(84, 175)]);
        // Starts at the radius and height where the shaft ended, so the parts join; change both
        // together.
        square.Painted(Hex(0x27B6A0)).Lathe([new(84, 175), new(108, 185), new(108, 220), new(70, 220)]);
        square.Painted(Hex(0xFFC93A)).Lathe([new(70, 220), new(52, 268), new(0, 268)]);
    });

    public static readonly Mesh Gumdrop = MeshBuilder.Build(pen =>
    {
        pen.Sides(8).Painted(Hex(0xFFF4F6)).Lathe([new(58, -250), new(66, 160), new(36, 195)]);
        // Begins at 180, inside the cup that ends at 195, which hides the join.
        pen.Sides(8).Shaded(Hex(0xF5204A), Hex(0xFF7D9C), 200, 290)
            .Lathe([new(30, 180), new(56, 215), new(54, 255), new(30, 284), new(0, 290)]);
    });

    public static readonly Mesh Lamp = MeshBuilder.Build(pen =>
    {
        var iron = pen.Sides(6).Painted(Hex(0x5A40B8));
        iron.Lathe([new(56, -250), new(56, 145), new(16, 185), new(11, 440)]);
        iron.Lathe([new(0, 525), new(68, 525), new(0, 585)]);
        // The glass starts below the post's top at 440 and ends at 525 under the wider cap, so no
        // gap shows.
        iron.Slot(TrackMaterials.Glowing).Shaded(Hex(0xFFC845), Hex(0xFFFCD8), 430, 500)
            .Lathe([new(0, 425), new(30, 435), new(50, 525)]);
    });

    public static readonly Mesh Obelisk = MeshBuilder.Build(pen =>
    {
        var square = pen.Sides(4).Faceted().Turned(0, 45, 0);
        square.Painted(Hex(0xFFF3D2)).Lathe([new(90, -250), new(72, 130)]);
        // Each part takes up the last point of the one below.
        square.Painted(Hex(0x1CCBD0)).Lathe([new(72, 130), new(64, 175)]);
        square.Painted(Hex(0xFFBE2E)).Lathe([new(64, 175), new(0, 255)]);
    });
}
