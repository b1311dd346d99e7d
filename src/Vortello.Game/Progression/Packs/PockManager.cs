namespace Vortello.Game;

/// <summary>
/// The card pack's page. Each time it is shown it grants one pack at once; all that follows only shows the cards, so the
/// player may leave at any moment.
/// </summary>
public sealed partial class PockManager : Component, ITakesBackKey
{
    /// <summary>The child that is the closed pack. Its tag is the <see cref="PackKind"/>.</summary>
    public const string PackName = "poc";

    public const string BackCode = "0", DoneCode = "100";

    /// <summary>The sheets of card pictures, by card type.</summary>
    public const string RacerCardsPath = "Graphics/buycard/kk", CarCardsPath = "Graphics/buycard/ck";

    const float SecondsPerFingerPicture = 0.4f;
    const float SecondsBeforeCardHint = 1;

    static readonly Vector3 FingerOnPack = new(50, -64, 0), FingerOnCard = new(64, -440, 0);

    /// <summary>The tap that the finger is asking for.</summary>
    PackHint fgrindwn;

    /// <summary>How many cards of the present run have been shown.</summary>
    int prizeCnt;

    /// <summary>The two pictures of the tapping finger.</summary>
    public required IReadOnlyList<Picture> finger { get; init; }

    /// <summary>The light behind the card in front.</summary>
    public required SceneObject goldray { get; init; }

    public required AudioSource sfx { get; init; }

    public required (SoundClip Opened, SoundClip Card, SoundClip Summary) cfx { get; init; }

    /// <summary>The pack on the page; null if its opener named no kind.</summary>
    public CardPack? Pack { get; private set; }

    public PackStage pockState { get; private set; }

    /// <summary>The place in the pack of the card in front.</summary>
    public int prizeOrder { get; private set; }

    /// <summary>The card pictures of this pack, by card type.</summary>
    public IReadOnlyList<Picture> sprites { get; private set; } = [];

    SceneObject ClosedPack => Owner[PackName];

    SceneObject FrontCard => Owner["gift"];

    SceneObject Finger => Owner["fgr"];

    /// <summary>Chooses the kind of pack that the page opens when it is next shown.</summary>
    public static void PutPackOn(SceneObject page, PackKind kind)
    {
        page[PackName].SetPicture(page.Scene.World.Resources.Sheet(StorePictures.Path)[(int)kind]);
        page[PackName].Tag = kind.Text();
    }

    public void SetActivite(string id)
    {
        if (id is BackCode or DoneCode)
            OnBackKey();
    }

    public void OnBackKey()
    {
        Owner.PlayMenuCue(nameof(MenuSfx.BackSfx));
        Owner[".."].Send(nameof(MainUiManager.ClosePock));
    }

    /// <summary>The closed pack has landed.</summary>
    public void ShowFinger() => Run(AskForTap(PackHint.TapThePack, FingerOnPack));

    /// <summary>The closed pack was tapped.</summary>
    public void PressedPoc()
    {
        if (fgrindwn != PackHint.TapThePack || Pack is null)
            return;

        MoveHintOn(PackHint.TapTheCard);
        ClosedPack.Get<TouchArea>().Enabled = false;
        Owner.Play("open");
    }

    /// <summary>The pack has been torn open.</summary>
    public void TouchablePoc()
    {
        After(SecondsBeforeCardHint, () => Run(AskForTap(PackHint.TapTheCard, FingerOnCard)));
        FrontCard.Show();
        ShowCard(0);
        FrontCard.Play("get");
        goldray.Show();
        goldray[".."][EffectManager.PackName].Hide();
        pockState = PackStage.ShowingCards;
    }

    protected override void OnEnable()
    {
        ClearTable();
        (prizeOrder, prizeCnt, fgrindwn, pockState, Pack) = (0, 0, PackHint.TapThePack, PackStage.Closed, null);
        if (Codes.Read<PackKind>(ClosedPack.Tag) is not { } kind || !Enum.IsDefined(kind))
            return;

        Pack = CardPack.Grant(World.Preferences, kind);
        sprites = World.Resources.Sheet(kind.HoldsRacers() ? RacerCardsPath : CarCardsPath);
        sfx.PlayOnce(cfx.Opened);
    }

    protected override void OnFrame()
    {
        if (pockState != PackStage.ShowingCards || !World.Touchscreen.WentDown)
            return;

        MoveHintOn(PackHint.None);
        if (prizeOrder < CardPack.Size - 1)
        {
            ShowCard(prizeOrder + 1);
            Owner.Get<StatePlayer>().Restart("press");
            FrontCard.Play(FrontCard.IsIn("get") ? "twin" : "get");
            return;
        }

        pockState = PackStage.Summary;
        FrontCard.Hide();
        goldray.Hide();
        Owner.Play(TravelStates.Go);
    }

    // The light stands behind the page, and would be left burning for the next prize.
    protected override void OnDisable() => goldray.Hide();

    void ClearTable()
    {
        ClosedPack.Show();
        ClosedPack.Get<TouchArea>().Enabled = true;
        FrontCard.Hide();
        Finger.Hide();
        Owner[DoneCode].Hide();
        while (Owner[SummaryName].Find(SummaryCardName) is { } card)
            card.Destroy();
    }

    void ShowCard(int place)
    {
        var cards = Pack!.Cards;
        prizeCnt = place > 0 && cards[place] == cards[place - 1] ? prizeCnt + 1 : 1;
        prizeOrder = place;
        Dress(FrontCard, cards[place]);
        FrontCard["cnt"].SetText($"x{prizeCnt}");
        sfx.PlayOnce(cfx.Card);
    }

    void Dress(SceneObject card, int type)
    {
        card["imge"].SetPicture(sprites[type]);
        card["name"].SetText(Pack!.Kind.NameOf(type));
    }

    void MoveHintOn(PackHint next)
    {
        fgrindwn = next;
        Finger.Hide();
    }

    IEnumerable<Wait> AskForTap(PackHint hint, Vector3 place)
    {
        for (var picture = 1; fgrindwn == hint; picture = 1 - picture)
        {
            Finger.LocalPosition = place;
            Finger.SetPicture(finger[picture]);
            Finger.Show();
            yield return Wait.Seconds(SecondsPerFingerPicture);
        }
    }
}
