namespace Vortello.Content;

/// <summary>Three, two, one, go.</summary>
static class CountdownPanel
{
    const float StepSeconds = 0.75f;
    const int GoStep = 3;

    /// <summary>The race starts with the go sound, a moment after its picture.</summary>
    const float StartsAt = GoStep * StepSeconds + 0.12f;

    const float Seconds = (GoStep + 1) * StepSeconds;

    static readonly Keyframe[] Pop = [(0, 0.2f), (0.25f, 1, Ease.Overshoot), (0.6f, 1), (StepSeconds, 0.2f, Ease.In)];

    public static void Add(SceneObject ui, SceneObject manager, AudioSource music)
    {
        Picture[] steps = [.. Enumerable.Range(0, GoStep + 1).Select(step => Pictures.Get($"hud/count-{GoStep - step}"))];
        var panel = ui.Add(RaceUiNames.Countdown, new(0, 230, 0));
        panel.Hide();
        panel.Add(new Image(steps[0]));
        panel.Add(new SetStain());
        panel.Add(new ZURaceGoStart
        {
            raceManager = manager,
            imges = steps,
            sfx = music,
            clips = [Sounds.CountBeep, Sounds.Go],
            cmscs = Sounds.RaceMusic,
        });
        panel.Animate(Count());
    }

    static Clip Count()
    {
        var clip = new Clip(Seconds)
            .Scale("", time => Keyframe.ValueAt(Pop, time % StepSeconds))
            .Send(StartsAt, nameof(ZURaceGoStart.ZUGoRace))
            .Send(Seconds, nameof(SetStain.iClose));
        for (var step = 0; step <= GoStep; step++)
            clip.Send(step * StepSeconds, nameof(ZURaceGoStart.SetInText), step);
        return clip;
    }
}
