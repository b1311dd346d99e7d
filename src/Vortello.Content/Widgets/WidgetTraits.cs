namespace Vortello.Content;

/// <summary>Small changes to a widget. Each returns the widget, so they can be chained.</summary>
public static class WidgetTraits
{
    public static SceneObject With(this SceneObject widget, Component component) => widget.Add(component).Owner;

    /// <inheritdoc cref="ValueFollower{T}"/>
    public static SceneObject Follows<T>(this SceneObject widget, Func<T> read, Action<T> apply) =>
        widget.With(new ValueFollower<T>(read, apply));

    public static SceneObject Tagged(this SceneObject widget, string tag)
    {
        widget.Tag = tag;
        return widget;
    }

    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.Hide();
        return widget;
    }

    /// <summary>Turns it against the clock.</summary>
    public static SceneObject Tilted(this SceneObject widget, float degrees)
    {
        widget.LocalAngles = new(0, 0, degrees);
        return widget;
    }

    public static SceneObject Scaled(this SceneObject widget, float factor)
    {
        widget.LocalScale = new(factor);
        return widget;
    }

    /// <summary>Colours its label or its image.</summary>
    public static SceneObject Tinted(this SceneObject widget, Colour colour, float opacity = 1)
    {
        if (widget.Find<Label>() is { } label)
            label.Colour = colour.WithOpacity(opacity);
        else
            widget.Get<Image>().Tint = colour.WithOpacity(opacity);
        return widget;
    }

    /// <summary>Writes its label in plain ink with no outline, for a light ground.</summary>
    public static SceneObject Inked(this SceneObject widget)
    {
        widget.Get<Label>().Outline = Colour.Clear;
        return widget.Tinted(Palette.Ink);
    }

    public static SceneObject Touchable(this SceneObject widget, float width, float height) =>
        widget.With(new TouchArea(new(width, height)) { IgnoredIn = [WidgetStates.Go] });

    /// <summary>Lines its children up from left to right, centred on it.</summary>
    public static SceneObject InRow(this SceneObject group, float step) => group.InGrid(group.Children.Length, step, 0);

    /// <summary>Lines its children up from the top down, centred on it.</summary>
    public static SceneObject InColumn(this SceneObject group, float step) => group.InGrid(1, 0, step);

    /// <summary>Sets its children out in reading order, centred on it.</summary>
    public static SceneObject InGrid(this SceneObject group, int columns, float across, float down)
    {
        var lastRow = (group.Children.Length - 1) / Math.Max(columns, 1);
        foreach (var (i, child) in group.Children.Index())
            child.LocalPosition = new((i % columns - (columns - 1) / 2f) * across, (lastRow / 2f - i / columns) * down, 0);
        return group;
    }
}
