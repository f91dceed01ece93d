namespace Brixo.Lab;

/// <summary>
/// Text too small to read at a desk: each label measured as it is drawn, in screen pixels, after any shrinking to fit
/// and any scaling of the widgets above it. The goals hold in any window whose shorter side is 720 pixels or more.
/// </summary>
public static class TextSizes
{
    /// <summary>Pixels, for text set at the body's size or larger.</summary>
    public const float LeastBody = 15f;

    /// <summary>Pixels, for all smaller text: captions, tags and badges.</summary>
    public const float LeastCaption = 13f;

    /// <summary>The shorter side, in pixels, of the smallest window that the goals are for.</summary>
    private const float GoalWindow = 720f;

    public static bool Apply(Vector2 screen) => Math.Min(screen.X, screen.Y) >= GoalWindow;

    public static IEnumerable<string> Problems() =>
        Shown()
            .Select(label => (label, pixels: PixelsOf(label), least: LeastFor(label)))
            .Where(text => text.pixels < text.least - 0.05f)
            .Select(text =>
                $"'{text.label.Path}' is {text.pixels:0.#} px, under {text.least} px: \"{text.label.PlainText}\""
            );

    /// <summary>The smallest size among the labels in view, for a figure.</summary>
    public static float? Smallest(bool isBody) =>
        Shown().Where(label => IsBody(label) == isBody).Select(PixelsOf).DefaultIfEmpty().Min() is > 0f and var least
            ? least
            : null;

    /// <summary>
    /// The interface's labels that show some text. Those pinned to the station go with its zoom, and the hidden
    /// developer panel is a developer's tool, not the player's.
    /// </summary>
    private static IEnumerable<Label> Shown() =>
        Canvases
            .All.OfType<Canvas>()
            .Where(canvas => canvas.Name != DevTools.DevPanelLayout.RootName)
            .SelectMany(canvas => canvas.FindAll<Label>())
            .Where(label => label.PlainText.Trim().Length > 0 && label.Size.X > 0f && IsSeen(label));

    /// <summary>Not faded out, nor scaled to nothing as it pops up.</summary>
    private static bool IsSeen(Label label) => label.Alpha > 0f && label.ScreenRect.Size.X >= 1f;

    private static bool IsBody(Label label) => label.FontSize >= TextStyle.Body.Size;

    private static float LeastFor(Label label) => IsBody(label) ? LeastBody : LeastCaption;

    /// <summary>A widget that is scaled, as by a pulse, is drawn so: its box on the screen says how much.</summary>
    private static float PixelsOf(Label label) => label.FittedFontSize * label.ScreenRect.Size.X / label.Size.X;
}
