namespace Brixo;

/// <summary>The line above a section's tiles that says what they add up to.</summary>
internal sealed class ShelfSummary : TextLabel
{
    public ShelfSummary(string name)
        : base(TextStyle.Body with { Size = 35f }) =>
        (Name, Skin, Height, Padding) = (name, new WellSkin(), 78f, new Edges(20f, 4f, 20f));

    public void Show(string caption, string figure) => Text = $"{caption}: <color=#DA1F52>{figure}</color>";
}
