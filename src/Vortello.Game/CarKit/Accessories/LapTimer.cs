namespace Vortello.Game;

/// <summary>Shows the time since it began to run on its object's label.</summary>
public sealed class LapTimer : Component
{
    /// <summary>In seconds.</summary>
    public float timer { get; private set; }

    protected override void OnFrame()
    {
        timer += FrameTime;
        Owner.Get<Label>().Text = $"Time : {timer:0.00}";
    }
}
