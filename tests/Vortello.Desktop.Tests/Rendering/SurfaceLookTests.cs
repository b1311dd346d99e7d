namespace Vortello.Desktop.Tests;

public sealed class SurfaceLookTests
{
    [Fact]
    public void The_usual_looks_are_those_that_the_menu_and_the_tracks_draw()
    {
        HashSet<SurfaceLook> drawn = [];
        foreach (var scene in GameContent.Scenes.Take(1 + SceneIndex.TrackCount))
        {
            foreach (var view in Playthrough.Open(scene.Name).Scene.Every<MeshView>())
            {
                foreach (var material in view.Materials)
                {
                    drawn.Add(SurfaceLook.Of(material, isTextured: material.Picture is not null, isShadowed: false));
                    if (view.ReceivesShadows)
                        drawn.Add(SurfaceLook.Of(material, isTextured: material.Picture is not null, isShadowed: true));
                }
            }
        }

        Assert.Equal(drawn.Select(look => look.ToString()).Order(), SurfaceLook.Usual.Select(look => look.ToString()).Order());
    }
}
