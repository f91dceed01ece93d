namespace Brixo.UI.Kit.Tiles;

/// <summary>A bus card in its rarity's colour. It takes the width it is given; hide the lines that a screen does not need.</summary>
public class BusCardFrame : TapArea
{
    private readonly Widget window;

    public BusCardFrame(string name, float pictureHeight = 230f)
        : base(name)
    {
        (Margin, Padding) = (new Edges(Top: 14f), new Edges(17f, 20f, 17f, 28f));
        window = new Widget
        {
            Height = pictureHeight,
            Padding = new Edges(0f, -6f, 0f, -16f),
            Children = [Picture, LevelTag],
        };
        Lines = AddChild(new Column { Gap = 10f, Children = [window, Title, Figures, Progress] });
        AddChild(RarityTag);
        Progress.AddChild(UpMark);
        Tint = Theme.Sky;
    }

    /// <summary>The picture, the title, the figures and the bar, for a screen to add its own lines to.</summary>
    public Column Lines { get; }

    public Image Picture { get; } = new();

    public Tag RarityTag { get; } = new Tag(Theme.Sky) { MinWidth = 160f }.HangFromTop();

    public Tag LevelTag { get; } =
        new(Theme.Sun)
        {
            Floats = true,
            Anchor = Anchor.BottomLeft,
            Margin = new Edges(Left: 4f, Bottom: -14f),
        };

    public TextLabel Title { get; } = new(TextStyle.Button) { Margin = new Edges(Top: 4f) };

    public TextLabel Figures { get; } =
        new(TextStyle.Body)
        {
            Skin = new GradientSkin(Color.White, Theme.Cream, 21f),
            Height = 62f,
            Padding = Edges.Symmetric(10f, 0f),
        };

    public ProgressBar Progress { get; } = new(Theme.Green);

    public UpMark UpMark { get; } = new();

    public Color Tint
    {
        set
        {
            Skin = new ButtonSkin(value, 39f);
            window.Skin = new ShowcaseSkin(value.Lighter(0.3f), 27f) { Frame = value.Darker(0.45f), FrameWidth = 3f };
            RarityTag.Tint = value.Darker(0.25f);
        }
    }
}
