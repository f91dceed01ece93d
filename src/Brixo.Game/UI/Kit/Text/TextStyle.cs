namespace Brixo.UI.Kit.Text;

/// <summary>A size, colour and outline of text. Vary one with <c>with</c>, or by setting the label's properties.</summary>
public readonly record struct TextStyle(float Size, Color Color, Color? Outline = null)
{
    // On colour, or over the station.
    public static TextStyle Title => OnColor(57f);
    public static TextStyle Number => OnColor(45f);
    public static TextStyle Button => OnColor(39f);
    public static TextStyle Small => OnColor(29f);

    // On cream.
    public static TextStyle Heading => new(43f, Theme.Ink);
    public static TextStyle Value => new(38f, Theme.Ink);
    public static TextStyle Body => new(32f, Theme.Ink);
    public static TextStyle Caption => new(29f, Theme.Muted);

    /// <summary>White with an ink outline.</summary>
    public static TextStyle OnColor(float size) => new(size, Color.White, Theme.Ink);
}
