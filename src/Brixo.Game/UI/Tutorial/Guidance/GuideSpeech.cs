namespace Brixo.Tutorial;

/// <summary>The layout of a <see cref="Popup"/>: the guide leans over a board at the foot of the screen.</summary>
public static class GuideSpeech
{
    public const string ContinueButton = "Continue Button";

    private const float PortraitSize = 300f;

    /// <summary>Clear of the navigation bar, or of the counters.</summary>
    private const float Lift = 246f;

    /// <summary>Hidden, for a canvas. It covers the screen, and a tap anywhere continues.</summary>
    /// <param name="isAtTop">For a speech about something that fills the lower half of the screen.</param>
    public static Popup Create(string name, string term, bool isAtTop = false)
    {
        var text = Words(term: null);
        var popup = new Popup(text, term);

        // Unseen, it gives the board its full height before the first letter is typed.
        var wholeText = Words(term);
        wholeText.Visible = false;

        var speech = new Widget("Speech")
        {
            Anchor = isAtTop ? Anchor.Top : Anchor.Bottom,
            Pivot = new Vector2(0.5f, 0f),
            Width = Theme.ColumnWidth - 2f * Theme.Margin,
            Margin = Edges.Symmetric(0f, Lift),
            Children =
            [
                new Image("icons/guide", PortraitSize) { Anchor = Anchor.TopLeft, Margin = new Edges(Left: 10f) },
                new Widget("Board")
                {
                    Skin = new PanelSkin(),
                    Margin = new Edges(Top: PortraitSize * 0.84f),
                    Padding = new Edges(44f, 38f, 44f, 76f),
                    Children = [wholeText, text],
                },
                new PushButton(ContinueButton, Role.Main)
                {
                    Term = "Continue",
                    IsSmall = true,
                    Floats = true,
                    Anchor = Anchor.BottomRight,
                    MinWidth = 280f,
                    Margin = new Edges(Right: 40f, Bottom: -38f),
                    OnClick = popup.Continue,
                },
            ],
        };
        speech.Add(new Entrance(speech));
        return new Button(name)
        {
            Active = false,
            OnClick = popup.Continue,
            Children = [speech],
        }.Add(popup);
    }

    private static Paragraph Words(string? term) =>
        new(term)
        {
            FontSize = 40f,
            Align = Align.Start,
            Anchor = Anchor.TopEdge,
        };

    private sealed class Entrance(Widget speech) : Component
    {
        protected override void OnEnable()
        {
            speech.KillTweens();
            (speech.Alpha, speech.AnchoredPosition) = (0f, new Vector2(0f, -90f));
            speech.FadeTo(1f, 0.15f).Unscaled();
            speech.SlideYTo(0f, 0.3f).Eased(Ease.OutBack).Unscaled();
        }
    }
}
