/*
 * Decodes a picture once into an array of colours that At samples. Both ways in, Decode for files
 * and From for bytes embedded in a model, go through the cache, so equal bytes give the same
 * instance.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Brixo.Engine;

/// <summary>The pixels of a PNG file.</summary>
public sealed class Texture : IAsset<Texture>
{
    // Every model embeds the same palette.
    [ProcessWide]
    private static readonly ConcurrentDictionary<string, Texture> ByContent = new();

    private readonly SKColor[] pixels;

    private Texture(ReadOnlySpan<byte> file)
    {
        // The pixels are copied out before the bitmap is disposed.
        using var bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException("It is not a picture.");
        (Width, Height, pixels) = (bitmap.Width, bitmap.Height, bitmap.Pixels);
    }

    public static string Extension => ".png";

    public int Width { get; }

    public int Height { get; }

    public static Texture Decode(string path) => From(File.ReadAllBytes(path));

    /// <summary>The nearest pixel; coordinates run from 0 at the top left to 1.</summary>
    public Color At(Vector2 uv)
    {
        // With a width of 4, 0.5 gives column 2, while 1 gives 4 and is clamped to 3.
        var column = Math.Clamp((int)(uv.X * Width), 0, Width - 1);
        var row = Math.Clamp((int)(uv.Y * Height), 0, Height - 1);
        var pixel = pixels[row * Width + column];
        return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    internal static Texture From(ReadOnlyMemory<byte> file) =>
        ByContent.GetOrAdd(Convert.ToHexString(file.Span), _ => new Texture(file.Span));
}
