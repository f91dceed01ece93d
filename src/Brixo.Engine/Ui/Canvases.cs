using SkiaSharp;

namespace Brixo.Engine.Ui;

/// <summary>All active surfaces as one picture and one hit test. Points are screen pixels, y up.</summary>
public static class Canvases
{
    /// <summary>Bottom first.</summary>
    public static IReadOnlyList<Surface> All => Own.Surfaces;

    public static bool IsPointerOverUi => TopAt(Input.Pointer.Position) is not null;

    /// <summary>The pointer rests on a button that would answer a click.</summary>
    public static bool IsHoveringButton => Own.Pointer.Hovered is { IsActiveInScene: true, IsInteractable: true };

    private static State Own => Shared<State>.Value;

    /// <summary>Paints the interface, or a layer of it, onto a canvas of the screen's size.</summary>
    /// <param name="gpu">The context that the canvas draws with, if any.</param>
    public static void Paint(SKCanvas canvas, GRContext? gpu = null, UiLayer layer = UiLayer.All) =>
        Walk(canvas, gpu, layer, isDry: false);

    /// <summary>
    /// Whether painting a layer now would make another picture than its last <see cref="Paint"/> did. Costs a walk
    /// over the tree, which is far less than painting it.
    /// </summary>
    /// <param name="probe">Of the screen's size, and drawing nothing: an <see cref="SKNoDrawCanvas"/>.</param>
    /// <param name="gpu">The context that the next painting will use, for pictures that are made on it.</param>
    public static bool HasChanged(UiLayer layer, SKCanvas probe, GRContext? gpu = null)
    {
        if (layer == UiLayer.All)
            throw new ArgumentException("Only a layer keeps what it painted.", nameof(layer));

        Walk(probe, gpu, layer, isDry: true);
        return Shared<Painter>.Value.StrokesOf(layer)!.Differ();
    }

    private static void Walk(SKCanvas canvas, GRContext? gpu, UiLayer layer, bool isDry)
    {
        var painter = Shared<Painter>.Value;
        var surfaces = Own.Surfaces;
        var split = 0;
        while (split < surfaces.Count && surfaces[split].SortOrder < 0)
            split++;
        var (first, end) = layer switch
        {
            UiLayer.Pinned => (0, split),
            UiLayer.Fixed => (split, surfaces.Count),
            _ => (0, surfaces.Count),
        };

        painter.Begin(canvas, gpu, painter.StrokesOf(layer), isDry);
        for (var i = first; i < end; i++)
        {
            if (!surfaces[i].IsOnScreen)
                continue;

            painter.Density = surfaces[i].Density;
            surfaces[i].PaintTree(painter, Matrix3x2.Identity, 1f);
        }

        painter.End();
    }

    /// <summary>Every widget that catches the pointer at a point, topmost first.</summary>
    public static List<Widget> HitTest(Vector2 point) => [.. Collect(point)];

    public static Widget? TopAt(Vector2 point) => Collect(point) is [var top, ..] ? top : null;

    internal static void Show(Surface surface)
    {
        var surfaces = Own.Surfaces;
        var index = surfaces.Count;
        while (index > 0 && surfaces[index - 1].SortOrder > surface.SortOrder)
            index--;
        surfaces.Insert(index, surface);
    }

    internal static void Hide(Surface surface) => Own.Surfaces.Remove(surface);

    private static List<Widget> Collect(Vector2 point)
    {
        var (surfaces, hits) = (Own.Surfaces, Own.Hits);
        hits.Clear();
        for (var i = surfaces.Count - 1; i >= 0; i--)
        {
            if (surfaces[i].IsOnScreen)
                surfaces[i].CollectHits(point, hits);
        }

        return hits;
    }

    private sealed class State
    {
        public State() => Runtime.Current.On(StepPhase.Input, Pointer.Advance);

        public List<Surface> Surfaces { get; } = [];

        public List<Widget> Hits { get; } = [];

        public PointerRouter Pointer { get; } = new();
    }
}
