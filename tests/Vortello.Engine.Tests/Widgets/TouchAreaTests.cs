/*
 * Builds one stage with two canvases, touches it at an offset from the screen centre and compares
 * the name of the object that ObjectAt returns.
 */
namespace Vortello.Engine.Tests;

public class TouchAreaTests
{
    [Theory]
    [InlineData(0, 0, "button")]
    [InlineData(90, 0, "button")]
    [InlineData(110, 0, "page")]
    [InlineData(500, 0, "item")]
    [InlineData(500, 80, "page")]
    [InlineData(-500, 0, "dialog")]
    [InlineData(0, 500, null)]
    public void A_touch_finds_the_frontmost_widget_that_shows_there(float x, float y, string? expected)
    {
        var stage = new Stage();
        Canvas.AddTo(stage.Scene, "front", order: 20).Add("dialog", new(-500, 0, 0)).Add(new TouchArea(new(100)));
        var page = Canvas.AddTo(stage.Scene, "ui").Add("page");
        page.Add(new TouchArea(new(2000, 800)));
        // Scaling by 2 stretches the area's half width from 50 to 100, so x = 90 hits the button
        // and 110 falls through to the page.
        page.Add("button").Add(new TouchArea(new(100))).Owner.LocalScale = new(2, 2, 0);
        page.Add("hidden").Add(new TouchArea(new(2000))).Owner.Hide();
        // At (500, 80) the touch is inside the item's half height of 100 but outside the mask's
        // 50, so the page gets it.
        page.Add("list", new(500, 0, 0)).Add(new Mask(new(100))).Owner.Add("item").Add(new TouchArea(new(200)));

        Assert.Equal(expected, TouchArea.ObjectAt(stage.Scene, Area.WholeScreen.Centre + new Vector2(x, y))?.Name);
    }
}
