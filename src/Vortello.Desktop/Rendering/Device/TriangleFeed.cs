namespace Vortello.Desktop;

/// <summary>
/// Hands triangles to the driver. Software OpenGL places corners on our thread and fills pixels on the other cores, but begins
/// to fill only when told to. Telling it every few thousand triangles lets both go on at once, which saves a third of a picture.
/// </summary>
sealed class TriangleFeed(PictureQuality quality)
{
    const int TrianglesPerHelping = 6000;

    /// <summary>The driver never gives back the megabytes of a helping that had to queue, so few are let wait at once.</summary>
    const int MostHelpingsWaiting = 3;

    readonly Queue<GpuFence> served = [];
    int waiting;

    public void Draw(GpuMeshPart part)
    {
        part.Draw();
        waiting += part.TriangleCount;
        if (waiting >= TrianglesPerHelping)
            Serve();
    }

    /// <summary>Has the filling of all that was drawn so far begin.</summary>
    public void Serve()
    {
        waiting = 0;
        if (quality != PictureQuality.Plain)
            return;

        OpenGl.Flush();
        served.Enqueue(GpuFence.Raise());
        if (served.Count > MostHelpingsWaiting)
            served.Dequeue().AwaitAndDrop();
    }
}
