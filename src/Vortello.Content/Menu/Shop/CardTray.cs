/*
 * Shows a small copy of the pack being opened and turns its cards up in step with the PockManager.
 * Add builds the hidden tray, OnEnable turns the cards down again, and OnLateFrame catches up with
 * the manager's prizeOrder.
 */
namespace Vortello.Content;

/// <summary>Ten small cards that turn face up with the pack's own, so that the player sees how many are to come.</summary>
sealed class CardTray(PockManager manager) : Component
{
    const float CardScale = 0.44f, Across = 160, Down = 224;

    int faceUp;

    public static SceneObject Add(SceneObject page, PockManager manager, float x, float y)
    {
        var tray = page.AddGroup("tray", x, y).Hidden();
        for (var place = 0; place < CardPack.Size; place++)
        {
            var spot = tray.AddGroup($"{place}").Pops(delay: 0.03f * place);
            spot.AddImage("back", null).Scaled(CardScale).With(new PackPicture(page, TradingCards.Back));
            spot.AddGroup("face").Hidden().Pops(delay: 0.2f)
                .AddSmallCard(PackKind.RedRacers, null, TradingCards.Width * CardScale)
                .With(new PackPicture(page, TradingCards.Front));
        }

        tray.InGrid(columns: 4, Across, Down);
        // Four columns leave two of the ten cards in the last row; one step of 160 to the right
        // centres them.
        foreach (var last in tray.Children[^2..])
            last.LocalPosition += new Vector3(Across, 0, 0);

        return tray.With(new CardTray(manager));
    }

    protected override void OnEnable()
    {
        faceUp = 0;
        foreach (var spot in Owner.Children)
            spot["face"].Hide();
    }

    protected override void OnLateFrame()
    {
        // prizeOrder is inclusive: with faceUp at 2 and prizeOrder at 4, cards 2, 3 and 4 turn in
        // one frame. Pack must be set whenever the state is not Closed.
        for (; manager.pockState != PackStage.Closed && faceUp <= manager.prizeOrder; faceUp++)
        {
            var face = Owner[faceUp]["face"];
            face["card/imge"].SetPicture(manager.sprites[manager.Pack!.Cards[faceUp]]);
            face.Show();
        }
    }
}
