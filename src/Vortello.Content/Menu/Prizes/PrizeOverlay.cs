namespace Vortello.Content;

/// <summary>The glowing ground behind the egg, the pack and the prize page, with a shower of whatever is being won.</summary>
static class PrizeOverlay
{
    const string ObjectName = "ui3d";

    public static SceneObject Add(SceneObject root)
    {
        var overlay = root.AddGroup(ObjectName).With(new EffectManager());
        var glow = overlay.AddGroup(EffectManager.GlowName).Hidden();
        glow.AddPageBackground(Tone.Purple);
        glow.AddSunburst("rays", 0, 40, 2200).Tinted(Colour.White, 0.55f);
        glow.AddIcon("halo", ParticlePictures.Glow, 0, 40, 1300).Tinted(Tone.Gold.Light, 0.9f)
            .Idles(WidgetClips.Pulse(1.15f, seconds: 2.2f));
        glow.AddBurst("twinkles", Bursts.Twinkles(1900, 1100) with { PerSecond = 16 });
        AddShower(glow, EffectManager.CoinName, Icons.Coin);
        AddShower(glow, EffectManager.DiamondName, Icons.Diamond);
        AddShower(glow, EffectManager.PackName, Icons.Cards);
        return overlay;
    }

    public static Image Ground(MenuFrame menu) => menu.Root[ObjectName][EffectManager.GlowName]["background"].Get<Image>();

    /// <summary>A hidden blaze in the middle of the glow, for a page to light behind its prize.</summary>
    public static SceneObject AddLight(MenuFrame menu, string name, float size)
    {
        var light = menu.Root[ObjectName][EffectManager.GlowName].AddGroup(name, 0, 10).Hidden().Pops();
        light.AddSunburst("rays", 0, 0, size).Tinted(Palette.Gold).Idles(WidgetClips.Spin(seconds: 7));
        light.AddIcon("core", ParticlePictures.Glow, 0, 0, size * 0.8f).Idles(WidgetClips.Pulse(1.2f, seconds: 0.7f));
        return light;
    }

    static void AddShower(SceneObject glow, string name, Picture symbol)
    {
        var shower = Bursts.ConfettiRain with { Picture = symbol, Colours = [Colour.White], PerSecond = 9, Size = 96 };
        glow.AddBurst(name, shower with { Velocity = new(0, -520, 0), Seconds = 2.8f, Spin = 120 }, 0, 650).Hide();
    }
}
