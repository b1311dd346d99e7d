namespace Vortello.Content;

/// <summary>The panel of the garage's racers tab with the chosen racer's portrait and name.</summary>
public static class RacerInfoPanel
{
    public const float Width = 520, Height = 640;

    static readonly Tone[] Grounds = [Tone.Pink, Tone.Red, Tone.Plain, Tone.Orange, Tone.Night, Tone.Go, Tone.Cyan, Tone.Purple];

    /// <summary>Adds "sack", a <see cref="SackManager"/>. "get" and "disable" send it away until it is shown anew.</summary>
    /// <param name="addPriceButton">Puts the price button on the panel, whose foot is free from -170 down.</param>
    public static SceneObject Add(SceneObject tab, float x, float y, Func<SceneObject, SceneObject> addPriceButton)
    {
        var sack = tab.AddGroup("sack", x, y);
        var ground = sack.AddCard("bg", Tone.Orange, 0, 0, Width, Height);
        ground.AddIcon("ri", null, 0, 116, 420).Tinted(Colour.White, 0.7f).Idles(WidgetClips.Spin());
        ground.AddText("name", "", 0, -98, 60, Width - 80).Get<Label>().MaxHeight = 124;
        sack.AddIcon("imge", null, 0, 132, 330).Idles(WidgetClips.Bob(6));
        sack.Add(new SackManager
        {
            racers = [.. RacerCatalogue.InListOrder.Select(racer => KartPictures.Portraits[racer.Id])],
            racerbag = [.. Grounds.SelectMany(tone => new[] { Pictures.Get("kit/card", tone), Pictures.Get("kit/sunburst") })],
            priceBtn = addPriceButton(sack),
        });
        var way = x < 0 ? Way.FromLeft : Way.FromRight;
        return sack.Travels(way, gone: nameof(SackManager.ChangeRacer))
            .WithState("get", WidgetClips.Go(way))
            .WithState("disable", WidgetClips.Go(way));
    }
}
