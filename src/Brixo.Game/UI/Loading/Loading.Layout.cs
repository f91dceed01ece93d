namespace Brixo.UI.Pages;

public sealed partial class Loading
{
    /// <summary>In a wider window the picture is cropped to the station, whose own sign then tells the name.</summary>
    private const float WidestWithLogo = 0.75f;

    private readonly Image logo = new("pictures/logo")
    {
        Anchor = Anchor.Top,
        Size = new Vector2(900f, 282f),
        Margin = new Edges(Top: 210f),
    };
    private readonly Image background = new(DefaultBackground) { Name = "Image - Background", Covers = true };
    private readonly ProgressBar progressImage = new(Theme.Green, height: 64f) { Name = "Progress" };
    private readonly TextLabel loadingText = new(TextStyle.Number) { Name = "Text - Loading" };
    private readonly Paragraph hintText = new()
    {
        Name = "Text - Hint",
        Align = Align.Start,
        Grow = 1f,
    };
    private readonly TextLabel versionText = new(TextStyle.Small) { Name = "Text - Version", Alpha = 0.8f };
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
        return new Widget("Page - Loading")
        {
            Skin = new Flat(Theme.Sky),
            CatchesPointer = true,
            Children =
            [
                background,
                logo,
                new Column
                {
                    Anchor = Anchor.Bottom,
                    Width = 900f,
                    Gap = Theme.Gap,
                    Margin = new Edges(Bottom: 40f),
                    Children = [underWay, failedToLoad, versionText],
                },
            ],
        };
    }

    private static Panel Note(string name, string icon, Paragraph text) =>
        new(name)
        {
            Children =
            [
                new Row
                {
                    Gap = Theme.Gap,
                    Height = 92f,
                    Children = [new Image(icon, 80f), text],
                },
            ],
        };
}
