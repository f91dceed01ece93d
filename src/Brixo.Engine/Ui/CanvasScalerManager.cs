namespace Brixo.Engine.Ui;

/// <summary>Fits the reference canvas to the window: by its width in a tall one, by its height in any other.</summary>
public static class CanvasScalerManager
{
    private const float ReferenceWidth = 1080f;
    private const float ReferenceHeight = 1920f;

    /// <summary>As width over height.</summary>
    private const float WidestPortrait = 0.6f;

    /// <summary>Screen pixels to a canvas unit. Asked anew each time, since the window resizes freely.</summary>
    public static float ScaleFor(Vector2 screen) =>
        screen.X / screen.Y > WidestPortrait ? screen.Y / ReferenceHeight : screen.X / ReferenceWidth;
}
