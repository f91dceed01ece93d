/*
 * Finds the bold typeface by scanning the package's raw bytes, not by reading its resource table.
 * Extract tests each position for a font header followed by a GDEF record, and Measure then reads
 * the table list for the font's length and weight. The first match of weight 700 is written out;
 * if there is none, an exception is thrown.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Brixo.Content;

/// <summary>Takes the game's typeface out of the package that carries it as an embedded resource.</summary>
public static class Fonts
{
    public const string Bold = "fonts/Inter-700.ttf";

    private const int BoldWeight = 700;
    private const int HeaderSize = 12;
    private const int TableRecordSize = 16;

    public static void Extract(string packageDll, ContentFolders folders)
    {
        ReadOnlySpan<byte> bytes = File.ReadAllBytes(packageDll);
        // The bound leaves room for a header and one record, so the tests below cannot read past
        // the end.
        for (var i = 0; i < bytes.Length - HeaderSize - TableRecordSize; i++)
        {
            var rest = bytes[i..];
            if (ReadInt32BigEndian(rest) != 0x10000 || !rest[HeaderSize..].StartsWith("GDEF"u8))
                continue;

            var (length, weight) = Measure(rest);
            if (weight != BoldWeight)
                continue;

            folders.Write(Bold, rest[..length]);
            return;
        }

        throw new InvalidDataException($"No bold font in {packageDll}.");
    }

    /// <summary>
    /// The length is the furthest table end: a table at 1000 of 200 bytes gives at least 1200.
    /// Without an OS/2 table the weight stays 0 and Extract moves on.
    /// </summary>
    private static (int Length, int Weight) Measure(ReadOnlySpan<byte> font)
    {
        int length = 0,
            weight = 0;
        for (var table = 0; table < ReadUInt16BigEndian(font[4..]); table++)
        {
            var record = font[(HeaderSize + TableRecordSize * table)..];
            var offset = ReadInt32BigEndian(record[8..]);
            length = Math.Max(length, offset + ReadInt32BigEndian(record[12..]));
            if (record.StartsWith("OS/2"u8))
                weight = ReadUInt16BigEndian(font[(offset + 4)..]);
        }

        return (length, weight);
    }
}
