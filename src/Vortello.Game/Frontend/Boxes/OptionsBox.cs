/*
 * Applies and stores a steering or sound choice as soon as its code arrives, then redraws the
 * marks. Closing takes two steps: the Close code or the back key plays the Go state, and CloseBox
 * hides the box.
 */
namespace Vortello.Game;

/// <summary>The options box: how to steer, and whether there is sound.</summary>
public sealed class OptionsBox : Component, ITakesBackKey
{
    public void SetActivite(string id)
    {
        switch (Codes.Read<OptionsCode>(id))
        {
            case OptionsCode.Close:
                Owner.Play(TravelStates.Go);
                break;
            case (OptionsCode.Tilt or OptionsCode.Touch) and var code:
                World.Preferences.Set(Saved.Steering, code == OptionsCode.Tilt ? SteeringMode.Tilt : SteeringMode.Touch);
                break;
            case (OptionsCode.SoundOff or OptionsCode.SoundOn) and var code:
                World.Audio.IsPaused = code == OptionsCode.SoundOff;
                World.Preferences.Set(Saved.AudioMuted, World.Audio.IsPaused);
                break;
        }

        ShowMarks();
    }

    public void CloseBox() => Owner.Hide();

    public void OnBackKey() => Owner.Play(TravelStates.Go);

    protected override void OnEnable() => ShowMarks();

    void ShowMarks()
    {
        // NotChosen counts as touch, so a player who has never chosen sees the touch mark. The
        // sound marks follow the live audio, not the stored flag.
        var tilts = World.Preferences.Get(Saved.Steering) == SteeringMode.Tilt;
        (Owner["all/tilt/ok"].IsShown, Owner["all/touch/ok"].IsShown) = (tilts, !tilts);
        (Owner["box/nosfx/ok"].IsShown, Owner["box/sfx/ok"].IsShown) = (World.Audio.IsPaused, !World.Audio.IsPaused);
    }
}
