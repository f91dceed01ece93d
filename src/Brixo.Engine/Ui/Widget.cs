using SkiaSharp;

namespace Brixo.Engine.Ui;

/// <summary>
/// A box of the interface, measured in canvas units. A plain widget stacks its children on top of each other, each
/// where its <see cref="Anchor"/> says, and is as large as they need unless it is given a size or stretched.
/// </summary>
public partial class Widget : SceneObject
{
    public Widget(string name = "")
        : base(name) => Layer = Layer.UI;

    /// <summary>Painted behind the children, over the whole box.</summary>
    public Skin? Skin { get; set; }

    /// <summary>Tints this widget's own picture; on a label, the colour of the text.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of this widget and all below it.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>False hides this widget's own picture; it keeps its place and its children.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Children are neither seen nor hit outside this box.</summary>
    public bool Clips { get; set; }

    /// <summary>Hit tests find this box, so it shields what lies behind it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Hit tests skip this widget and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>False disables every button from here down. They still swallow clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>This widget and all above it are <see cref="Interactable"/>.</summary>
    public bool IsInteractable => Interactable && (ParentWidget?.IsInteractable ?? true);

    /// <summary>The surface that this widget is drawn on, once it is under one.</summary>
    public Surface? Surface => this as Surface ?? ParentWidget?.Surface;

    private protected Widget? ParentWidget => this is Surface ? null : Parent as Widget;

    /// <summary>Paints this widget's own picture into <paramref name="box"/>, whose y runs down.</summary>
    protected virtual void Paint(Painter painter, SKRect box)
    {
        if (Skin is not null)
            painter.Draw(Skin, box, Color);
    }

    /// <summary>Paints over the children.</summary>
    protected virtual void PaintOver(Painter painter, SKRect box) { }

    /// <summary>For a widget with holes: whether it catches the pointer at a point of its box, whose y runs down.</summary>
    protected virtual bool Catches(Vector2 point) => true;

    internal void PaintTree(Painter painter, in Matrix3x2 parentToScreen, float parentAlpha)
    {
        var alpha = parentAlpha * Alpha;
        if (alpha <= 0f)
            return;

        var toScreen = ToParent * parentToScreen;
        var box = SKRect.Create(placed.Size);
        painter.MoveTo(toScreen, alpha);
        if (Visible)
            Paint(painter, box);
        if (Clips)
            painter.PushClip(box);

        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is { } child)
                child.PaintTree(painter, toScreen, alpha);
        }

        if (Clips)
            painter.PopClip();
        painter.MoveTo(toScreen, alpha);
        PaintOver(painter, box);
    }

    /// <summary>Adds what catches the pointer at a point of the parent's box, topmost first.</summary>
    internal void CollectHits(Vector2 inParent, List<Widget> hits)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(ToParent, out var toLocal))
            return;

        var point = Vector2.Transform(inParent, toLocal);
        var isInside = SKRect.Create(placed.Size).Contains(point.X, point.Y);
        if (Clips && !isInside)
            return;

        for (var i = Children.Count - 1; i >= 0; i--)
            ShownChild(i)?.CollectHits(point, hits);
        if (CatchesPointer && isInside && Catches(point))
            hits.Add(this);
    }

    private Widget? ShownChild(int index) =>
        Children[index] is Widget { Active: true } child and not Ui.Surface ? child : null;
}
