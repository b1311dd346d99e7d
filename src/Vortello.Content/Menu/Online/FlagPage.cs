/*
 * Lays out a touchable item per flag, with a FlagActivite that is given the page, and a ChooseFlag
 * on the page that holds the marker. An item's name is its flag's id, which is also the index in
 * OnlineSheets.Flags, so the grid follows the order of the saved ids.
 */
namespace Vortello.Content;

/// <summary>Every flag at a glance, with a marker on the chosen one.</summary>
static class FlagPage
{
    const int Columns = 10;
    const float CellWidth = 180, CellHeight = 160;

    public static void Add(MenuFrame menu)
    {
        var page = menu.AddPage(PageNames.Flags);
        page.AddPageBackground(Tone.Cyan);
        var grid = page.AddPanel("panel", Tone.Plain, 0, 10, 1940, 780).Pops().AddGroup("grid", 0, 8);
        for (var id = 0; id < OnlineFlags.Count; id++)
            AddFlag(grid, id).Add(new FlagActivite { sendup = page });
        // Comes after the loop, since it places the items that are already in the grid.
        grid.InGrid(Columns, CellWidth, CellHeight);

        page.AddRibbon("title", "PICK YOUR FLAG", Tone.Red, 0, PageFittings.TopRow - 10, 900).Travels(Way.FromAbove);
        page.AddBackButton().Reports(page, OnlineCode.Back.Text());
        page.AddButton("continue", "CONTINUE", Tone.Go, 0, -472, 600, 156, Icons.Play).Shines().Travels(Way.FromBelow, 0.2f)
            .Reports(page, OnlineCode.Continue.Text());
        // The marker starts as a child of flag 0, the one for a player who picks none.
        page.Add(new ChooseFlag { choosen = AddMarker(grid[0]) });
    }

    static SceneObject AddFlag(SceneObject grid, int id)
    {
        // The delay grows with column plus row, so the flags pop in a diagonal wave: id 23 waits
        // 0.1 + 0.025 * (3 + 2) = 0.225 s.
        var item = grid.AddGroup($"{id}").Touchable(CellWidth, CellHeight).Pops(0.1f + 0.025f * (id % Columns + id / Columns));
        return item.With(new HoverSwell { Face = item.AddIcon(Buttons.Face, OnlineSheets.Flags[id], 0, 0, 162) });
    }

    static SceneObject AddMarker(SceneObject item)
    {
        var marker = item.AddGroup("choosen").Idles(WidgetClips.Pulse(1.05f));
        marker.AddImage("ring", Pictures.Get("online/ring"), 0, 0, CellWidth + 22, CellHeight + 8);
        marker.AddShape("badge", "badge", Tone.Go, 66, 62, 76, 76).AddIcon("tick", Icons.Tick, 0, 3, 50);
        return marker;
    }
}
