namespace Brixo.UI.Popups;

public sealed partial class OfferChain
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string Popup = "Popup - Offer Chain";
    }

    public const float BlockHeight = 320f;
    public const float ColumnX = 224f;
    public const float RowPitch = 368f;
    public const float GridTopOffset = 760f;
    public const float BottomPadding = -20f;
    public const float SingleBlockScale = 1.5f;
    public const float SingleRowBottomExtra = 90f;
    public const float SingleBlockGlowAlpha = 0.5f;
    public const int CompactFromRows = 4;
    public const float HeroCompactDelta = 320f;
    public const float GridWidth = 940f;
    public const string LastChanceTerm = "Offer Last Chance";

    private const float ArrowSize = 72f;
    private const float ScreenMargin = 30f;

    /// <summary>Half the gap between rows: where an arrow that turns a row sits below its card.</summary>
    private const float RowTurnDrop = 184f;

    private static readonly Color ArrowDefaultColor = new(0.42f, 0.38f, 0.52f);
    private static readonly Color ArrowClaimedColor = new(0.8f, 0.96f, 0.58f);

    /// <summary>Takes the height that the window leaves above the grid, so it loses what compaction takes.</summary>
    private readonly Showcase hero = new(Theme.Sun) { Name = "Image - Hero", Grow = 1f };
    private readonly Paragraph subtitle = new() { Name = "Text - Subtitle" };
    private readonly TextLabel timerText = new(TextStyle.Number) { Name = "Text - Timer" };
    private readonly Widget timerBox = new("Part - Timer") { Skin = new PillSkin(Theme.Ink), Height = 70f };
    private readonly Widget grid = new("Grid") { Width = GridWidth, Anchor = Anchor.Top };
    private readonly OfferCardGlow glow = new();
    private readonly Widget flyout = new("Flyout")
    {
        Floats = true,
        Anchor = Anchor.Top,
        IgnoresPointer = true,
    };
    private readonly Tag flyoutText = new(Theme.Ink);
    private Dialog dialog = null!;

    /// <summary>Card centres from the grid's top middle, y up.</summary>
    public static Vector2 GridPosition(int stepIndex, bool singleBlock)
    {
        if (singleBlock)
            return new Vector2(0f, -240f);

        var row = stepIndex / 2;
        var column = row % 2 == 0 ? stepIndex % 2 : 1 - stepIndex % 2;
        return new Vector2(column == 0 ? -ColumnX : ColumnX, -BlockHeight / 2f - RowPitch * row);
    }

    /// <summary>0 on the left; rows run left to right, then right to left.</summary>
    public static int GridColumn(int stepIndex) => stepIndex / 2 % 2 == 0 ? stepIndex % 2 : 1 - stepIndex % 2;

    public static float GridHeight(int steps) =>
        steps == 1 ? 480f : BlockHeight * Rows(steps) + (RowPitch - BlockHeight) * (Rows(steps) - 1);

    /// <summary>The window's height for so many steps.</summary>
    public static float WindowHeight(int steps) =>
        GridTopOffset
        - CompactionOf(steps)
        + GridHeight(steps)
        + BottomPadding
        + (Rows(steps) == 1 ? SingleRowBottomExtra : 0f);

    public static float CompactionOf(int steps) => Rows(steps) >= CompactFromRows ? HeroCompactDelta : 0f;

    protected override Widget Layout()
    {
        timerBox.AddChild(timerText);
        timerText.Anchor = Anchor.Center;
        flyout.AddChild(flyoutText);
        flyout.Alpha = 0f;
        hero.Picture.Add(new ShopGemAnimator());
        dialog = new Dialog(Names.Popup, titleTerm: null, "gift")
        {
            Tint = Theme.Sun,
            Body = [hero, subtitle, new Widget("Part - Timer Row") { Children = [timerBox], Height = 70f }, grid],
        };
        (dialog.Panel.Width, dialog.Content.Gap, dialog.Content.Grow) = (
            GridWidth + 2f * Theme.Margin,
            Theme.SmallGap,
            1f
        );

        // The tallest chain, seven steps, needs 1844 of the screen's 1920.
        dialog.Panel.Margin = Edges.Symmetric(0f, ScreenMargin);
        grid.AddChild(glow.Widget);
        grid.AddChild(flyout);
        return dialog;
    }

    private static int Rows(int steps) => (steps + 1) / 2;

    /// <summary>Centres the widget at a grid point; a widget anchored to the top has its own top there.</summary>
    private static void PlaceAt(Widget widget, Vector2 centre, float height) =>
        widget.AnchoredPosition = centre + new Vector2(0f, height / 2f);

    private static Widget MakeArrow() =>
        new("Image - Arrow")
        {
            Width = ArrowSize,
            Height = ArrowSize,
            Floats = true,
            Anchor = Anchor.Top,
            IgnoresPointer = true,

            // The picture points right; its frame, as the layout turns it, points down.
            Children =
            [
                new Image("arrow_right", ArrowSize)
                {
                    Angle = -90f,
                    Floats = true,
                    Anchor = Anchor.Center,
                },
            ],
        };

    private static string IconOf(OfferReward reward, bool singleBlock) =>
        reward.Type switch
        {
            OfferRewardType.Coupons => "coupon",
            OfferRewardType.Keys1 => "key_01",
            OfferRewardType.Keys2 => "key_02",
            OfferRewardType.Keys3 => "key_03",
            OfferRewardType.StickerPack => reward.StickerPackId switch
            {
                "pack_epic" => "pack_epic",
                "pack_rare" => "pack_rare",
                _ => "pack_common",
            },
            _ => !singleBlock && reward.Amount >= 1000 ? "diamonds_03" : "diamond",
        };
}
