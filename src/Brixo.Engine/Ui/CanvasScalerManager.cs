namespace Brixo.Engine.Ui;

/// <summary>
/// Fits the canvas to the window: by its width in a tall one, by its height in any other. Up to a square the canvas is
/// the upright reference, 1920 units high. A wider window gets a landscape canvas, which stays 1920 units wide as its
/// height falls with the aspect, down to <see cref="LandscapeHeight"/>: at 1280 by 720, body text is then 15 pixels
/// high rather than 12, and a sheet still leaves room above it for the station's element.
/// </summary>
public static class CanvasScalerManager
{
    private const float ReferenceWidth = 1080f;
    private const float ReferenceHeight = 1920f;

    /// <summary>The landscape canvas's height, in units, from an aspect of <see cref="WidestLandscape"/> on.</summary>
    public const float LandscapeHeight = 1500f;

    /// <summary>As width over height.</summary>
    private const float WidestPortrait = 0.6f;

    private const float WidestLandscape = ReferenceHeight / LandscapeHeight;

    /// <summary>Screen pixels to a canvas unit. Asked anew each time, since the window resizes freely.</summary>
    public static float ScaleFor(Vector2 screen)
    {
        var aspect = screen.X / screen.Y;
        return aspect > WidestPortrait ? screen.Y / HeightFor(aspect) : screen.X / ReferenceWidth;
    }

    public static bool IsLandscape(Vector2 screen) => screen.X > screen.Y;

    /// <summary>The canvas's height in units, which the window's height matches above the widest portrait.</summary>
    private static float HeightFor(float aspect) =>
        aspect <= 1f ? ReferenceHeight : ReferenceHeight / Math.Min(aspect, WidestLandscape);
}
