/*
 * Reads the listed WAV files as 16-bit samples and checks their loudness, the length of the music,
 * and that each file either loops without a jump or starts and ends near silence.
 */
using System.Runtime.InteropServices;

namespace Hearthlow.Desktop.Tests;

public sealed class SoundFileTests
{
    /// <summary>
    /// With the plain 44-byte WAV header, the sample rate is a 32-bit integer at byte 24.
    /// </summary>
    private const int RateOffset = 24;
    private const int HeaderSize = 44;

    [Fact]
    public void NoSoundClipsClicksOrIsSilentAndLoopsMeetThemselves()
    {
        var files = ContentFiles.List("sound", "*.wav").ToList();

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var bytes = ContentFiles.ReadBytes(file)!;
            var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderSize)).ToArray();
            var name = Path.GetFileNameWithoutExtension(file);
            var isMusic = name.StartsWith("music-");
            // The largest step between neighbours near the start: a loop's jump from its last
            // sample to its first may not exceed it.
            var steepest = samples.Take(2000).Zip(samples.Skip(1), (one, next) => Math.Abs(next - one)).Max();

            // Widened to int, as Math.Abs of a short throws on -32768.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 3000, 30000);
            Assert.True(!isMusic || samples.Length >= 30 * BitConverter.ToInt32(bytes, RateOffset));
            if (isMusic || name is "fall-water" or "salat-machine")
            {
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest);
                Assert.Contains(samples[^200..], sample => Math.Abs(sample) > 100);
            }
            else
            {
                Assert.All([samples[0], samples[^1]], edge => Assert.InRange(edge, -50, 50));
            }
        });
    }
}
