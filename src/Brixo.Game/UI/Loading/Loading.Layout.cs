/*
 * Builds the loading page's widgets: a picture, a logo, and a column of notes at the bottom. The
 * column holds two alternatives, underWay and failedToLoad, and ShowFailure swaps them by their
 * Active flags. The widgets are fields because the page's methods go on changing them after Layout
 * has run.
 */
namespace Brixo.UI.Pages;

public sealed partial class Loading
{
    /// <summary>In a wider window the picture is cropped to the station, whose own sign then tells the name.</summary>
    private const float WidestWithLogo = 0.75f;

    /// <summary>Of the hint, the progress and the failure's note, in units.</summary>
    private const float NotesWidth = 900f;
    private const float WideNotesWidth = 1200f;

    private readonly Image logo = new("pictures/logo")
    {
        Anchor = Anchor.Top,
        Size = new Vector2(900f, 282f),
        Margin = new Edges(Top: 210f),
    };
    private readonly Image background = new(DefaultBackground) { Name = "Image - Background", Covers = true };
    private readonly ProgressBar progressImage = new(Theme.Green, height: 64f) { Name = "Progress" };
    /// <summary>
    /// Has no term, since the code writes the translation and its dots by hand.
    /// </summary>
    private readonly TextLabel loadingText = new(TextStyle.Number) { Name = "Text - Loading" };
    /// <summary>
    /// RotateHints swaps its term, and the label then follows the language itself.
    /// </summary>
    private readonly Paragraph hintText = new()
    {
        Name = "Text - Hint",
        Align = Align.Start,
        Grow = 1f,
    };
    private readonly TextLabel versionText = new(TextStyle.Small) { Name = "Text - Version", Alpha = 0.8f };
    /// <summary>
    /// One parent for what goes away on failure; the version text stays outside it and remains.
    /// </summary>
    private readonly Column underWay = new() { Gap = Theme.Gap };
    private readonly Panel failedToLoad = Note(
        "Failed To Load",
        "caution",
        new Paragraph("LoadFailed") { Align = Align.Start, Grow = 1f }
    );

    protected override Widget Layout()
    {
        var hint = underWay.AddChild(Note("Hint", "info", hintText));
        underWay.AddChild(loadingText);
        underWay.AddChild(progressImage);
        failedToLoad.Active = false;
        AnimatedElements = [logo, hint];
        var notes = new Column
        {
            Anchor = Anchor.Bottom,
            Width = NotesWidth,
            Gap = Theme.Gap,
            Margin = new Edges(Bottom: 40f),
            Children = [underWay, failedToLoad, versionText],
        };

        // A landscape window's units are smaller on the screen: the notes widen there rather than shrink their words.
        notes.Add(new WindowShape(isLandscape => notes.Width = isLandscape ? WideNotesWidth : NotesWidth));
        return new Widget("Page - Loading")
        {
            Skin = new Flat(Theme.Sky),
            CatchesPointer = true,
            Children = [background, logo, notes],
        };
    }

    /// <summary>
    /// The caller passes the text widget in and so keeps hold of it to change its words later, as
    /// with hintText.
    /// </summary>
    private static Panel Note(string name, string icon, Paragraph text) =>
        new(name)
        {
            Children =
            [
                new Row
                {
                    // The icon and the gap take 102 units, so in a column 900 wide the text gets
                    // at most 798.
                    Gap = Theme.Gap,
                    Height = 92f,
                    Children = [new Image(icon, 80f), text],
                },
            ],
        };
}
