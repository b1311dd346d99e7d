namespace Vortello.Game.Tests;

/// <summary>Reads a race's interface as a player does.</summary>
static class Hud
{
    public static SceneObject Ui(this Playthrough play, string path) => play[RaceInterface.RootName][path];

    public static SceneObject OnDisplay(this Playthrough play, string path) => play.Ui(RaceUiNames.Display)[path];

    public static Picture? PictureAt(this Playthrough play, string path) => play.OnDisplay(path).Get<Image>().Picture;

    /// <summary>A list that every sound is added to as it begins, from now on.</summary>
    public static List<SoundClip> Listen(this Playthrough play)
    {
        var heard = new List<SoundClip>();
        play.World.Audio.Began += voice => heard.Add(voice.Clip);
        return heard;
    }

    public static void PauseFor(this Playthrough play, float seconds)
    {
        play.Press(Key.P);
        Assert.Equal(0, play.World.Time.Scale);
        play.Wait(seconds);
        play.Press(Key.P);
        play.WaitUntil(() => !play.Ui(RaceUiNames.PausePanel).IsShown, seconds: 1);
    }
}
