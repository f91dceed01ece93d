using Brixo.UI.Items;

namespace Brixo.UI.Popups;

public sealed partial class PurchaseCompleted
{
    private const float ItemGap = 26f;

    private readonly Widget headerGroup = new TextLabel(TextStyle.OnColor(96f), "PurchaseCompleted")
    {
        Color = Theme.Sun,
    };
    private readonly Widget subHeaderGroup = new TextLabel(TextStyle.Number, "PurchaseReceived");
    private readonly Widget glowGroup = new Sunburst(1500f);
    private readonly Grid itemContainer = new("Items") { Justify = Align.Center, Margin = Edges.Symmetric(0f, 40f) };
    private readonly Confetti confetti = new();

    protected override Widget Layout()
    {
        var close = new PushButton(CloseButton.ButtonName, Role.Main)
        {
            Term = "PurchaseCollect",
            Width = 480f,
            OnClick = Close,
        };
        return new Widget("Popup - Purchase Completed")
        {
            Children =
            [
                new Backdrop(close) { Skin = new Flat(Theme.Ink.Darker(0.3f).WithAlpha(0.92f)) },
                glowGroup,
                new Column("Part - Panel")
                {
                    Width = 1000f,
                    Anchor = Anchor.Center,
                    Gap = Theme.SmallGap,
                    Children = [headerGroup, subHeaderGroup, itemContainer, close],
                },
                confetti,
            ],
        };
    }

    /// <summary>Two by two, then three and four abreast as the cards get smaller.</summary>
    private void Arrange(int count, float scale)
    {
        var columns = count == 4 ? 2 : Math.Clamp(count, 1, count < 9 ? 3 : 4);
        (itemContainer.Columns, itemContainer.Gap) = (columns, new Vector2(ItemGap * scale));
        itemContainer.Width = (columns * (PurchaseReward.FullWidth + ItemGap) - ItemGap) * scale;
    }
}
