using Brixo.UI.Items;

namespace Brixo.UI.Popups;

public sealed partial class PurchaseCompleted
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string Popup = "Popup - Purchase Completed";
    }

    private const float ItemGap = 26f;
    private const float PanelWidth = 1000f;

    /// <summary>Cards abreast at most; a landscape window has room for seven.</summary>
    private const int MostColumns = 4;
    private const int MostColumnsWide = 7;

    private readonly Widget headerGroup = new TextLabel(TextStyle.OnColor(96f), "PurchaseCompleted")
    {
        Color = Theme.Sun,
    };
    private readonly Widget subHeaderGroup = new TextLabel(TextStyle.Number, "PurchaseReceived");
    private readonly Widget glowGroup = new Sunburst(1500f);
    private readonly Grid itemContainer = new("Items") { Justify = Align.Center, Margin = Edges.Symmetric(0f, 40f) };
    private readonly Confetti confetti = new();
    private Celebration? opening;
    private readonly Column panel = new("Part - Panel")
    {
        Width = PanelWidth,
        Anchor = Anchor.Center,
        Gap = Theme.SmallGap,
    };

    protected override Widget Layout()
    {
        var close = new PushButton(CloseButton.ButtonName, Role.Main)
        {
            Term = "PurchaseCollect",
            Width = 480f,
            OnClick = Close,
        };
        panel.AddChildren(headerGroup, subHeaderGroup, itemContainer, close);
        return new Widget(Names.Popup)
        {
            Children =
            [
                new Backdrop(close) { Skin = new Flat(Theme.Ink.Darker(0.3f).WithAlpha(0.92f)) },
                glowGroup,
                panel,
                confetti,
            ],
        };
    }

    /// <summary>
    /// Two by two, then three and four abreast as the cards get smaller. A landscape window, which is low, has them
    /// in one row up to seven, then in two.
    /// </summary>
    private void Arrange(int count, float scale)
    {
        var columns =
            Canvas.IsLandscape ? Math.Clamp(count <= MostColumnsWide ? count : (count + 1) / 2, 1, MostColumnsWide)
            : count == 4 ? 2
            : Math.Clamp(count, 1, count < 9 ? 3 : MostColumns);
        (itemContainer.Columns, itemContainer.Gap) = (columns, new Vector2(ItemGap * scale));
        itemContainer.Width = (columns * (PurchaseReward.FullWidth + ItemGap) - ItemGap) * scale;
        panel.Width = Math.Max(PanelWidth, itemContainer.Width.Value);
    }
}
