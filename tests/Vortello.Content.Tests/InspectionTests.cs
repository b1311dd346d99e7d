/*
 * Feeds the inspection a setup with one scene that throws while it is built and one hidden page
 * with two faults, and expects a problem for each, in scene order.
 */
namespace Vortello.Content.Tests;

public sealed class InspectionTests
{
    [Fact]
    public void The_check_names_what_is_broken_even_where_it_is_hidden()
    {
        var setup = GameContent.Setup with
        {
            Scenes = [new("unfinished", _ => throw new InvalidOperationException("no road")), new("page", BuildPage)],
        };

        var problems = new Inspection(setup).FindProblems().Take(3).ToList();

        // A scene that fails to build becomes a problem itself and does not keep the next scene
        // from being inspected.
        Assert.Equal("scene unfinished: no road", problems[0]);
        Assert.Matches("scene page: page/title .*'☃'", problems[1]);
        Assert.Matches("scene page: page/badge .*picture torn", problems[2]);
    }

    static void BuildPage(Scene scene)
    {
        var page = Canvas.AddTo(scene, "page");
        page.Hide();
        page.Add("title").Add(new Label("Snow ☃"));
        page.Add("badge").Add(new Image(new SvgPicture("torn", () => "<svg viewBox=\"0 0 8 8\"><path")));
    }
}
