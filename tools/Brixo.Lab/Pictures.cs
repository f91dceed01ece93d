using Brixo.Desktop;
using Brixo.Headless;
using SkiaSharp;

namespace Brixo.Lab;

/// <summary>A folder of PNG files, drawn by the game's own renderer.</summary>
public sealed class Pictures(string folder) : IDisposable
{
    public GameWindow Window { get; } = new(new System.Drawing.Size(360, 640));

    public int Count { get; private set; }

    /// <summary>The game as it is now, at its own screen size.</summary>
    public void Take(string name, HeadlessGame game)
    {
        using var picture = Window.Capture(game.Runtime);
        Save(name, picture);
    }

    public void Save(string name, SKImage picture)
    {
        Directory.CreateDirectory(folder);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), png.AsSpan());
        Count++;
    }

    public void Dispose() => Window.Dispose();
}
