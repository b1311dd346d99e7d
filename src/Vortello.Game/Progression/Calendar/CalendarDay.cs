/*
 * Dresses a calendar tile in layers: on reading the calendar, DailyManager resets every tile and
 * then calls Offer or ShowWait on one, and these change only what differs from an unclaimed day.
 */
namespace Vortello.Game;

/// <summary>The tile of one day in the gift calendar.</summary>
readonly record struct CalendarDay(SceneObject Tile, int Entry)
{
    static readonly Colour Faded = Colour.White.WithOpacity(0.2f);
    static readonly Colour Highlight = Colour.FromVector(new(1, 0.62f, 0, 1));

    /// <summary>Shows it as an ordinary day, claimed or still to come.</summary>
    public void Reset(bool isClaimed)
    {
        var colour = isClaimed ? Faded : Colour.White;
        // Entries count from 0 and captions from 1, so entry 0 reads "Day 1".
        Caption($"Day {Entry + 1}", colour);
        Tile["imge"].Get<Image>().Tint = colour;
        Tile["imge/coin"].Get<Label>().Colour = colour;
        Tile["imge/gem"].Get<Label>().Colour = colour;
        // Takes back the touch and the animation that Offer gives, as when a day has just been
        // claimed.
        Tile["imge"].Get<TouchArea>().Enabled = false;
        Tile["tick"].IsShown = isClaimed;
        Tile.Get<StatePlayer>().States = new();
    }

    public void Offer(AnimationStates beckoning)
    {
        Caption("Get Now", Highlight);
        Tile["imge"].Get<TouchArea>().Enabled = true;
        Tile.Get<StatePlayer>().States = beckoning;
    }

    public void ShowWait(string time) => Caption(time, Highlight);

    void Caption(string text, Colour colour)
    {
        var caption = Tile["cap"].Get<Label>();
        (caption.Text, caption.Colour) = (text, colour);
    }
}
