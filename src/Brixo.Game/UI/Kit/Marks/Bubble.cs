namespace Brixo.UI.Kit.Marks;

/// <summary>A speech bubble with an icon, some text, or both. Its pivot is the tip of its tail.</summary>
public class Bubble : Row
{
    public Bubble(string? icon = null, float iconSize = 60f)
    {
        (Anchor, Pivot, Gap, Justify) = (Anchor.Bottom, new Vector2(0.5f, 0f), 6f, Align.Center);
        (Skin, Padding) = (new BubbleSkin(Color.White), new Edges(13f, 11f, 13f, 7f + BubbleSkin.Tail));
        Icon = AddChild(new Image(icon, iconSize) { Active = icon is not null });
        Label = AddChild(new TextLabel(TextStyle.Body) { Active = false, Margin = Edges.Symmetric(6f, 0f) });
    }

    public Image Icon { get; }

    public TextLabel Label { get; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.Active) = (value, value.Length > 0);
    }
}
