namespace Brixo.UI.Kit.Text;

/// <summary>A label in one of the theme's styles. Bound to a term, it follows the language by itself.</summary>
public class TextLabel : Label
{
    private Binding? binding;

    public TextLabel(TextStyle style, string? term = null)
    {
        (FontSize, Color, Outline) = (style.Size, style.Color, style.Outline);
        Term = term;
    }

    /// <summary>While set, the text is this term's translation. Clear it before setting <c>Text</c> by hand.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            Compose = value is null ? null : () => Translations.Get(value);
        }
    }

    /// <summary>Makes the text now, whenever the label is shown, and whenever the language changes.</summary>
    public Func<string>? Compose
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                binding ??= Add(new Binding(this));
            Recompose();
        }
    }

    private void Recompose() => Text = Compose?.Invoke() ?? Text;

    private sealed class Binding(TextLabel label) : Component
    {
        protected override void OnEnable()
        {
            label.Recompose();
            WhileEnabled(Translations.Changed, label.Recompose);
        }
    }
}
