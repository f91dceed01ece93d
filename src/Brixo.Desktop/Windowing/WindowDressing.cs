/*
 * Paints the window's icon from an SVG and switches the pointer between the default arrow and a
 * hand. The constructor starts the painting as a task, and SetIcon later collects its bitmap.
 * ShowHand remembers what is shown, so it can be called with every picture.
 */
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Brixo.Desktop.Windowing;

/// <summary>The window's icon and mouse pointer.</summary>
internal sealed unsafe class WindowDressing
{
    private const string IconKey = "pictures/app_icon.svg";
    private const int IconPixels = 128;

    private readonly Task<SKBitmap?> icon;
    private SDL_Cursor* hand;
    private bool showsHand;

    /// <summary>Paints the icon on another thread, which also warms the SVG reader while the window opens.</summary>
    public WindowDressing()
    {
        var path = Assets.PathOf(IconKey);
        icon = Task.Run(() => PaintIcon(path));
    }

    public void SetIcon(GameWindow window)
    {
        // Blocks until the painting is done, then disposes of the task's only bitmap on return, so
        // this method can serve just one call. The surface below borrows the bitmap's pixels and
        // must be destroyed before them.
        using var bitmap = icon.Result;
        if (bitmap is null)
            return;

        var surface = SDL_CreateSurfaceFrom(
            IconPixels,
            IconPixels,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void ShowHand(bool show)
    {
        if (show == showsHand)
            return;

        if (hand is null)
            hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
        showsHand = show;
    }

    private static SKBitmap? PaintIcon(string? path)
    {
        using var svg = new SKSvg();
        if (path is null || svg.Load(path) is not { } picture)
            return null;

        var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Width alone sets the scale: a picture 64 wide is doubled to fill 128, and its height
        // doubles too.
        canvas.Scale(IconPixels / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
