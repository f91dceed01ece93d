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

    /// <summary>Paints the whole interface onto a canvas of the screen's size.</summary>
    /// <param name="gpu">The context that the canvas draws with, if any.</param>
    public static void Paint(SKCanvas canvas, GRContext? gpu = null)
    {
        var painter = Shared<Painter>.Value;
        painter.Begin(canvas, gpu);
        foreach (var surface in Own.Surfaces)
        {
            if (!surface.IsOnScreen)
                continue;

            painter.Density = surface.Density;
            surface.PaintTree(painter, Matrix3x2.Identity, 1f);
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
