namespace Vortello.Desktop;

/// <summary>Works out how many of the game's fixed frames real time asks for before each picture.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the game picks up where it was, and doesn't rush to catch up.</summary>
    const int MostFramesPerPicture = 6;

    double framesOwed;

    /// <summary>How much of the next frame has passed already, from 0 to 1.</summary>
    public float Fraction => (float)framesOwed;

    public int FramesFor(double seconds)
    {
        framesOwed += Math.Min(seconds * GameTime.FramesPerSecond, MostFramesPerPicture);
        var frames = (int)framesOwed;
        framesOwed -= frames;
        return frames;
    }
}
