using static Vortello.Content.Icons;

namespace Vortello.Content;

/// <summary>The sheets that both the race and the menu load.</summary>
sealed class CommonSheets : IPictureSheets
{
    public IEnumerable<PictureSheet> Sheets =>
    [
        // The goals of missions.
        new("Graphics/micn", () => [Balloon, Coins, Clock, Flag, Fruit, Trophy(Tone.Gold), Banana, Apple, Watermelon]),

        // The attack warning.
        new("Graphics/power", () => [Shield, Nitro, Dynamite, Oil, Rocket, Fireball, Ice]),

        // A prize still wrapped, and from 2 on each kind of reward.
        new(Reward.PictureSheet, () => [Gift, Cards, Coins, Egg, Diamonds, CarPack(Tone.Red), RacerPack(Tone.Red)]),

        // The stars of the three medals.
        new("Graphics/cstar", () => [Star(Tone.Gold), Star(Tone.Silver), Star(Tone.Bronze)]),
    ];
}
