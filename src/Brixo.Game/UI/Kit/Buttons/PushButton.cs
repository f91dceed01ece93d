using SkiaSharp;
using ButtonExtension = Brixo.UI.Controls.ButtonExtension;

namespace Brixo.UI.Kit.Buttons;

/// <summary>
/// The game's button: a glossy key in its <see cref="Role"/>'s colour. <see cref="SetActivity"/> disables it visibly;
/// <c>Interactable</c> alone, as the tutorial uses it, keeps its look.
/// </summary>
public class PushButton : Button
{
    private ButtonSkin? drawn;

    /// <param name="behaviour">In place of the plain press and click sound.</param>
    public PushButton(string name, Color role, Component? behaviour = null)
        : base(name)
    {
        MinHeight = Theme.ButtonHeight;
        Padding = new Edges(26f, 6f, 26f, 6f + ButtonSkin.Lip);
        Label = new TextLabel(TextStyle.Button) { Name = "Text" };
        Face = AddChild(
            new Column("Face")
            {
                Justify = Align.Center,
                Gap = -6f,
                Children = [Label],
            }
        );
        Behaviour = Add(behaviour ?? new ButtonExtension { PressedSize = 0.96f });
        Tint = role;
    }

    public TextLabel Label { get; }

    /// <summary>A smaller line above the label, once <see cref="CaptionTerm"/> has been set.</summary>
    public TextLabel? Caption { get; private set; }

    public Component Behaviour { get; }

    public Color Tint
    {
        get;
        set
        {
            field = value;
            StyleText();
        }
    }

    /// <summary>False greys it, without stopping clicks.</summary>
    public bool LooksActive
    {
        get;
        set
        {
            field = value;
            StyleText();
        }
    } = true;

    public float Radius { get; set; } = 30f;

    public string? Term
    {
        get => Label.Term;
        set => Label.Term = value;
    }

    public string Text
    {
        get => Label.Text;
        set => (Label.Term, Label.Text) = (null, value);
    }

    /// <summary>Shown in capitals above the label, as in "UPGRADE" over a price.</summary>
    public string CaptionTerm
    {
        set
        {
            Caption ??= Face.AddChild(new TextLabel(TextStyle.OnColor(33f)) { Name = "Caption" });
            Caption.Compose = () => Translations.Get(value).ToUpperInvariant();
            (Caption.SiblingIndex, Label.FontSize, MinHeight) = (0, TextStyle.Number.Size, Math.Max(MinHeight, 128f));
            StyleText();
        }
    }

    /// <summary>An icon before the term's translation.</summary>
    public (string Icon, string Term) IconAndTerm
    {
        set => Label.Compose = () => $"{Markup.Sprite(value.Icon)} {Translations.Get(value.Term)}";
    }

    /// <summary>Shrinks it to the size of a button inside a list row.</summary>
    public bool IsSmall
    {
        init
        {
            if (value)
                (MinHeight, Radius, Label.FontSize, Anchor) = (84f, 24f, 32f, Anchor.MiddleBand);
        }
    }

    protected Column Face { get; }

    protected override float ContentSink => IsDown ? ButtonSkin.Sink : 0f;

    private bool IsDown => IsPressed && IsInteractable;

    private Color Shade => LooksActive ? Tint : Theme.Disabled;

    public void SetActivity(bool isActive) => (Interactable, LooksActive) = (isActive, isActive);

    protected override void Paint(Painter painter, SKRect box)
    {
        var color = IsHovered && IsInteractable && !IsDown ? Shade.Lighter(0.16f) : Shade;
        if (drawn is null || (drawn.Color, drawn.Radius, drawn.IsPressed) != (color, Radius, IsDown))
            drawn = new ButtonSkin(color, Radius, IsDown);
        painter.Draw(Skin ?? drawn, box, Color);
    }

    private void StyleText()
    {
        var isQuiet = Shade == Role.Quiet;
        Label.Color = isQuiet ? Theme.Ink : Color.White;
        Label.Outline = isQuiet ? null : Color.Lerp(Shade, Theme.Ink, 0.78f);
        Caption?.Color = Label.Color;
        Caption?.Outline = Label.Outline;
    }
}
