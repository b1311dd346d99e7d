namespace Vortello.Game;

/// <summary>One of the shop's four slots. Its goods stand over a price, a free marker or a countdown.</summary>
readonly record struct ShopSlot(SceneObject Slot)
{
    public bool IsFree => PriceButton.IsShown && PriceButton["0/free"].IsShown;

    SceneObject Goods => Slot["imge"];

    SceneObject PriceButton => Slot[Slot.Name];

    /// <param name="countIcon">The icon beside a count of one, or null for no count.</param>
    public void Stock(Picture goods, Picture? countIcon = null)
    {
        Goods.SetPicture(goods);
        Goods.Play("def");
        Slot["value"].IsShown = countIcon is not null;
        Slot["value"].SetPicture(countIcon);
        Slot["value/txt"].SetText("1");
    }

    public void ShowPrice(Picture currency, string price, int textSize)
    {
        Open(free: false);
        var text = PriceButton["0/ico/txt"].Get<Label>();
        (text.Text, text.Size) = (price, textSize);
        PriceButton["0/ico"].SetPicture(currency);
    }

    public void ShowFree() => Open(free: true);

    /// <summary>Makes the goods ask for their video.</summary>
    public void Beckon() => Goods.Play("watch");

    public void ShowWait(string time)
    {
        SetOnSale(false);
        Slot["time"].SetText(time);
    }

    void Open(bool free)
    {
        SetOnSale(true);
        PriceButton["0/free"].IsShown = free;
        PriceButton["0/ico"].IsShown = !free;
    }

    void SetOnSale(bool onSale)
    {
        (PriceButton.IsShown, Slot["time"].IsShown) = (onSale, !onSale);
        Goods.Get<TouchArea>().Enabled = onSale;
    }
}
