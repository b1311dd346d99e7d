namespace Vortello.Game;

/// <summary>The calendar's heading, which hides when its animation has carried it off.</summary>
public sealed class DailyHead : Component
{
    public void Closed() => Owner.Hide();
}
