namespace Vortello.Workshop;

/// <summary>A new player in the training race, who lets go of everything to read each hint before acting on it.</summary>
public sealed class Learner(RaceRun run, float readingSeconds)
{
    static readonly string[] HintPaths =
    [
        $"{EducationManage.TouchHint}/{EducationManage.LeftHand}", $"{EducationManage.TouchHint}/{EducationManage.RightHand}",
        $"{EducationManage.TiltHint}/{EducationManage.LeanLeft}", $"{EducationManage.TiltHint}/{EducationManage.LeanRight}",
        "gift", EducationManage.RocketHint,
    ];

    readonly SceneObject guide = run.Play.The<EducationManage>().Owner;
    readonly List<string> read = [];

    /// <summary>The hints that have come up so far, in order.</summary>
    public IReadOnlyList<string> HintsRead => read;

    public RaceResult Finish()
    {
        run.Competes = false;
        while (run.DriveUntil(() => NewHint() is not null) is { IsFinished: false } && NewHint() is { } hint)
        {
            read.Add(hint);
            run.Coast(readingSeconds);
            if (hint == EducationManage.RocketHint)
                run.Play.Press(Key.Space);
        }

        return run.Finish() with { Passed = !Training.IsDue(run.Play.Save.Get(Saved.TrainingProgress)) };
    }

    string? NewHint() => Array.Find(HintPaths, path => !read.Contains(path) && guide.Find(path) is { IsActive: true });
}
