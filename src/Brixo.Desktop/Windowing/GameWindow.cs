using System.Diagnostics;
using Brixo.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brixo.Desktop.Windowing;

/// <summary>The native window and its OpenGL context. It can show any runtime, a headless game's too.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Brixo";

    private readonly SDL_GLContextState* context;
    private readonly Device device;
    private readonly ScreenPainter painter;
    private bool isLost = true;

    /// <param name="size">Null fits a portrait window to the screen.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Size? size = null)
        : this(new WindowPlacement().Resized(size)) { }

    internal GameWindow(WindowPlacement placement)
    {
        StartVideo();
        AskForContext();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var size = placement.SizeOnThisScreen();
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new LaunchException(
                "LaunchNoOpenGL",
                "Brixo needs OpenGL 3.3, which this computer's graphics driver does not offer."
            );

        placement.Apply(Handle);
        SDL_ShowWindow(Handle);
        placement.ApplyShown(Handle);
        SDL_GL_SetSwapInterval(1);
        device = new Device(GL.GetApi(FindFunction));
        painter = new ScreenPainter(device, FindFunction);
    }

    /// <summary>The picture's size, which on a dense screen is more than the window's.</summary>
    public Size PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Size(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pictures a second that the window's display shows; 0 where it does not say.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null
            ? mode->refresh_rate
            : 0f;

    /// <summary>A display at scale 1 counts as 96 dots an inch.</summary>
    public float Dpi => 96f * SDL_GetWindowDisplayScale(Handle);

    public string RendererName => device.Name;

    /// <summary>Drawn pixels of the world to a shown one, in each direction, as the cost of frames chose.</summary>
    public float Supersampling => painter.Supersampling;

    /// <summary>For the world in the last picture; the interface's are Skia's affair.</summary>
    public int DrawCalls => device.DrawCalls;

    internal SDL_Window* Handle { get; }

    /// <summary>
    /// Draws one frame as play does, and shows it; a frame that would equal the one shown is left out. The runtime's
    /// screen size should be the window's.
    /// </summary>
    /// <returns>Whether a new picture was shown.</returns>
    public bool Show(Runtime runtime)
    {
        var start = Stopwatch.GetTimestamp();
        runtime.PrepareFrame();
        if (!painter.Paint(RenderTarget.OfWindow(device, SizeOf(runtime)), isPatient: false, mayKeep: !isLost))
            return false;

        SDL_GL_SwapWindow(Handle);
        isLost = false;
        painter.NoteCost(Stopwatch.GetElapsedTime(start).TotalSeconds);
        return true;
    }

    /// <summary>The display has lost what the window showed, which must then be drawn anew.</summary>
    internal void Expose() => isLost = true;

    /// <summary>A finished picture at the runtime's screen size, whatever the window's.</summary>
    public SKImage Capture(Runtime runtime)
    {
        runtime.PrepareFrame();
        using var target = new RenderTarget(
            device,
            SizeOf(runtime),
            InternalFormat.Rgba8,
            InternalFormat.Depth24Stencil8
        );
        painter.Paint(target, isPatient: true, mayKeep: false);
        return target.Read(SKAlphaType.Opaque);
    }

    /// <summary>A model, in no scene, as the interface's thumbnails show it.</summary>
    public SKImage Portrait(SceneObject model, int pixels) => painter.Portrait(model, pixels);

    /// <summary>Draws a world that is never shown.</summary>
    internal void Rehearse(Camera camera, MeshRenderer[] renderers) =>
        painter.Rehearse(camera, renderers, RenderTarget.OfWindow(device, SizeOf(Runtime.Current)));

    public void Dispose()
    {
        painter.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static Size SizeOf(Runtime runtime) => new((int)runtime.ScreenSize.X, (int)runtime.ScreenSize.Y);

    private static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "brixo");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Probing for a Wayland desktop that cannot be there prints a complaint to the terminal at every launch.
        if (!CanReachWayland() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("LaunchNoDisplay", "Brixo cannot open its window, because there is no display.");
    }

    /// <summary>On Linux, whether the socket of a Wayland desktop exists; elsewhere, whether the platform decides.</summary>
    private static bool CanReachWayland()
    {
        if (!OperatingSystem.IsLinux())
            return true;

        var display = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } named
            ? named
            : "wayland-0";
        if (Path.IsPathRooted(display))
            return File.Exists(display);

        return Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } folder
            && File.Exists(Path.Combine(folder, display));
    }

    private static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, ScreenPainter.StencilBits);
    }
}
