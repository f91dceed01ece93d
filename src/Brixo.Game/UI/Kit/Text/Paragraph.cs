namespace Brixo.UI.Kit.Text;

/// <summary>Body text that wraps.</summary>
public sealed class Paragraph : TextLabel
{
    public Paragraph(string? term = null)
        : base(TextStyle.Body, term) => Wraps = true;
}
