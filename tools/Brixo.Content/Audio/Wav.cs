/*
 * Turns one or more channels of samples into a complete WAV file in memory: a 44-byte header, then
 * the channels interleaved frame by frame.
 */
using System.Buffers.Binary;

namespace Brixo.Content.Audio;

/// <summary>Writes 16-bit PCM files.</summary>
public static class Wav
{
    private const int HeaderSize = 44;
    private const int FormatChunkSize = 16;
    private const short Pcm = 1;

    public static byte[] Encode(params Signal[] channels)
    {
        var frameSize = channels.Length * sizeof(short);
        // The first channel sets the length for all, so at least one is needed. A longer later
        // channel runs off the buffer and throws; a shorter one leaves zeros.
        var dataSize = channels[0].Samples.Length * frameSize;
        var file = new byte[HeaderSize + dataSize];

        using var header = new BinaryWriter(new MemoryStream(file));
        header.Write("RIFF"u8);
        header.Write(file.Length - 8);
        header.Write("WAVEfmt "u8);
        header.Write(FormatChunkSize);
        header.Write(Pcm);
        header.Write((short)channels.Length);
        header.Write(Signal.SampleRate);
        header.Write(Signal.SampleRate * frameSize);
        header.Write((short)frameSize);
        header.Write((short)(8 * sizeof(short)));
        header.Write("data"u8);
        header.Write(dataSize);

        for (var channel = 0; channel < channels.Length; channel++)
        {
            var at = HeaderSize + channel * sizeof(short);
            foreach (var sample in channels[channel].Samples)
            {
                // A sample of 1 becomes 32767 and -1 becomes -32767; one that rounds outside the
                // range of a short throws instead of wrapping.
                BinaryPrimitives.WriteInt16LittleEndian(
                    file.AsSpan(at),
                    checked((short)MathF.Round(sample * short.MaxValue))
                );
                at += frameSize;
            }
        }

        return file;
    }
}
