using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Brixo.Desktop;

/// <summary>The window's icon and mouse pointer.</summary>
internal sealed unsafe class WindowDressing(GameWindow window)
{
    private const string IconKey = "pictures/app_icon.svg";
    private const int IconPixels = 128;

    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool showsHand;

    public void SetIcon()
    {
        using var svg = new SKSvg();
        if (Assets.PathOf(IconKey) is not { } path || svg.Load(path) is not { } picture)
            return;

        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconPixels / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        var icon = SDL_CreateSurfaceFrom(
            IconPixels,
            IconPixels,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window.Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void ShowHand(bool show)
    {
        if (show != showsHand)
            SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
        showsHand = show;
    }
}
