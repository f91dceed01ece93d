using SkiaSharp;

namespace Brixo.Content.Shapes;

/// <summary>
/// The one texture of all models: a column for each palette colour, lightest at the top. A gradient is a run of
/// texture coordinates along a column.
/// </summary>
public static class Atlas
{
    // Swatches lie 1/128 apart, which is more than the 0.004 within which the game takes a swatch for grass.
    private const int Size = 128;
    private const int ShadeSteps = Size / 2 - 1;

    public static byte[] Png { get; } = Paint();

    public static Vector2 Uv(int column, double shade)
    {
        var row = ShadeSteps - Math.Round(Math.Clamp(shade, -1, 1) * ShadeSteps);
        return new Vector2(column + .5f, (float)row + .5f) / Size;
    }

    private static byte[] Paint()
    {
        if (Palette.Ramps.Count > Size)
            throw new InvalidOperationException($"The atlas holds at most {Size} colours.");

        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.White);
        foreach (var (column, ramp) in Palette.Ramps.Index())
        {
            for (var row = 0; row < Size; row++)
            {
                var shade = Math.Max(-1, (ShadeSteps - row) / (double)ShadeSteps);
                bitmap.SetPixel(
                    column,
                    row,
                    Mix(ramp.Middle, shade < 0 ? ramp.Darkest : ramp.Lightest, Math.Abs(shade))
                );
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKColor Mix(SKColor from, SKColor to, double amount)
    {
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));

        byte Channel(byte a, byte b) => (byte)Math.Round(double.Lerp(a, b, amount));
    }
}
