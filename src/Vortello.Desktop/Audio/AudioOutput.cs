using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>Plays the game through the sound device, which pulls from the mixer on a thread of its own.</summary>
public sealed class AudioOutput : IDisposable
{
    const int BitsPerSample = 32, Mono = 1;

    /// <summary>Static, because the device's callback is handed no object.</summary>
    static readonly Mixer Mixer = new();

    readonly AudioStream stream;

    unsafe AudioOutput()
    {
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Mono);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Task.Run(SynthesiseAhead);
    }

    /// <returns>Null on a machine with no sound device, where nothing is synthesised either.</returns>
    public static AudioOutput? TryOpen()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new() : null;
    }

    /// <inheritdoc cref="Mixer.Follow"/>
    public void Follow(AudioListener listener, bool isSuspended) => Mixer.Follow(listener, isSuspended);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static void SynthesiseAhead()
    {
        foreach (var clip in Sounds.All.OrderBy(clip => clip.Seconds))
            _ = clip.Samples;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => Mixer.Mix(new(buffer, (int)frames));
}
