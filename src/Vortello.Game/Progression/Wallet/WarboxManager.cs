namespace Vortello.Game;

/// <summary>
/// The shop's box that says what the player is short of. Its tag says which. The back key passes it by and leaves the shop,
/// which puts the box away when it next opens.
/// </summary>
public sealed class WarboxManager : Component
{
    public const string ShortOfCoins = "2";
    public const string ShortOfDiamonds = "0";

    public void SetActivite(string id)
    {
        if (id is "0" or "1")
            Owner.Play(TravelStates.Go);
    }

    public void Gone() => Owner.Hide();

    protected override void OnEnable()
    {
        if (Owner.Tag == ShortOfCoins)
            Write("Not Enough Coin", "You have not enough coin. You can collect the coin on racing!", withButton: false);
        else if (Owner.Tag == ShortOfDiamonds)
            Write("Not Enough Diamond", "You need more diamonds. Find them in eggs, missions and gifts!", withButton: true);
    }

    void Write(string caption, string description, bool withButton)
    {
        Owner["all/box/upim/cap"].Get<Label>().Text = caption;
        Owner["all/desc"].Get<Label>().Text = description;
        Owner["all/0"].IsShown = withButton;
    }
}
