/*
 * Shows the widgets on bare stages, with a wait in each shot that gives their motion time to play.
 * AddBox lays a dialog over the ordinary widget sheet, so that layering, masking and effects can
 * be judged together.
 */
namespace Vortello.Workshop;

/// <summary>The widget kit and the lettering.</summary>
sealed class KitShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfStage("glyphs", GlyphSheet.Build, seconds: 1),
        Shot.OfStage("widgets", WidgetSheet.Build, seconds: 3),
        Shot.OfStage("widgets-box", AddBox, seconds: 2.5f),
    ];

    /// <summary>A box over a page, with a masked list, photographs of models and confetti.</summary>
    static void AddBox(Scene scene)
    {
        WidgetSheet.Build(scene);
        var box = Canvas.AddTo(scene, "box", order: 20);
        box.AddDimmer();
        box.AddSunburst("rays", 0, 0, 2000);
        var panel = box.AddPanel("panel", Tone.Purple, 0, -20, 1300, 760, "Pick a kart").Pops();
        var list = panel.AddMask("window", 0, 50, 1228, 400).AddGroup("list");
        for (var id = 0; id < 5; id++)
        {
            var face = list.AddCardButton($"{id}", id == 2 ? Tone.Gold : Tone.Cyan, 0, 0, 310, 340)[Buttons.Face];
            face.AddIcon("imge", KartPictures.Cars[id], 0, 45, 290);
            // The bars climb as a square, from 0 through 1/16, 1/4 and 9/16 to a full 1.
            face.AddBar("speed", Tone.Go, 0, -105, 250, 44, fill: id * id / 16f);
        }

        // Cards are all made at the same spot and spread out here. Five at steps of 325 are wider
        // than the 1228 window, so the mask has something to cut.
        list.InRow(325);
        panel.AddButton("no", "Not now", Tone.Red, -240, -240);
        panel.AddButton("yes", "Yes!", Tone.Go, 240, -240, icon: Icons.Tick).Shines();
        panel.AddRoundButton("close", Icons.Cross, Tone.Red, 620, 350, 120);
        box.AddBurst("confetti", Bursts.ConfettiRain, 0, 620);
    }
}
