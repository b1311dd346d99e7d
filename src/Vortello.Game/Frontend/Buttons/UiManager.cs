namespace Vortello.Game;

/// <summary>The menu's dispatcher: it tells the object under a touch what that touch did, and plays the tap sound.</summary>
public sealed class UiManager : Component
{
    /// <summary>The name of an object that swallows touches, such as the backdrop of a box.</summary>
    public const string DeafName = "out";

    /// <summary>The tag of the swatches, which the paint page picks for itself.</summary>
    public const string PaintTag = "paint";

    /// <summary>A touch is a tap while it ends less than this fraction of the screen from where it began.</summary>
    const int TapLimitDivisor = 32;

    const float TapVolume = 0.6f;
    const string SilentPrefix = "Uns";

    /// <summary>The beginnings of the tags that choose each of <see cref="clips"/>.</summary>
    static readonly string[] ClipPrefixes = ["Unw", "pai", "Unm", "Unn"];

    /// <summary>Where the touch began, in whole pixels; once it has ended, its start minus its end.</summary>
    int touchx, touchy;

    /// <summary>The object under the start of the touch.</summary>
    SceneObject? hitit;

    /// <summary>The tap limits, in pixels.</summary>
    int swipx, swipy;

    /// <summary>Plays the tap sounds. Its own clip is the ordinary tap.</summary>
    public required AudioSource sfx { get; init; }

    public required IReadOnlyList<SoundClip> clips { get; init; }

    public void PlaySfx(string tag)
    {
        sfx.Volume = TapVolume;
        var choice = Array.FindIndex(ClipPrefixes, prefix => tag.StartsWith(prefix, StringComparison.Ordinal));
        if (choice >= 0)
            sfx.PlayOnce(clips[choice]);
        else if (!tag.StartsWith(SilentPrefix, StringComparison.Ordinal))
            sfx.Play();
    }

    protected override void OnStart()
    {
        (swipx, swipy) = (World.Screen.Width / TapLimitDivisor, World.Screen.Height / TapLimitDivisor);
        if (World.Preferences.Get(Saved.AudioMuted))
            World.Audio.IsPaused = true;
    }

    protected override void OnFrame()
    {
        if (World.Touchscreen.First is { Stage: TouchStage.Began } first)
            Begin(first.Position);
        else if (World.Touchscreen.First is { Stage: TouchStage.Ended } last)
            End(last.Position);
    }

    void Begin(Vector2 position)
    {
        (touchx, touchy) = ((int)position.X, (int)position.Y);
        hitit = TouchArea.ObjectAt(Scene, position) is { Name: not DeafName, Tag: not PaintTag } touched ? touched : null;
        hitit?.Offer(nameof(ItemActivite.ThisDown));
    }

    void End(Vector2 position)
    {
        (touchx, touchy) = (touchx - (int)position.X, touchy - (int)position.Y);
        var touched = hitit;
        hitit = null;
        if (touched is not { IsGone: false })
            return;

        var isTap = Math.Abs(touchx) < swipx && Math.Abs(touchy) < swipy;
        touched.Offer(isTap ? nameof(ItemActivite.ThisUp) : nameof(ItemActivite.MovedUp));
        if (isTap)
            PlaySfx(touched.Tag);
    }
}
