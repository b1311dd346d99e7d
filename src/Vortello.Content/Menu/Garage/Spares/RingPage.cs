/*
 * Builds the paint page that slides in from the right, and the round button on the cars tab that
 * reports the code for it. Swatches stand in a masked column, and a fixed selector over its middle
 * marks the one being chosen: the scroller is given both, and a follow on the ring hands it
 * whichever swatch lies under the selector. Buttons don't paint or buy here; they report or send
 * to the page, to the ring or, for red, to the quick group. The selector has to exist before the
 * scroller is made.
 */
namespace Vortello.Content;

/// <summary>The garage's other paint page, with a column of colours to swipe through, and the button that opens it.</summary>
static class RingPage
{
    const float ColumnX = 464, MiddleY = -80, ViewHeight = 760;

    /// <summary>Where the ribbon of samples runs down, inside the shelf's right edge.</summary>
    const float SamplesX = 940;

    public static void Add(SceneObject page, SceneObject showroom)
    {
        var opener = page[GarageNames.CarsTab].AddRoundButton("ring", Icons.Replay, Tone.Pink, 380, 300)
            .Reports(page, GarageCode.Paint.Text());
        opener[".."].Follows(() => ui2Manager.garagePageId, front => opener.IsShown = front == GaragePage.Cars);

        var ring = page.AddGroup(GarageNames.Ring).Hidden().Travels(Way.FromRight);
        ring.AddCard("shelf", Tone.Night, 624, MiddleY + 5, 776, ViewHeight + 170);
        var column = ring.AddCard("tray", Tone.Cream, ColumnX, MiddleY, 400, ViewHeight + 90)
            .AddMask("view", 0, 0, 400, ViewHeight).AddGroup("column");
        foreach (var swatch in Swatch.Palette)
        {
            // Higher items stand lower, one itemh apart, and FirstItem lands on 0: an item two
            // above FirstItem sits at -2 * itemh.
            var y = (SmartScroller.FirstItem - swatch.Item) * SmartScroller.itemh;
            column.AddIcon($"{swatch.Item}", PalettePage.DropOf(swatch), 0, y, 136).Tagged(UiManager.PaintTag)
                .Touchable(400, SmartScroller.itemh);
        }

        var sfx = ring.Add(new AudioSource());
        var selector = AddSelector(ring);
        var scroller = ring.Add(new SmartScroller { curry = selector, itemGroup = column, sfx = sfx, spray = Sounds.RingTick });
        // With no swatch under the selector the scroller's own item is offered again, so a gap
        // doesn't change the choice.
        ring.Follows(() => Swatch.ItemUnder(selector) ?? scroller.curryItem, scroller.SetCurryId);
        foreach (var (row, metal) in Swatch.Metals.Index())
        {
            // Rows are 170 apart and touch areas 160 high, which leaves 10 between two metals.
            ring.AddIcon($"{metal.Item}", PalettePage.DropOf(metal), 768, 255 - row * 170, 150).Touchable(130, 160)
                .Add(new PaintActivite { sendup = ring });
        }

        var quick = ring.AddGroup("quick").With(new PaintUi { racerPanel = showroom });
        quick.AddButton(PaintUi.RedCode, "RED", Tone.Red, -800, -470, icon: PalettePage.DropOf(PaintUi.Red)).Reports(quick);
        ring.AddButton("undo", "UNDO", Tone.Plain, -390, -470, icon: Icons.Replay)
            .Calls(() => page.Send(nameof(ui2Manager.RewardedWarning), 0));
        ring.AddButton("save", "SAVE", Tone.Go, 20, -470, icon: Icons.Video).Reports(page, GarageCode.Buy.Text());
        ring.AddRoundButton("close", Icons.Cross, Tone.Red, 768, -470).Reports(page, GarageCode.LeavePaint.Text());
        AddSamples(ring);
    }

    static SceneObject AddSelector(SceneObject ring)
    {
        // Shares ColumnX and MiddleY with the tray, so the selector stays on the middle of the
        // view while the column moves.
        var selector = ring.AddGroup("curry", ColumnX, MiddleY)
            .WithState("open", Clip.Still.Scale("", (0, 1.25f)), blend: 0.1f)
            .WithState("close", Clip.Still, blend: 0.15f);
        selector.AddIcon("left", Icons.Right, -120, 0, 100);
        selector.AddIcon("right", Icons.Left, 120, 0, 100);
        foreach (var metal in Swatch.Metals)
        {
            // One state for each metal, named by its code, so the code is enough to play it. It
            // bumps the selector and tints both marks.
            selector.WithState($"c{metal.Code}", WidgetClips.Bump().Drive((marks, _) =>
            {
                foreach (var mark in marks.Children)
                    mark.Tinted(metal.Colour);
            }));
        }

        return selector;
    }

    /// <summary>A ribbon of samples that runs down the edge without end.</summary>
    static void AddSamples(SceneObject ring)
    {
        ring.AddCard("rail", Tone.Cream, SamplesX, MiddleY, 130, ViewHeight + 90);
        var stack = ring.AddMask("samples", SamplesX, MiddleY, 110, ViewHeight).AddGroup("stack");
        var endless = stack.Add(new iScrollbar());
        foreach (var swatch in Swatch.Palette.Take(iScrollbar.ItemCount))
            stack.AddIcon($"{swatch.Item}", PalettePage.DropOf(swatch), 0, 0, 84);

        // Samples are made at 0, 0 and only get their places here, so this has to follow the loop.
        stack.InColumn(iScrollbar.Pitch);
        ring.Add(new WheelAsArrows(() => Step(-1, endless.AddUpper), () => Step(1, endless.AddBottom)));

        void Step(int upward, Action refill)
        {
            // The stack has moved by exactly one pitch when the refill is called, so the two stay
            // in this order.
            stack.LocalPosition += new Vector3(0, upward * iScrollbar.Pitch, 0);
            refill();
        }
    }
}
