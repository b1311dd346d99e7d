namespace Vortello.Desktop;

/// <summary>A mark among the drawing commands. Where the system's library exports no such thing, it does nothing.</summary>
readonly unsafe struct GpuFence(nint handle)
{
    const int CommandsComplete = 0x9117;

    static readonly delegate* unmanaged<int, int, nint> Create = (delegate* unmanaged<int, int, nint>)OpenGl.Find("glFenceSync");

    static readonly delegate* unmanaged<nint, int, ulong, int> Await =
        (delegate* unmanaged<nint, int, ulong, int>)OpenGl.Find("glClientWaitSync");

    static readonly delegate* unmanaged<nint, void> Drop = (delegate* unmanaged<nint, void>)OpenGl.Find("glDeleteSync");

    public static GpuFence Raise() => new(Create is null ? 0 : Create(CommandsComplete, 0));

    /// <summary>Waits until all that came before it has been drawn.</summary>
    public void AwaitAndDrop()
    {
        if (handle == 0)
            return;

        Await(handle, 0, ulong.MaxValue);
        Drop(handle);
    }
}
