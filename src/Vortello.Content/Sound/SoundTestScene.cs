namespace Vortello.Content;

/// <summary>A page for comparing the two pieces of race music by ear.</summary>
public static class SoundTestScene
{
    public static void Build(Scene scene)
    {
        var page = Canvas.AddTo(scene, "sound test");
        page.Add(new Label("Click to switch the music") { Size = 80 });
        page.Add(new SoundTest
        {
            music = page.Add(new AudioSource { Clip = Sounds.RaceMusic[0], Volume = 0.6f, Loops = true, PlaysWhenShown = true }),
            snds = Sounds.RaceMusic,
        });
    }
}
