using System.Runtime.InteropServices;

namespace Brixo.Engine.Audio;

/// <summary>A 16-bit PCM wave file. Loading reads only its header: a game without sound never needs the rest.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    private const int RiffHeaderBytes = 12;
    private const int FormatBytes = 16;
    private const int Pcm = 1;

    private readonly string path;
    private readonly long firstByte;

    private AudioClip(string path)
    {
        this.path = path;
        using var reader = new BinaryReader(File.OpenRead(path));
        var file = reader.BaseStream;
        file.Position = RiffHeaderBytes;

        var afterFormat = FindChunk(reader, "fmt "u8) - FormatBytes;
        var encoding = reader.ReadInt16();
        Channels = reader.ReadInt16();
        SampleRate = reader.ReadInt32();
        file.Position += sizeof(int) + sizeof(short);
        if (encoding != Pcm || reader.ReadInt16() != 16 || Channels is not (1 or 2) || SampleRate <= 0)
            throw new InvalidDataException("It is not 16-bit PCM in one or two channels.");

        file.Position += afterFormat;
        var bytes = FindChunk(reader, "data"u8);
        firstByte = file.Position;
        Frames = (int)(Math.Min(bytes, file.Length - firstByte) / sizeof(short) / Channels);
    }

    public static string Extension => ".wav";

    /// <summary>The file's name, without folder or extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(path);

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    public static AudioClip Decode(string path) => new(path);

    /// <summary>Fills the buffer from the file, with channels interleaved, as far as the clip goes.</summary>
    /// <returns>The number of frames read.</returns>
    public int Read(int firstFrame, Span<short> buffer)
    {
        var frameBytes = Channels * sizeof(short);
        var wanted = buffer[..Math.Min(buffer.Length, (Frames - firstFrame) * Channels)];
        using var file = File.OpenHandle(path);
        return RandomAccess.Read(file, MemoryMarshal.AsBytes(wanted), firstByte + (long)firstFrame * frameBytes)
            / frameBytes;
    }

    /// <returns>The size of the chunk, at whose first byte the reader is left.</returns>
    private static long FindChunk(BinaryReader reader, ReadOnlySpan<byte> id)
    {
        while (true)
        {
            var found = id.SequenceEqual(reader.ReadBytes(id.Length));
            var size = reader.ReadUInt32();
            if (found)
                return size;
            reader.BaseStream.Position += size + size % 2;
        }
    }
}
