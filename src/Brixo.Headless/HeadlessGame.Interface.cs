namespace Brixo.Headless;

// A widget is named by the end of its path, with gaps allowed: "Popup - Settings/Button - Close".
public sealed partial class HeadlessGame
{
    /// <summary>Real seconds that a tap waits for its target to slide in or be uncovered.</summary>
    private const double TapPatience = 1.5;

    /// <summary>The active widgets that the path names, in the order of the tree.</summary>
    public List<Widget> FindAll(string path)
    {
        Runtime.Enter();
        var names = path.Split('/');
        return Stage
            .FindAll<Widget>()
            .FindAll(widget => widget.Name == names[^1] && HasAbove(widget, names.AsSpan(..^1)));
    }

    public Widget Find(string path) =>
        FindAll(path) is [var first, ..]
            ? first
            : throw new HeadlessGameException($"No active widget is called '{path}'.{Log.DescribeErrors()}");

    /// <summary>The scene's screen of that type, open or not.</summary>
    public TView View<TView>()
        where TView : Base =>
        Stage.Find<TView>(includeInactive: true)
        ?? throw new HeadlessGameException($"The scene has no {typeof(TView).Name}.{Log.DescribeErrors()}");

    public bool IsShown(string path) => FindAll(path).Count > 0;

    /// <summary>The text, tags included, of that label or of the first one under that widget.</summary>
    public string TextOf(string path) =>
        Find(path).Find<Label>()?.Text ?? throw new HeadlessGameException($"'{path}' shows no text.");

    /// <summary>Taps the first widget of that name that a player could reach.</summary>
    public void Tap(string path)
    {
        Widget? reachable = null;
        TryRunUntil(() => (reachable = FindAll(path).Find(CanReach)) is not null, TapPatience);
        Tap(reachable?.ScreenCenter ?? throw Unreachable(Find(path)));
    }

    /// <summary>Scrolls a widget into view and taps its middle; fails when something else would take the tap.</summary>
    public void Tap(Widget widget) =>
        Tap(TryRunUntil(() => CanReach(widget), TapPatience) ? widget.ScreenCenter : throw Unreachable(widget));

    private static bool HasAbove(SceneObject widget, ReadOnlySpan<string> names)
    {
        for (var above = widget.Parent; above is not null && names.Length > 0; above = above.Parent)
            names = above.Name == names[^1] ? names[..^1] : names;
        return names.IsEmpty;
    }

    private static bool CanReach(Widget widget)
    {
        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            if (above is ScrollView { Scrollable: true } view && !view.ScreenRect.Contains(widget.ScreenCenter))
                view.Reveal(widget);
        }

        return IsOnScreen(widget)
            && Canvases.TopAt(widget.ScreenCenter) is { } top
            && (top.IsUnder(widget) || (top.PointerTarget is { } target && target == widget.PointerTarget));
    }

    private static bool IsOnScreen(Widget widget) =>
        new ScreenRect(Vector2.Zero, Screen.Size).Contains(widget.ScreenCenter);

    private HeadlessGameException Unreachable(Widget widget)
    {
        var reason =
            !widget.IsActiveInScene ? "is not active"
            : !IsOnScreen(widget) ? $"is off screen, at {widget.ScreenCenter}"
            : Canvases.TopAt(widget.ScreenCenter) is { } top ? $"is covered by '{top.Path}'"
            : "does not catch the pointer";
        return new HeadlessGameException($"Cannot tap '{widget.Path}': it {reason}.{Log.DescribeErrors()}");
    }
}
