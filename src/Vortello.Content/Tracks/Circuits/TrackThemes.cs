/*
 * Holds one shared theme for each world, which the track plans pick up by field when they are
 * built. A theme gives the colours and patterns for a whole lap, and a plan's Pavings then name
 * other colours for some stretches, so the rule against yellow binds those too. Sky and Sun are
 * functions that make a new object at each call, so a change to one result doesn't reach the next.
 * Keep the themes from reading a plan back, since static fields that wait on each other can be
 * seen while still null.
 */
using static Vortello.Engine.Colour;

namespace Vortello.Content;

/// <summary>The looks of the four worlds. No paving is yellow, so that coins and bananas stand out on it.</summary>
public static class TrackThemes
{
    /// <summary>
    /// Sets both ends of the fog, 11000 and 60000. The other themes leave out one or both, and what
    /// is left out keeps the sky's default.
    /// </summary>
    public static readonly TrackTheme Jungle = new()
    {
        Paving = new(Hex(0xB4BFE6), "flagstones", 620),
        Markings = Hex(0xFFF6DC),
        Accent = Hex(0xF0522D),
        Verge = Hex(0x7CCB3C),
        Walls = new(new(Hex(0xF6DCA4), "blocks", 420), Cap: Hex(0x58B23A)) { Post = WallPosts.Totem },
        Ground = new(Hex(0x62C23E), "tufts", 1300),
        Patches = Hex(0x2F9E4A),
        Cliffs = Hex(0x4DB85A),
        Shore = Hex(0xFBE7A8),
        Water = new(Hex(0x1CDCEC), "ripples", 1800),
        Sky = () => new() { Zenith = Hex(0x2790F2), Horizon = Hex(0xC8F3FA), FogFrom = 11000, FogTo = 60000 },
        Sun = () => new() { Toward = new(-0.45f, 0.8f, -0.3f), Light = Hex(0xFFFCF0), Shade = Hex(0xB4BEE0) },
    };

    /// <summary>
    /// The brown water here is the chocolate river, so its colour has to stay apart from the
    /// biscuit paving and from the brown that the plan lays beside it.
    /// </summary>
    public static readonly TrackTheme Candy = new()
    {
        Paving = new(Hex(0xDE9C5E), "biscuits", 520),
        Markings = Hex(0xFFFAF0),
        Accent = Hex(0xF5386E),
        Verge = Hex(0x8FE8CF),
        Walls = new(new(Hex(0xFFD596), "wafer", 300), Cap: Hex(0xFFF4F6)) { Post = WallPosts.Gumdrop },
        Ground = new(Hex(0xFFB3D6), "sprinkles", 1300),
        Patches = Hex(0xFFF1F4),
        Cliffs = Hex(0xC58BE8),
        Shore = Hex(0xFFF0C8),
        Water = new(Hex(0xA85A2E), "chocolate", 1400),
        Sky = () => new() { Zenith = Hex(0x2C9CFF), Horizon = Hex(0xD2EEFF), Clouds = Hex(0xFFE6F6), FogFrom = 12000 },
        Sun = () => new() { Toward = new(0.4f, 0.85f, -0.35f), Light = Hex(0xFFFAF4), Shade = Hex(0xC6BEE2) },
    };

    /// <summary>
    /// The one theme with a Street, which adds lane lines and covers to the road. Its yellow is in
    /// the markings and wall caps, not in the paving.
    /// </summary>
    public static readonly TrackTheme Fair = new()
    {
        Paving = new(Hex(0x9690EA), "confetti", 850),
        Markings = Hex(0xFFE36A),
        Street = new(LaneLines: Hex(0xFFF4FA), Covers: Hex(0x433A7E)),
        Accent = Hex(0xF03A5A),
        Verge = Hex(0xFFD9E8),
        Walls = new(new(White, "hoardings", 800), Cap: Hex(0xFFD23E)) { Post = WallPosts.Lamp, PostSpacing = 2100 },
        Ground = new(Hex(0x58C874), "tufts", 1300),
        Patches = Hex(0x2CA888),
        Cliffs = Hex(0x4CB890),
        Shore = Hex(0xFFE6B8),
        Water = new(Hex(0x4CCBFF), "ripples", 1800),
        Sky = () => new() { Zenith = Hex(0x0A2CDC), Horizon = Hex(0xFFBC80), Clouds = Hex(0xFFB4CE), FogTo = 70000 },
        Sun = () => new() { Toward = new(-0.35f, 0.85f, -0.1f), Light = Hex(0xFFF6EC), Shade = Hex(0xC2A8D4) },
    };

    /// <summary>
    /// The sky's sun stands about 8 degrees up, while the light comes from about 38 degrees in
    /// nearly the same compass direction. They are set apart, so turning one means turning the
    /// other.
    /// </summary>
    public static readonly TrackTheme Desert = new()
    {
        Paving = new(Hex(0xFFAA88), "tiles", 480),
        Markings = Hex(0xFFFFFF),
        Accent = Hex(0x14A9C4),
        Verge = Hex(0xFFE9B4),
        Walls = new(new(Hex(0xFFE8BC), "blocks", 520), Cap: Hex(0x2C7FD0))
        {
            // No other theme sets a wall height. Posts 1500 apart make seven gaps in 10500 units,
            // where the 2100 of Fair makes five.
            Height = 85,
            Post = WallPosts.Obelisk,
            PostSpacing = 1500,
        },
        Ground = new(Hex(0xFFDA84), "dunes", 1900),
        Patches = Hex(0xFBBE62),
        Cliffs = Hex(0xF2A052),
        Shore = Hex(0x7CD24C),
        Water = new(Hex(0x3CE0FA), "ripples", 1800),
        Sky = () => new()
        {
            Zenith = Hex(0x2F94F0),
            Horizon = Hex(0xFFC880),
            Clouds = Hex(0xFFF0DC),
            CloudCover = 0.15f,
            SunSize = 17,
            SunToward = new(0.7f, 0.135f, -0.69f),
        },
        Sun = () => new() { Toward = new(0.55f, 0.62f, -0.56f), Light = Hex(0xFFFAEC), Shade = Hex(0xB8ABD0) },
    };
}
