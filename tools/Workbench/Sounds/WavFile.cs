/*
 * Writes the fixed 44-byte header and then the samples in one forward pass, replacing any file at
 * the path; sizes come from the sample count, so nothing is patched afterwards.
 */
using Stage.Audio;

namespace Workbench.Sounds;

/// <summary>Writes mono 16-bit WAV files.</summary>
internal static class WavFile
{
    private const int FormatBytes = 16;
    /// <summary>
    /// Counts what follows the size field: 4 for WAVE, 8 + 16 for the format chunk, 8 for the data
    /// chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short Uncompressed = 1;
    private const short Channels = 1;

    public static void Write(string path, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Waveform.SampleRate);
        // Bytes per second, which equals rate times sample size only because there is one channel.
        writer.Write(Waveform.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            // Full scale is symmetric: 1 becomes 32767 and -1 becomes -32767.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }
    }
}
