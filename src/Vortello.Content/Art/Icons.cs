/*
 * Gives shared pictures a name in code, so that pages needn't spell out file paths. Plain icons
 * come from the "icons" folder in their drawn colours, while the methods that take a tone recolour
 * a drawing from "kit". Both go through the cache in Pictures, which is keyed by path and tone, so
 * repeated reads return the same picture. A name without an SVG file throws KeyNotFoundException
 * when the property is read, not at start-up.
 */
namespace Vortello.Content;

/// <summary>The pictures that many pages share. Most are 128 square; the egg is 200 x 256 and a pack 220 x 346.</summary>
public static class Icons
{
    /// <summary>
    /// Pictures.Icon turns "coin" into "icons/coin", which is read from the embedded file
    /// Art/icons/coin.svg.
    /// </summary>
    public static Picture Coin => Pictures.Icon("coin");
    public static Picture Coins => Pictures.Icon("coins");
    public static Picture Diamond => Pictures.Icon("diamond");
    public static Picture Diamonds => Pictures.Icon("diamonds");
    public static Picture Egg => Pictures.Icon("egg");
    public static Picture Gift => Pictures.Icon("gift");
    public static Picture Cards => Pictures.Icon("cards");
    public static Picture Lock => Pictures.Icon("lock");
    public static Picture Clock => Pictures.Icon("clock");
    public static Picture Flag => Pictures.Icon("flag");
    public static Picture Video => Pictures.Icon("video");
    public static Picture Kart => Pictures.Icon("kart");
    public static Picture Helmet => Pictures.Icon("helmet");
    public static Picture Hand => Pictures.Icon("hand");

    public static Picture Tick => Pictures.Icon("tick");
    public static Picture Cross => Pictures.Icon("cross");
    public static Picture Plus => Pictures.Icon("plus");
    public static Picture Left => Pictures.Icon("left");
    public static Picture Right => Pictures.Icon("right");
    public static Picture Up => Pictures.Icon("up");
    public static Picture Back => Pictures.Icon("back");
    public static Picture Home => Pictures.Icon("home");
    public static Picture Replay => Pictures.Icon("replay");
    public static Picture Play => Pictures.Icon("play");
    public static Picture Pause => Pictures.Icon("pause");
    public static Picture Gear => Pictures.Icon("gear");
    public static Picture Sound => Pictures.Icon("sound");
    public static Picture Mute => Pictures.Icon("mute");

    /// <summary>
    /// PowerUps below holds these seven after Gift, from Rocket at 1 to Fireball at 7. Its order is
    /// what counts, since it is indexed by the power-up's value; the order of these properties is
    /// free.
    /// </summary>
    public static Picture Rocket => Pictures.Icon("rocket");
    public static Picture Shield => Pictures.Icon("shield");
    public static Picture Nitro => Pictures.Icon("nitro");
    public static Picture Oil => Pictures.Icon("oil");
    public static Picture Ice => Pictures.Icon("ice");
    public static Picture Dynamite => Pictures.Icon("dynamite");
    public static Picture Fireball => Pictures.Icon("fireball");

    /// <summary>
    /// CommonSheets numbers these for the missions in an order of its own, with Balloon at 0 but
    /// Banana at 6 and Apple at 7.
    /// </summary>
    public static Picture Balloon => Pictures.Icon("balloon");
    public static Picture Fruit => Pictures.Icon("fruit");
    public static Picture Apple => Pictures.Icon("apple");
    public static Picture Banana => Pictures.Icon("banana");
    public static Picture Watermelon => Pictures.Icon("watermelon");

    /// <summary>By <see cref="PowerUp"/>; the first is the gift box, for none.</summary>
    public static IReadOnlyList<Picture> PowerUps => [Gift, Rocket, Shield, Nitro, Oil, Ice, Dynamite, Fireball];

    /// <summary>Gold, silver or bronze for one that was won, and the night's tone for an empty place.</summary>
    public static Picture Star(Tone tone) => Pictures.Get("kit/star", tone);

    /// <summary>
    /// The tone replaces the three greens of Tone.Go in the drawing; other colours stay as drawn.
    /// </summary>
    public static Picture Medal(Tone tone) => Pictures.Get("kit/medal", tone);

    public static Picture Trophy(Tone tone) => Pictures.Get("kit/trophy", tone);

    /// <summary>
    /// Each tone makes a separate cached picture, so a red pack and a gold one can be on show
    /// together.
    /// </summary>
    public static Picture CarPack(Tone tone) => Pictures.Get("kit/pack-car", tone);

    public static Picture RacerPack(Tone tone) => Pictures.Get("kit/pack-racer", tone);
}
