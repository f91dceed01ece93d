/*
 * Decodes each shipped sound file into raw 16-bit samples and checks its length, its peak level
 * and the silence at both edges.
 */
using System.Runtime.InteropServices;

namespace Brixo.Tests;

public sealed class GeneratedAudioTests
{
    private const int HeaderSize = 44;
    private const int SampleRate = 44_100;

    [Theory]
    [InlineData("audio", 1, 0.05, 2.5)]
    [InlineData("music", 2, 60, 180)]
    public void Every_sound_is_audible_unclipped_and_silent_at_both_ends(
        string folder,
        int channels,
        double shortest,
        double longest
    )
    {
        var files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", folder));

        Assert.NotEmpty(files);
        Assert.All(
            files,
            file =>
            {
                // Everything past the header is read as 16-bit samples, with the channels
                // interleaved.
                var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HeaderSize)).ToArray();

                Assert.InRange((double)samples.Length / channels / SampleRate, shortest, longest);
                // Dividing as a double first lets Abs take -32768, which would overflow as a
                // short.
                Assert.InRange(samples.Max(sample => Math.Abs(sample / (double)short.MaxValue)), 0.2, 0.9);
                // One sample per channel at each edge.
                Assert.All([.. samples[..channels], .. samples[^channels..]], (short edge) => Assert.Equal(0, edge));
            }
        );
    }
}
