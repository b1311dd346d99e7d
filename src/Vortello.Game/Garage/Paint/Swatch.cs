namespace Vortello.Game;

/// <summary>One item of the paint page.</summary>
/// <param name="Item">Its number, which is its object's name.</param>
/// <param name="Code">One of the <see cref="PaintCodes"/>.</param>
/// <param name="Colour">The colour of its spray, and for a palette code that of the car.</param>
public sealed record Swatch(int Item, int Code, Colour Colour)
{
    public const int BlackItem = 8;

    /// <summary>The first of the reds, with which the grid begins.</summary>
    public const int TopItem = 9;

    public const int FirstMetallicItem = 90;

    /// <summary>The grid's measures, in the units of the page's column.</summary>
    const int ColumnX = 90, TopY = 1680, RowHeight = 120;

    /// <summary>The paint code of each of the items 0 to 23.</summary>
    static readonly int[] PaletteCodes =
        [100, 101, 102, 103, 108, 104, 105, 106, 107, 109, 110, 111, 112, 113, 114, 115, 116, 117, 118, 119, 120, 121, 122, 123];

    static readonly Colour[] MetallicSprays = [new(224, 200, 0), new(184, 184, 184), new(168, 100, 230), new(100, 196, 220)];

    public static readonly IReadOnlyList<Swatch> Palette =
        [.. PaletteCodes.Select((code, item) => new Swatch(item, code, Paints.OfPalette(code).Body))];

    public static readonly IReadOnlyList<Swatch> Metals =
        [.. MetallicSprays.Select((spray, i) => new Swatch(FirstMetallicItem + i, PaintCodes.FirstMetallic + i, spray))];

    /// <summary>In the order in which they fill the page's grid: from the reds on, and the metals last.</summary>
    public static readonly IReadOnlyList<Swatch> All =
        [.. Palette.Skip(TopItem), .. Palette.Take(TopItem).OrderBy(swatch => swatch.Code), .. Metals];

    /// <summary>Its place in a grid of two columns and fourteen rows.</summary>
    public Vector3 Place
    {
        get
        {
            var (row, column) = Math.DivRem(All.TakeWhile(other => other != this).Count(), 2);
            return new(column == 0 ? -ColumnX : ColumnX, TopY - RowHeight * row, 0);
        }
    }

    /// <summary>A number that is no item stands for the black one.</summary>
    public static Swatch Of(int item) => All.FirstOrDefault(swatch => swatch.Item == item) ?? Palette[BlackItem];

    /// <summary>The number of the item that lies on the screen where a widget is, if one does.</summary>
    public static int? ItemUnder(SceneObject widget)
    {
        var pixel = widget.Scene.World.Screen.FromLogical(widget.Position.AsVector2());
        return TouchArea.ObjectAt(widget.Scene, pixel) is { Tag: UiManager.PaintTag } hit ? int.Parse(hit.Name) : null;
    }

    /// <summary>Has the showroom try it on the car.</summary>
    public void SendTo(SceneObject showroom)
    {
        if (PaintCodes.IsMetallic(Code))
            showroom.Send(nameof(Garage.MetallicPaint), Code);
        else
            showroom.Send(nameof(Garage.ChangeCarColor), new PaintPick(Colour, Code));
    }
}
