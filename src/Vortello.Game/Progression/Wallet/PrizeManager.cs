namespace Vortello.Game;

/// <summary>The prize page. Each time it is shown it pays what its count says.</summary>
public sealed class PrizeManager : Component, ITakesBackKey
{
    /// <summary>The child whose text is "x" and the amount, and whose tag is the <see cref="Currency"/>.</summary>
    public const string CountName = "count";

    public const string CloseCode = "0";

    public required AudioSource sfx { get; init; }

    public required SoundClip clips { get; init; }

    /// <summary>What it paid when it was last shown.</summary>
    public (Currency Currency, int Amount) Paid { get; private set; }

    public void SetActivite(string id)
    {
        if (id == CloseCode)
            Owner[".."].Send(nameof(MainUiManager.ClosePrizePage));
    }

    public void OnBackKey() => SetActivite(CloseCode);

    protected override void OnEnable()
    {
        sfx.PlayOnce(clips);
        var count = Owner[CountName];
        if (count.Get<Label>().Text is not [_, .. var digits] || !StoredList.TryNumber(digits, out var amount))
            return;

        Paid = (count.Tag == Currency.Diamonds.Text() ? Currency.Diamonds : Currency.Coins, amount);
        if (Paid.Currency == Currency.Diamonds)
            RaceManager.gems.Diamonds += amount;
        else
            RaceManager.gems.Coins += amount;

        World.Preferences.Set(Saved.Wallet, RaceManager.gems);
    }
}
