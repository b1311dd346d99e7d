namespace Vortello.Content;

/// <summary>Runs an advert card down in real time. While it is up, the game behind it gets no keys or touches.</summary>
public sealed class AdvertTimer : Component, ITakesBackKey
{
    int frames;

    public required float Seconds { get; init; }

    public required SceneObject Gauge { get; init; }

    /// <summary>Takes the gauge's place when the time is up. A card without one closes by itself.</summary>
    public required SceneObject? Prize { get; init; }

    public required Action Rewarded { get; init; }

    public required Action Closed { get; init; }

    float Elapsed => (float)frames / GameTime.FramesPerSecond;

    bool IsOver => Elapsed >= Seconds;

    public void Close() => Owner.Destroy();

    public void OnBackKey() => Close();

    protected override void OnEnable()
    {
        World.Touchscreen.IsCovered = true;
        ShowTime();
    }

    protected override void OnKeys()
    {
        var keys = World.Keys;
        var confirms = keys.WentDown(Key.Enter) || keys.WentDown(Key.Space);
        var cancels = keys.WentDown(Key.Escape) || keys.WentDown(Key.Backspace);
        keys.ConsumeAll();
        if (cancels || (confirms && IsOver))
            Close();
    }

    protected override void OnFrame()
    {
        if (IsOver)
            return;

        frames++;
        ShowTime();
        if (IsOver)
            Finish();
    }

    protected override void OnDisable()
    {
        World.Touchscreen.IsCovered = false;
        Closed();
    }

    void ShowTime()
    {
        Gauge["fill"].Get<Image>().Fill = Elapsed / Seconds;
        Gauge["seconds/txt"].Get<Label>().Text = $"{MathF.Ceiling(Seconds - Elapsed)}";
    }

    void Finish()
    {
        if (Prize is null)
        {
            Close();
            return;
        }

        Gauge.Hide();
        Prize.Show();
        Rewarded();
    }
}
