using System.Collections.Concurrent;
using SkiaSharp;

namespace Brixo.Engine.Ui.Painting;

/// <summary>
/// Pictures by key, decoded when first drawn. "icons/NAME", or just "NAME", is an SVG that gets the ink outline;
/// "pictures/NAME" is one that does not; "thumb/MODEL" and "thumb/MODEL#RRGGBB" are rendered by the window.
/// </summary>
public static class Sprites
{
    private const string ThumbnailPrefix = "thumb/";
    private const string IconFolder = "icons/";

    [ProcessWide]
    private static readonly ConcurrentDictionary<(string Folder, string Key), SvgSprite?> Decoded = new();

    /// <summary>Renders a key as a square of so many pixels, or answers null for now. It keeps what it returns.</summary>
    public static Func<string, int, SKImage?>? Thumbnails
    {
        get => Shared<Provider>.Value.Render;
        set => Shared<Provider>.Value.Render = value;
    }

    /// <summary>The keys of all icons.</summary>
    public static IEnumerable<string> Icons => Assets.List(IconFolder).Select(file => Path.ChangeExtension(file, null));

    private static string Folder => Runtime.Current.Host.ContentFolder;

    public static bool Exists(string key) => File.Exists(FileOf(Folder, key));

    /// <summary>Decodes a picture ahead of its first use.</summary>
    public static void Preload(string key) => Find(key);

    internal static bool IsThumbnail(string key) => key.StartsWith(ThumbnailPrefix, StringComparison.Ordinal);

    internal static float AspectOf(string key) => IsThumbnail(key) ? 1f : Find(key)?.Aspect ?? 1f;

    internal static SvgSprite? Find(string key) =>
        Decoded.GetOrAdd(
            (Folder, key),
            static sprite =>
                SvgSprite.Load(
                    FileOf(sprite.Folder, sprite.Key),
                    isOutlined: FullKey(sprite.Key).StartsWith(IconFolder, StringComparison.Ordinal)
                )
        );

    private static string FullKey(string key) => key.Contains('/') ? key : IconFolder + key;

    private static string FileOf(string folder, string key) =>
        Path.Combine(
            folder,
            IsThumbnail(key)
                ? Path.ChangeExtension(key[ThumbnailPrefix.Length..].Split('#')[0], ".glb")
                : FullKey(key) + ".svg"
        );

    private sealed class Provider
    {
        public Func<string, int, SKImage?>? Render;
    }
}
