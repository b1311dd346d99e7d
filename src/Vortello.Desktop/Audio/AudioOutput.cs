using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>Plays the game through the sound device, which pulls from the mixer on a thread of its own.</summary>
public sealed class AudioOutput : IDisposable
{
    const int BitsPerSample = 32, Mono = 1;

    /// <summary>Makes up for the three decibels that are lost when a mono stream is shared between two speakers.</summary>
    const float StreamVolume = 1.4f;

    /// <summary>Static, because the device's callback is handed no object.</summary>
    static readonly Mixer Mixer = new();

    readonly AudioStream stream;

    unsafe AudioOutput()
    {
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Mono);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, StreamVolume);
        Raylib.PlayAudioStream(stream);
        Mixer.SynthesiseAhead();
    }

    /// <returns>Null on a machine with no sound device, where nothing is synthesised either.</returns>
    public static AudioOutput? TryOpen()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new() : null;
    }

    /// <inheritdoc cref="Mixer.KeepMusicOf"/>
    public void KeepMusicOf(Scene scene) => Mixer.KeepMusicOf(scene);

    /// <inheritdoc cref="Mixer.Follow"/>
    public void Follow(AudioListener listener, bool isSuspended) => Mixer.Follow(listener, isSuspended);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints dozens of lines for each device that it tries and doesn't find.</summary>
    static unsafe void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => Mixer.Mix(new(buffer, (int)frames));
}
