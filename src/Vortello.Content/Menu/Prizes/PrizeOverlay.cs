namespace Vortello.Content;

/// <summary>The glowing ground behind the egg, the pack and the prize page, with a shower of whatever is being won.</summary>
static class PrizeOverlay
{
    public static SceneObject Add(SceneObject root)
    {
        var overlay = root.AddGroup("ui3d").With(new EffectManager());
        var glow = overlay.AddGroup(EffectManager.GlowName).Hidden();
        glow.AddPageBackground(Tone.Purple);
        glow.AddSunburst("rays", 0, 0, 2000);
        glow.AddBurst("twinkles", Bursts.Twinkles(1900, 1100) with { PerSecond = 16 });
        AddShower(glow, EffectManager.CoinName, Icons.Coin);
        AddShower(glow, EffectManager.DiamondName, Icons.Diamond);
        AddShower(glow, EffectManager.PackName, Icons.Cards);
        return overlay;
    }

    static void AddShower(SceneObject glow, string name, Picture symbol) =>
        glow.AddBurst(name, Bursts.ConfettiRain with { Picture = symbol, Colours = [Colour.White], PerSecond = 7, Size = 84, Spin = 120 }, 0, 650)
            .Hide();
}
