using SkiaSharp;

namespace Brixo.UI.Hud;

/// <summary>An entry of the bar along the bottom. The main one stands out of the bar on a golden key.</summary>
public sealed class NavigationButton : TapArea
{
    private static readonly Skin Key = new ButtonSkin(Theme.Sun, 42f);
    private static readonly Skin HoveredKey = new ButtonSkin(Theme.Sun.Lighter(0.16f), 42f);
    private static readonly Skin Hovered = new Flat(Color.White.WithAlpha(0.1f), 36f);

    /// <summary>Units between the label and either side of the button.</summary>
    private const float Side = 12f;
    private const float WideSide = 2f;

    private readonly bool isMain;

    public NavigationButton(string name, string icon, string term, bool isMain = false)
        : base(name)
    {
        this.isMain = isMain;
        (Width, Margin) = isMain ? (220f, new Edges(Top: -44f)) : (204f, new Edges(Top: 4f));
        Icon = AddChild(
            new Image(icon, isMain ? 128f : 104f)
            {
                Anchor = Anchor.Bottom,
                Margin = new Edges(Bottom: 56f),
                Children = [new Badge { Active = false, Margin = new Edges(0f, -8f, -26f, 0f) }],
            }
        );
        var label = AddChild(new TextLabel(TextStyle.OnColor(isMain ? 35f : 31f), term) { Anchor = Anchor.BottomEdge });

        // A landscape window's units are smaller on the screen: there "Расписание" needs the sides as well.
        Add(
            new WindowShape(isLandscape =>
                label.Margin = new Edges(isLandscape ? WideSide : Side, 0f, isLandscape ? WideSide : Side, 12f)
            )
        );
    }

    public Image Icon { get; }

    protected override void Paint(Painter painter, SKRect box)
    {
        var isLit = IsHovered && IsInteractable;
        if (isMain)
            painter.Draw(isLit ? HoveredKey : Key, box.Trimmed(bottom: -60f));
        else if (isLit)
            painter.Draw(Hovered, box.Trimmed(bottom: -40f));
    }
}
