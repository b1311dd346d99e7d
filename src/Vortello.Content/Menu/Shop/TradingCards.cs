namespace Vortello.Content;

/// <summary>How the cards of a pack look. They are drawn 340 x 480, in the colour of their pack.</summary>
static class TradingCards
{
    public const float Width = 340, Height = 480;

    public static Tone ToneOf(PackKind kind) => kind.IsPurple() ? Tone.Purple : Tone.Red;

    public static SvgPicture Wrapper(PackKind kind) =>
        Pictures.Get(kind.HoldsRacers() ? "kit/pack-racer" : "kit/pack-car", ToneOf(kind));

    public static Picture Front(PackKind kind) => Pictures.Get("shop/card-front", ToneOf(kind));

    public static Picture Back(PackKind kind) => Pictures.Get("shop/card-back", ToneOf(kind));

    /// <summary>A card with its picture "imge" and no words.</summary>
    public static SceneObject AddSmallCard(this SceneObject parent, PackKind kind, Picture? picture, float width)
    {
        var card = parent.AddImage("card", Front(kind)).Scaled(width / Width);
        card.AddIcon("imge", picture, 0, 56, 300);
        card.AddIcon("star", Icons.Star(Tone.Gold), 0, -142, 104);
        return card;
    }

    /// <summary>Gives a card of the pack's page its front, its picture "imge" and its "name".</summary>
    public static SceneObject WithCardFront(this SceneObject card, SceneObject page, float nameY, float nameSize)
    {
        card.AddImage("front", null).With(new PackPicture(page, Front));
        card.AddIcon("imge", null, 0, 62, 280);
        card.AddText("name", "", 0, nameY, nameSize, Width - 76);
        return card;
    }

    /// <summary>Covers the card with its "back", until <see cref="Flipping"/> turns it over.</summary>
    public static SceneObject WithCardBack(this SceneObject card, SceneObject page) =>
        card.AddImage("back", null).With(new PackPicture(page, Back)).Parent!;

    /// <summary>Adds the turn of a card from its back to its front, while it grows from a share of its size.</summary>
    public static Clip Flipping(this Clip clip, float edgeOn, float end, float startScale) => clip
        .Show("back", until: edgeOn)
        .Scale("", (0, startScale), (edgeOn / 2, 0.9f, Ease.Linear), (edgeOn, 0.02f, 1.1f, 1, Ease.In),
            (end, 1, Ease.Overshoot));
}
