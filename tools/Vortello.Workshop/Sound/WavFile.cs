/*
 * Writes a 44-byte header and then the samples, all little-endian as BinaryWriter does.
 */
namespace Vortello.Workshop;

/// <summary>Writes sounds as 16-bit mono WAV files.</summary>
static class WavFile
{
    /// <summary>
    /// The type sets the width in the file: a short takes two bytes and an int four, so changing
    /// one shifts the header.
    /// </summary>
    const short Uncompressed = 1, Channels = 1, BytesPerSample = 2;
    /// <summary>
    /// 36 counts the header bytes after the first size field: 4 + 24 + 8.
    /// </summary>
    const int FormatLength = 16, HeaderLength = 36;

    public static void Write(string path, float[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderLength + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        // Clamping comes first, so 1.5 becomes 32767 instead of overflowing.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
