namespace Vortello.Game;

/// <summary>The fly-by before a race: a chain of numbered clips, which a tap cuts short outside the training race.</summary>
public sealed class ActCam : Component
{
    /// <summary>The clip that arrives behind the player's car.</summary>
    public const int ArrivalClip = 3;

    /// <summary>Takes the place of <see cref="ArrivalClip"/> for a new player.</summary>
    public const int TrainingClip = 8;

    /// <summary>How long the overlay has to cover the view after a tap.</summary>
    public const float SkipSeconds = 0.5f;

    /// <summary>The states of the overlay: its bars slide in, slide away, or it covers the view for a skip.</summary>
    public const string OverlayOpens = "open", OverlayCloses = "close", OverlaySkips = "skip";

    /// <summary>The number of the clip that is playing.</summary>
    int animId;

    /// <summary>The progress of the training in the training race; in every other race it counts as passed.</summary>
    int it;

    bool wasSkipped;

    /// <summary>Carries the race controller.</summary>
    public required SceneObject rController { get; init; }

    /// <summary>Carries the source of the "get ready" sound.</summary>
    public required SceneObject outsfx { get; init; }

    /// <summary>The overlay of the fly-by.</summary>
    public required SceneObject artpanel { get; init; }

    public static string ClipName(int number) => $"vision{number}";

    /// <summary>Goes on with another clip.</summary>
    public void EndVision(int next)
    {
        animId = next == ArrivalClip && Training.IsDue(it) ? TrainingClip : next;
        Owner.Play(ClipName(animId));
    }

    public void OpenPan() => artpanel.Play(OverlayOpens);

    public void ClosePan() => artpanel.Play(OverlayCloses);

    public void ReadySfx() => outsfx.Get<AudioSource>().Play();

    public void EnableGameCam()
    {
        rController.Send(nameof(RaceController.VisionEnd));
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        it = RaceController.IsTraining ? World.Preferences.Get(Saved.TrainingProgress) : Training.Passed;
        if (RaceController.IsTraining)
            Owner.Play(ClipName(TrainingClip));
    }

    protected override void OnFrame()
    {
        if (World.Touchscreen.WentDown && !RaceController.IsTraining && !wasSkipped && animId < ArrivalClip)
            Run(Skip());
    }

    // A clip that ends during the wait must not undo the skip, so the number is set again afterwards.
    IEnumerable<Wait> Skip()
    {
        (animId, wasSkipped) = (ArrivalClip, true);
        artpanel.Play(OverlaySkips);
        yield return Wait.Seconds(SkipSeconds);
        EndVision(ArrivalClip);
    }
}
