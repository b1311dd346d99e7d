using System.Globalization;

namespace Vortello.Game;


/// <summary>The currency bar. It shows the wallet, and stores it after a purchase.</summary>
public sealed class SetUps : Component
{
    public const string ObjectName = "ups";

    /// <summary>The garage has bought a racer.</summary>
    public void UpdateCoin()
    {
        UpdateWic();
        Owner["../ui21/sack"].Send(nameof(SackManager.UpdateBuyed));
        Owner["../ui21"].Send(nameof(RacersAndCars.UpdateBuyed));
    }

    /// <summary>The garage has bought a car.</summary>
    public void UpdateGems()
    {
        GemsUpdate();
        Owner["../ui22"].Send(nameof(CarAndWheels.UpdateBuyed));
    }

    public void GemsUpdate()
    {
        SetTxts();
        World.Preferences.Set(Saved.Wallet, RaceManager.gems);
    }

    /// <summary>As <see cref="GemsUpdate"/>, with a jump of the coin.</summary>
    public void UpdateWic()
    {
        Owner["coin/icon"].Play("show");
        GemsUpdate();
    }

    public void SetTxts()
    {
        Owner["coin/txt"].Get<Label>().Text = RaceManager.gems.Coins.ToString("N0", CultureInfo.InvariantCulture);
        Owner["gem/txt"].Get<Label>().Text = RaceManager.gems.Diamonds.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable() => SetTxts();
}
