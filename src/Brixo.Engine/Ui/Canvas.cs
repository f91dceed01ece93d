using SkiaSharp;

namespace Brixo.Engine.Ui;

/// <summary>A surface that covers the window: 1080 units wide in a tall window, 1920 high in a wide one.</summary>
public sealed class Canvas(string name, int sortOrder = 0) : Surface(name, sortOrder)
{
    /// <summary>Screen pixels to a canvas unit, in the window as it is now.</summary>
    public static float ScaleFactor => CanvasScalerManager.ScaleFor(Screen.Size);

    /// <summary>Wider than square, where the canvas is laid out for a landscape window.</summary>
    public static bool IsLandscape => CanvasScalerManager.IsLandscape(Screen.Size);

    public override float PixelsPerUnit => ScaleFactor;

    private protected override void Place()
    {
        var size = Screen.Size / PixelsPerUnit;
        SetBox(SKRect.Create(size.X, size.Y));
    }

    private protected override Matrix3x2 BoxToParent() => new(PixelsPerUnit, 0f, 0f, -PixelsPerUnit, 0f, Screen.Size.Y);
}
