namespace Vortello.Game;

/// <summary>What the two tabs share: a list with one entry marked, and a box that shows how to come by that one.</summary>
public abstract class CollectionTab(Collection collection) : Component
{
    /// <summary>The total on the card box has the colour of the packs that hold its cards.</summary>
    static readonly Colour Red = new(255, 0, 0), Magenta = new(255, 0, 255);

    /// <summary>The showroom.</summary>
    public required SceneObject racerPanel { get; init; }

    /// <summary>The frames of a button in the list.</summary>
    public required (Picture Normal, Picture Chosen) brs { get; init; }

    /// <summary>The list order of the marked entry.</summary>
    public int curryRcs { get; private set; }

    /// <summary>The parent of the buttons, which are named by list order.</summary>
    protected abstract SceneObject List { get; }

    /// <summary>The name of the box in use.</summary>
    protected string cane => OffersVideo ? GarageNames.VideoBox : GarageNames.CardBox;

    protected Preferences Save => World.Preferences;

    bool OffersVideo => curryRcs == collection.FirstToCollect;

    /// <summary>The marked entry has been bought.</summary>
    public void UpdateBuyed() => RefreshBox();

    protected abstract void Choose(int order);

    /// <summary>Has the showroom celebrate the marked entry.</summary>
    protected abstract void Celebrate();

    protected override void OnEnable() => Run(BringInButtons());

    protected void Mark(int order)
    {
        List[curryRcs][0].SetPicture(brs.Normal);
        curryRcs = order;
        List[curryRcs][0].SetPicture(brs.Chosen);
        RefreshBox();
    }

    protected void CelebrateNews()
    {
        if (collection.TakeNews(Save) is not { } order)
            return;

        Choose(order);
        Celebrate();
    }

    /// <summary>The button of the box in use: asks the page's manager for the video, or the router for the shop.</summary>
    protected void WantCards(string video)
    {
        if (OffersVideo)
            Owner[".."].Send(video);
        else
            Owner["../.."].Send(nameof(MainUiManager.WantCharacterCard));
    }

    protected void UnlockByVideo()
    {
        Save.SetEntry(collection.Cards, collection.FirstToCollect, CardCount.JustCompleted);
        Save.Set(collection.UnlockedByVideo, true);
        CelebrateNews();
        Owner[GarageNames.VideoBox].Hide();
    }

    protected virtual void RefreshBox()
    {
        var (box, count) = (Owner[cane], Save.Get(collection.Cards)[curryRcs]);
        Owner[OffersVideo ? GarageNames.CardBox : GarageNames.VideoBox].Hide();
        if (CardCount.IsOwned(count))
        {
            box.Play("inv");
            return;
        }

        if (box.IsIn("inv"))
            box.Play("vis");

        box.Show();
        if (!OffersVideo)
            WriteCard(box, count, curryRcs - collection.FirstToCollect);
    }

    protected virtual void WriteCard(SceneObject box, int count, int picture)
    {
        box["cnt"].SetText($"{count} / ");
        if (picture < 0)
            return;

        box["have"].SetPicture(World.Resources.Sheet(collection.CardPictures)[picture]);
        box["cnt/cnt"].Get<Label>().Colour = picture < PackTables.PurpleShift ? Red : Magenta;
    }

    IEnumerable<Wait> BringInButtons()
    {
        foreach (var button in List.Children)
        {
            yield return Wait.Step;
            button.Play(TravelStates.Come);
        }
    }
}
