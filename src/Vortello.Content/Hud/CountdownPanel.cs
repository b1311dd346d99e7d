/*
 * Builds the hidden countdown panel and the single clip that drives it. The clip calls
 * ZURaceGoStart by method name to change the picture at each step and to start the race, then has
 * SetStain close the panel. Both components must therefore sit on the panel that plays the clip.
 */
namespace Vortello.Content;

/// <summary>Three, two, one, go.</summary>
static class CountdownPanel
{
    const float StepSeconds = 0.75f;
    /// <summary>
    /// Also the index of the last entry in Steps, so the two must change together.
    /// </summary>
    const int GoStep = 3;

    /// <summary>The race starts with the go sound, a moment after its picture.</summary>
    const float StartsAt = GoStep * StepSeconds + 0.12f;

    const float Seconds = (GoStep + 1) * StepSeconds;

    static readonly Picture[] Steps =
    [
        LetteredPictures.Of("3", Tone.Red), LetteredPictures.Of("2", Tone.Orange), LetteredPictures.Of("1", Tone.Gold),
        LetteredPictures.Of("GO!", Tone.Go),
    ];

    /// <summary>The size of each step's picture as it lands, stands and shrinks away.</summary>
    static readonly Keyframe[] Beat = [(0, 0.2f), (0.25f, 1, Ease.Overshoot), (0.6f, 1), (StepSeconds, 0.2f, Ease.In)];

    public static void Add(SceneObject ui, SceneObject manager, AudioSource music)
    {
        var panel = ui.AddGroup(RaceUiNames.Countdown, 0, 290).Hidden();
        panel.Add(new Image(Steps[0]) { Size = new(Screen.Logical.Width, 360), KeepsShape = true });
        panel.AddBurst("stars", Bursts.Stars with { Scatter = 2600, Burst = 40 }).Hide();
        panel.Add(new SetStain());
        panel.Add(new ZURaceGoStart
        {
            raceManager = manager,
            imges = Steps,
            sfx = music,
            clips = [Sounds.CountBeep, Sounds.Go],
            cmscs = Sounds.RaceMusic,
        });
        panel.Animate(Count());
    }

    static Clip Count()
    {
        // The size restarts with each step, while the tilt is half a wave per step: 5 degrees one
        // way for "3", the other way for "2", and level whenever the picture changes.
        var clip = new Clip(Seconds)
            .Scale("", time => Keyframe.ValueAt(Beat, time % StepSeconds))
            .Turn("", time => new(0, 0, 5 * Angles.Sin(180 * time / StepSeconds)))
            .Show("stars", from: StartsAt)
            .Send(StartsAt, nameof(ZURaceGoStart.ZUGoRace))
            .Send(Seconds, nameof(SetStain.iClose));
        for (var step = 0; step <= GoStep; step++)
            clip.Send(step * StepSeconds, nameof(ZURaceGoStart.SetInText), step);
        return clip;
    }
}
