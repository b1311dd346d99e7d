/*
 * Keeps the hand-kept lists of surface looks in step with the scenes. The looks are gathered from
 * the mesh views of the menu and the tracks, then compared with the lists as sorted text, so
 * neither order nor duplicates matter there.
 */
namespace Vortello.Desktop.Tests;

public sealed class SurfaceLookTests
{
    [Fact]
    public void The_usual_looks_are_those_that_the_menu_and_the_tracks_draw()
    {
        var drawn = GameContent.Scenes.Take(1 + SceneIndex.TrackCount).Select(scene => LooksOf(scene.Name)).ToList();

        Assert.Equal(Sorted(drawn.SelectMany(looks => looks)), Sorted(SurfaceLook.Usual));
        Assert.Equal(Sorted(drawn.Aggregate((common, looks) => [.. common.Intersect(looks)])), Sorted(SurfaceLook.Common));
        // Here order does matter: the common looks must be the first entries of the usual ones.
        Assert.Equal(SurfaceLook.Common, SurfaceLook.Usual.Take(SurfaceLook.Common.Count));
    }

    static HashSet<SurfaceLook> LooksOf(string scene)
    {
        HashSet<SurfaceLook> looks = [];
        foreach (var view in Playthrough.Open(scene).Scene.Every<MeshView>())
        {
            foreach (var material in view.Materials)
            {
                looks.Add(SurfaceLook.Of(material, isTextured: material.Picture is not null, isShadowed: false));
                // A surface that receives shadows needs both looks, with and without them.
                if (view.ReceivesShadows)
                    looks.Add(SurfaceLook.Of(material, isTextured: material.Picture is not null, isShadowed: true));
            }
        }

        return looks;
    }

    static IEnumerable<string> Sorted(IEnumerable<SurfaceLook> looks) => looks.Select(look => look.ToString()).Distinct().Order();
}
