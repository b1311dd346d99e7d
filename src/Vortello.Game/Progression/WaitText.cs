namespace Vortello.Game;

/// <summary>A wait shown in hours and minutes, as in "5h 7m". The text is only rebuilt every few seconds.</summary>
sealed class WaitText(Func<long> secondsLeft, Action<string> show)
{
    const int FramesBetweenTexts = 360;

    /// <summary>The frames until the text is next written.</summary>
    int wt;

    public void WriteTime()
    {
        var seconds = Math.Max(secondsLeft(), 0);
        show($"{seconds / TimeSpan.SecondsPerHour}h {seconds % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute}m");
        wt = FramesBetweenTexts;
    }

    public void PassFrame()
    {
        if (--wt < 0)
            WriteTime();
    }
}
