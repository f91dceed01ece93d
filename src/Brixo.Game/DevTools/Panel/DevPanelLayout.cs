namespace Brixo.DevTools;

/// <summary>
/// The developer panel's widgets: a plain tool in the kit's parts, a wrench at the left edge that shows and hides a
/// board of cheat buttons in groups. The texts are a developer's, in English only.
/// </summary>
public sealed class DevPanelLayout
{
    public const string RootName = "BotUI";
    public const string ToggleName = "Button - Dev Panel";
    public const string BodyName = "Panel - Dev";

    private const float Width = 760f;
    private const float ButtonWidth = 340f;
    private const float NoticesHeight = 84f;

    private readonly Column groups = new("Content") { Gap = Theme.SmallGap };
    private readonly Dictionary<string, Grid> byGroup = [];

    public DevPanelLayout()
    {
        Toggle = new IconButton(ToggleName, "wrench", Theme.Slate, 84f)
        {
            Anchor = Anchor.Left,
            Margin = new Edges(Left: GameplayHUD.Inset),
            Alpha = 0.85f,
        };
        Confirm = new TextLabel(TextStyle.Body with { Color = Theme.Alert })
        {
            Name = "Text - Confirm",
            Text = "Tap again within 5 s to confirm",
        };
        Session = new TextLabel(TextStyle.Caption) { Name = "Text - Session" };
        Body = new Panel(BodyName)
        {
            Anchor = Anchor.Left,
            Width = Width,
            MaxHeight = 1500f,
            Margin = new Edges(Left: GameplayHUD.Inset + 100f),
            Children =
            [
                new TextLabel(TextStyle.Heading) { Text = "Developer", Align = Align.Start },
                // Of fixed height, so that arming a cheat moves no button from under the second tap.
                new Column("Part - Notices") { Height = NoticesHeight, Children = [Confirm, Session] },
                new ScrollList("Scroll - Cheats", groups),
            ],
        };
        Root = new Canvas(RootName, SortOrders.Developer) { Children = [Toggle, Body] };
    }

    public Canvas Root { get; }

    public IconButton Toggle { get; }

    public Panel Body { get; }

    public TextLabel Confirm { get; }

    public TextLabel Session { get; }

    public PushButton Add(string group, string label, string name, Action onClick)
    {
        if (!byGroup.TryGetValue(group, out var grid))
        {
            groups.AddChild(new TextLabel(TextStyle.Caption) { Text = group.ToUpperInvariant(), Align = Align.Start });
            byGroup[group] = grid = groups.AddChild(
                new Grid
                {
                    Columns = 2,
                    Gap = new Vector2(Theme.SmallGap),
                    Justify = Align.Start,
                }
            );
        }

        return grid.AddChild(
            new PushButton(name, Theme.Slate)
            {
                Text = label,
                Width = ButtonWidth,
                IsSmall = true,
                OnClick = onClick,
            }
        );
    }
}
