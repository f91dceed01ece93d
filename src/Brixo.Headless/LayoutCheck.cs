namespace Brixo.Headless;

/// <summary>Finds what a careful eye would object to in the interface as it stands.</summary>
public static class LayoutCheck
{
    /// <summary>Canvas units by which a box may stick out unnoticed.</summary>
    private const float Slack = 3f;

    public static List<string> FindProblems()
    {
        var problems = Translations.Missing.Select(term => $"missing term {term}").ToList();
        foreach (var surface in Canvases.All)
        {
            foreach (var widget in surface.FindAll<Widget>().Where(widget => widget.Surface == surface))
                problems.AddRange(Check(widget).Select(problem => $"'{widget.Path}' {problem}"));
        }

        return problems;
    }

    private static IEnumerable<string> Check(Widget widget)
    {
        foreach (var key in SpritesOf(widget).Where(key => !Sprites.Exists(key)))
            yield return $"lacks the picture '{key}'";
        if (widget is Label { Overflows: true } label)
            yield return $"overflows: \"{label.PlainText}\"";
        if (SpillsOutOfLine(widget))
            yield return "does not fit into its row or column";

        // Bubbles go wherever their passengers do.
        if (widget is not Button { Surface: Canvas { SortOrder: not SortOrders.Bubbles } } button)
            yield break;

        if (IsMistakenForClose(button))
            yield return "has a name that the bots take for a close button";
        if (IsScrolledAway(button))
            yield break;

        if (!new ScreenRect(Vector2.Zero, Screen.Size).Contains(button.ScreenCenter))
            yield return "is off screen";
        else if (Cover(button) is { } cover)
            yield return $"is covered by '{cover.Path}'";
    }

    private static IEnumerable<string> SpritesOf(Widget widget) =>
        widget switch
        {
            Image { Sprite: { Length: > 0 } key } => [key],
            Label label => label.InlineSprites,
            _ => [],
        };

    private static bool SpillsOutOfLine(Widget widget)
    {
        // What has been moved, scaled or given a negative margin sticks out on purpose.
        var isAtRest =
            widget is { Floats: false, Angle: 0f, LocalScale.X: 1f } && widget.AnchoredPosition == Vector2.Zero;
        if (!isAtRest || widget.Parent is not Line line || widget is Surface)
            return false;

        var (box, room, margin) = (widget.ScreenRect, line.ScreenRect, widget.Margin);
        var overhang = Vector2.Max(room.Min - box.Min, box.Max - room.Max) / (widget.Surface?.PixelsPerUnit ?? 1f);
        return overhang.X > Slack - Math.Min(0f, Math.Min(margin.Left, margin.Right))
            || overhang.Y > Slack - Math.Min(0f, Math.Min(margin.Top, margin.Bottom));
    }

    private static bool IsMistakenForClose(Button button) =>
        button.Name.Contains('x', StringComparison.OrdinalIgnoreCase)
        && !button.Name.Contains("Close", StringComparison.Ordinal);

    /// <summary>One screen may lie over another, and a shade over a whole screen; only a smaller thing on the same screen counts.</summary>
    private static Widget? Cover(Button button) =>
        Canvases.TopAt(button.ScreenCenter) is { } top
        && !top.IsUnder(button)
        && ScreenOf(top) == ScreenOf(button)
        && !Canvases.HitTest(button.ScreenCenter).TakeWhile(hit => hit != button).Any(IsShade)
        && button.ScreenRect.Size.X < Screen.Size.X - 1f
            ? top
            : null;

    private static bool IsShade(Widget widget) =>
        widget.ScreenRect.Size.X >= Screen.Size.X - 1f && widget.ScreenRect.Size.Y >= Screen.Size.Y - 1f;

    private static SceneObject ScreenOf(SceneObject widget) =>
        widget.Parent is null or Surface ? widget : ScreenOf(widget.Parent);

    /// <summary>A list that holds it, or one that holds that list, can scroll it into view.</summary>
    private static bool IsScrolledAway(Widget widget)
    {
        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            if (above is ScrollView list && !list.ScreenRect.Contains(widget.ScreenCenter))
                return true;
        }

        return false;
    }
}
