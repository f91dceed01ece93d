namespace Brixo.Lab.Checks;

/// <summary>
/// Text too small to read at a desk: each label measured as it is drawn, in screen pixels, after any shrinking to fit
/// and any scaling of the widgets above it. The goals are for a landscape window of 1280 by 720 pixels or larger:
/// body text at least 15 pixels, captions at least 13. Smaller type (tags, badges and axis marks) has no goal, and is
/// only measured.
/// </summary>
public static class TextSizes
{
    /// <summary>Pixels, for text set at the body's size or larger.</summary>
    public const float LeastBody = 15f;

    /// <summary>Pixels, for text set at the caption's size.</summary>
    public const float LeastCaption = 13f;

    private static readonly string[] DeveloperCanvases =
    [
        DevTools.DevPanelLayout.RootName,
        DailyTasks.DailyTaskDebugWindow.ObjectName,
    ];

    public static bool Apply(Vector2 screen) => screen.X > screen.Y && screen.Y >= 720f;

    public static IEnumerable<string> Problems() =>
        Shown()
            .Where(label => Kind(label) != Type.Small)
            .Select(label =>
                (label, pixels: PixelsOf(label), least: Kind(label) == Type.Body ? LeastBody : LeastCaption)
            )
            .Where(text => text.pixels < text.least - 0.05f)
            .Select(text =>
                $"'{text.label.Path}' is {text.pixels:0.#} px, under {text.least} px: \"{text.label.PlainText}\""
            );

    /// <summary>The smallest size among the labels in view of that kind, for a figure.</summary>
    public static float? Smallest(Type kind) =>
        Shown().Where(label => Kind(label) == kind).Select(PixelsOf).DefaultIfEmpty().Min() is > 0f and var least
            ? least
            : null;

    public enum Type
    {
        Body,
        Caption,
        Small,
    }

    private static Type Kind(Label label) =>
        label.FontSize >= TextStyle.Body.Size ? Type.Body
        : label.FontSize >= TextStyle.Caption.Size ? Type.Caption
        : Type.Small;

    /// <summary>
    /// The interface's labels that show some text. Those pinned to the station go with its zoom, and the hidden
    /// developer tools are a developer's, not the player's.
    /// </summary>
    private static IEnumerable<Label> Shown() =>
        Canvases
            .All.OfType<Canvas>()
            .Where(canvas => !DeveloperCanvases.Contains(canvas.Name))
            .SelectMany(canvas => canvas.FindAll<Label>())
            .Where(label => label.PlainText.Trim().Length > 0 && label.Size.X > 0f && IsSeen(label));

    /// <summary>Not faded out, nor scaled to nothing as it pops up.</summary>
    private static bool IsSeen(Label label) => label.Alpha > 0f && label.ScreenRect.Size.X >= 1f;

    /// <summary>A widget that is scaled, as by a pulse, is drawn so: its box on the screen says how much.</summary>
    private static float PixelsOf(Label label) => label.FittedFontSize * label.ScreenRect.Size.X / label.Size.X;
}
