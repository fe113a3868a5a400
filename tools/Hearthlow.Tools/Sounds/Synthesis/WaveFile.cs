/*
 * Lays out a 44-byte header and then the samples, relying on BinaryWriter's little-endian order,
 * which WAV requires.
 */
namespace Hearthlow.Tools.Sounds;

/// <summary>Writes samples as a 16-bit mono WAV file.</summary>
internal static class WaveFile
{
    /// <summary>
    /// Bytes between the size field and the samples: 4 for WAVE, 8 + 16 for the format chunk, 8 for
    /// the data chunk's head.
    /// </summary>
    private const int HeaderAfterSize = 36;
    private const int FormatSize = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;

    public static void Write(string path, float[] samples)
    {
        var dataSize = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (var sample in samples)
        {
            // Expects samples from -1 to 1; 0.89 becomes 29163.
            file.Write((short)Math.Round(sample * short.MaxValue));
        }
    }
}
