using System.Text.Json;
using SDL;
using static SDL.SDL3;

namespace Brixo.Desktop.Windowing;

/// <summary>Where the window was last, in the desktop's units. What is missing or no longer fits is chosen afresh.</summary>
internal sealed unsafe record WindowPlacement(
    int Width = 0,
    int Height = 0,
    int? X = null,
    int? Y = null,
    bool IsMaximised = false,
    bool IsFullScreen = false
)
{
    public const int SmallestSide = 240;
    public const int LargestSide = 8192;

    /// <summary>Desktop units at which every screen still fits: the short side, and the long side.</summary>
    private const int FittingShortSide = 360;
    private const int FittingLongSide = 640;

    private const float ShareOfScreen = 0.9f;
    private const float PortraitAspect = 9f / 16f;

    /// <summary>A size that the player asked for is not cut down to the screen.</summary>
    private bool IsSizeAskedFor { get; init; }

    public static WindowPlacement Load(string path)
    {
        try
        {
            return Files.ReadOptional(path) is { } text
                ? JsonSerializer.Deserialize<WindowPlacement>(text) ?? new()
                : new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    public void Save(string path)
    {
        try
        {
            Files.Replace(path, JsonSerializer.Serialize(this));
        }
        catch (Exception exception) when (Files.IsFault(exception))
        {
            Log.Warning($"The window's place was not saved: {exception.Message}");
        }
    }

    public WindowPlacement Resized(Size? size) =>
        size is { } asked
            ? this with
            {
                Width = asked.Width,
                Height = asked.Height,
                IsMaximised = false,
                IsFullScreen = false,
                IsSizeAskedFor = true,
            }
            : this;

    /// <summary>A maximised or full screen window keeps the size and place that it would return to.</summary>
    public WindowPlacement Following(SDL_Window* window)
    {
        var flags = SDL_GetWindowFlags(window);
        if (IsFullScreen || flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
            return this with { IsFullScreen = true };
        if (flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED))
            return this with { IsMaximised = true };

        int x,
            y,
            width,
            height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return new WindowPlacement(width, height, x, y);
    }

    public Size SizeOnThisScreen()
    {
        if (IsSizeAskedFor)
            return new Size(Width, Height);

        var screen = UsableArea();
        if (Width >= SmallestSide && Height >= SmallestSide)
            return new Size(Math.Min(Width, screen.Width), Math.Min(Height, screen.Height));

        var height = MathF.Min(screen.Height, screen.Width / PortraitAspect) * ShareOfScreen;
        return new Size((int)(height * PortraitAspect), (int)height);
    }

    /// <summary>Portrait or wide, the window keeps a size at which every screen fits, unless a smaller one was asked for.</summary>
    public static void KeepFitting(SDL_Window* window)
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        var (shortSide, longSide) = (Math.Min(FittingShortSide, Math.Min(width, height)), FittingLongSide);
        longSide = Math.Min(longSide, Math.Max(width, height));
        if (height >= width)
            SDL_SetWindowMinimumSize(window, shortSide, longSide);
        else
            SDL_SetWindowMinimumSize(window, longSide, shortSide);
    }

    public void Apply(SDL_Window* window)
    {
        var (screen, size) = (UsableArea(), SizeOnThisScreen());
        var room = new Size(Math.Max(screen.Width - size.Width, 0), Math.Max(screen.Height - size.Height, 0));
        SDL_SetWindowPosition(
            window,
            Math.Clamp(X ?? screen.X + room.Width / 2, screen.X, screen.X + room.Width),
            Math.Clamp(Y ?? screen.Y + room.Height / 2, screen.Y, screen.Y + room.Height)
        );
        KeepFitting(window);
        if (IsMaximised)
            SDL_MaximizeWindow(window);
    }

    /// <summary>Once the window is shown: a hidden one may not be made full screen.</summary>
    public void ApplyShown(SDL_Window* window)
    {
        if (IsFullScreen)
            SDL_SetWindowFullscreen(window, true);
    }

    /// <summary>Of the screen nearest to where the window was.</summary>
    private Rectangle UsableArea()
    {
        var centre = new SDL_Point { x = X + Width / 2 ?? 0, y = Y + Height / 2 ?? 0 };
        var area = new SDL_Rect { w = 1280, h = 720 };
        SDL_GetDisplayUsableBounds(X is null ? SDL_GetPrimaryDisplay() : SDL_GetDisplayForPoint(&centre), &area);
        return new Rectangle(area.x, area.y, area.w, area.h);
    }
}
