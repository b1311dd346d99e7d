namespace Vortello.Game;

/// <summary>Shows the glow behind a prize page, with the symbol of its prize.</summary>
public sealed class EffectManager : Component
{
    public const string GlowName = "getprize";
    public const string CoinName = "coin";
    public const string DiamondName = "diamond";
    public const string PackName = "pock";

    SceneObject Glow => Owner[GlowName];

    /// <summary>The glow alone, for an egg.</summary>
    public void ShowFake() => Glow.Show();

    public void BrokenEgg() => CloseObjs();

    public void PockPage() => Show(PackName);

    public void ClosePock()
    {
        Glow.Hide();
        Glow[PackName].Hide();
    }

    public void ObjsPage(Currency currency) => Show(currency == Currency.Coins ? CoinName : DiamondName);

    public void CloseObjs()
    {
        Glow.Hide();
        Glow[DiamondName].Hide();
        Glow[CoinName].Hide();
    }

    void Show(string symbol)
    {
        Glow.Show();
        Glow[symbol].Show();
    }
}
