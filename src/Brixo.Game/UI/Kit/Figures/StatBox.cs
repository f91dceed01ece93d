namespace Brixo.UI.Kit.Figures;

/// <summary>A figure under its icon and caption, on a card. Several share a row equally.</summary>
public sealed class StatBox : Column
{
    public StatBox(string icon, string term)
    {
        (Skin, Grow, Height) = (new Flat(Color.Hex(0xFBF1DC), 24f), 1f, 128f);
        (Justify, Gap, Padding) = (Align.Center, 12f, Edges.Symmetric(10f, 0f));
        AddChild(
            new TextLabel(TextStyle.Caption) { Compose = () => $"{Markup.Sprite(icon)} {Translations.Get(term)}" }
        );
        Value = AddChild(new TextLabel(TextStyle.Value));
    }

    public TextLabel Value { get; }
}
