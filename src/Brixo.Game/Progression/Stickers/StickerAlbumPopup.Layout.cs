/*
 * Builds the album page's widgets and adapts them to the window's shape. Fields hold the widgets
 * that the popup's refresh methods fill, while Layout wires their taps and nests them in two
 * panels, the overview and the set's page, which share one page frame and take turns by their
 * Active flags. The two grids and the strip start empty, as the popup adds tiles, sticker cells
 * and strip items when it refreshes. FitTo sets the columns and widths for landscape or portrait.
 */
using Brixo.UI.Items;

namespace Brixo.Progression.Stickers;

public sealed partial class StickerAlbumPopup
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string Page = "Page - Stickers";
        /// <summary>
        /// The screen's Controls name their claim button by this constant, so the button must be
        /// built with it too.
        /// </summary>
        public const string ClaimSetButton = "Button - Claim Set";
        public const string HelpButton = "Button - Help";
    }

    /// <summary>
    /// Doubles the small item's 150 units to 300, so three columns take 900 before gaps.
    /// </summary>
    private const float AlbumSetScale = 2f;
    /// <summary>
    /// Equals the width for which the sticker cell draws its badges, so they stay at scale 1; a
    /// larger value would enlarge them.
    /// </summary>
    private const float CellWidth = 184f;
    private const float ArrowSize = 92f;
    private const int SetColumns = 3;

    /// <summary>A landscape window's wider page shows the sets five abreast.</summary>
    private const int SetColumnsWide = 5;

    private readonly Column overviewPanel = new("Panel - Overview") { Grow = 1f, Gap = Theme.Gap };
    private readonly ProgressBar totalProgressBar = new(Theme.Sun, 56f) { Name = "Part - Album Progress" };
    private readonly TextLabel megaRewardText = new(TextStyle.Value) { Name = "Text - Mega Reward" };
    private readonly PushButton megaRewardCollectButton = new("Button - Claim Album", Role.Main)
    {
        Term = "Claim",
        IsSmall = true,
    };
    private readonly Row megaRewardCollectedBadge = Collected("Part - Album Claimed");
    private readonly Grid setsContent = new("Part - Sets")
    {
        Columns = SetColumns,
        Gap = new Vector2(Theme.Gap, Theme.Margin),
        Justify = Align.Center,
    };

    /// <summary>
    /// Starts hidden so that the overview comes first. Its Active flag also tells the popup which
    /// panel to refresh.
    /// </summary>
    private readonly Column setDetailPanel = new("Panel - Set")
    {
        Grow = 1f,
        Gap = Theme.Gap,
        Active = false,
    };
    private readonly Image setImage = new(size: 150f) { Name = "Image - Set" };
    private readonly ProgressBar setProgressBar = new(Theme.Green, 46f) { Name = "Part - Set Progress" };
    private readonly TextLabel setNameText = new(TextStyle.Heading) { Name = "Text - Set", Align = Align.Start };
    private readonly TextLabel setNumText = new(TextStyle.Caption) { Name = "Text - Set Number", Align = Align.Start };
    private readonly TextLabel setRewardsText = new(TextStyle.Value) { Name = "Text - Set Reward" };
    private readonly PushButton collectRewardButton = new(Names.ClaimSetButton, Role.Main)
    {
        Term = "Claim",
        IsSmall = true,
    };
    private readonly Row completedRewardLabel = Collected("Part - Set Claimed");
    /// <summary>
    /// Stays at five columns in landscape as well; FitTo changes only the columns of the sets'
    /// grid.
    /// </summary>
    private readonly Grid stickersContent = new("Part - Stickers")
    {
        Columns = 5,
        Gap = new Vector2(Theme.SmallGap),
        Justify = Align.Center,
    };
    /// <summary>
    /// UpdateNavButtons hides an arrow when there is no set on that side or that set is locked.
    /// </summary>
    private readonly IconButton prevSetButton = new("Button - Set Before", "arrow_left", Role.Second, ArrowSize);
    private readonly IconButton nextSetButton = new("Button - Set After", "arrow_right", Role.Second, ArrowSize);
    private readonly Row setStripContent = new("Content")
    {
        Gap = Theme.SmallGap,
        Padding = Edges.Symmetric(Theme.Gap, 18f),
    };
    /// <summary>
    /// Made in Layout because a field initialiser cannot refer to setStripContent, another instance
    /// field. The popup's centring of the strip therefore needs Layout to have run.
    /// </summary>
    private ScrollView setStripScrollRect = null!;

    protected override Widget Layout()
    {
        // Wired here because field initialisers cannot refer to instance methods.
        megaRewardCollectButton.OnClick = OnClickCollectMegaReward;
        collectRewardButton.OnClick = OnClickCollectReward;
        prevSetButton.OnClick = () => NavigateSet(-1);
        nextSetButton.OnClick = () => NavigateSet(1);
        setStripScrollRect = new ScrollView("Scroll - Sets", setStripContent)
        {
            Horizontal = true,
            Vertical = false,
            Height = 220f,
            Skin = new WellSkin(),
        };
        overviewPanel.AddChildren([
            new Card("Panel - Album")
            {
                Children =
                [
                    new Row
                    {
                        Gap = Theme.Gap,
                        Children =
                        [
                            new Image("album", 140f),
                            new Column
                            {
                                Grow = 1f,
                                Gap = Theme.SmallGap,
                                Children =
                                [
                                    new TextLabel(TextStyle.Heading, "Complete the album") { Align = Align.Start },
                                    totalProgressBar,
                                    RewardRow(megaRewardText, megaRewardCollectButton, megaRewardCollectedBadge),
                                ],
                            },
                        ],
                    },
                ],
            },
            new ScrollList("Scroll - Album", new Column("Content") { Children = [setsContent] })
            {
                Padding = Edges.Symmetric(0f, Theme.Gap),
            },
        ]);
        // The sheet and the pager share a column that grows, so spare height goes around them
        // while the header keeps to the top and the strip to the foot.
        setDetailPanel.AddChildren([
            new Card("Panel - Set Header")
            {
                Children =
                [
                    new Row
                    {
                        Gap = Theme.Gap,
                        Children =
                        [
                            new IconButton("Button - Back", "arrow_left", Role.Second, ArrowSize)
                            {
                                // Returns to the overview within the same page, which stays open.
                                OnClick = OnClickBack,
                            },
                            setImage,
                            new Column
                            {
                                Grow = 1f,
                                Gap = 6f,
                                Children = [setNameText, setNumText, setProgressBar],
                            },
                        ],
                    },
                    RewardRow(setRewardsText, collectRewardButton, completedRewardLabel),
                ],
            },
            new Column("Part - Page")
            {
                Grow = 1f,
                Gap = Theme.Gap,
                Justify = Align.Center,
                Children =
                [
                    new Column("Part - Sheet")
                    {
                        Skin = new PanelSkin(44f),
                        Padding = new Edges(Theme.Gap, Theme.Margin, Theme.Gap, Theme.Margin),
                        Children = [stickersContent],
                    },
                    new Row("Part - Pager")
                    {
                        Children = [Holder(prevSetButton), new Widget { Grow = 1f }, Holder(nextSetButton)],
                    },
                ],
            },
            setStripScrollRect,
        ]);

        var page = new PageFrame(Names.Page, "Sticker Album", "album")
        {
            Tint = Theme.Violet,
            Tools = [new IconButton(Names.HelpButton, "help", Role.Second, 92f) { OnClick = OnClickHelp }],
            Body = [overviewPanel, setDetailPanel],
        };
        // The callback captures the page as a local, since FitTo needs it for the column width and
        // no field keeps it.
        page.Add(new WindowShape(isLandscape => FitTo(page, isLandscape)));
        return page;
    }

    /// <summary>
    /// A landscape window is wide but low: the overview spreads out, and a set's page, which no longer fits its
    /// height, scrolls as a whole rather than squeezing its sheet of stickers.
    /// </summary>
    private void FitTo(PageFrame page, bool isLandscape)
    {
        page.ColumnWidth = isLandscape ? Theme.WideColumnWidth : Theme.ColumnWidth;
        setsContent.Columns = isLandscape ? SetColumnsWide : SetColumns;
        // Reaches just the tiles that exist by now; RefreshOverview fits each later one itself as
        // it adds it.
        foreach (var tile in setItems)
            tile.FitTo(isLandscape);
        // At 0 the panel takes the height of its content instead of the page's, which lets it run
        // past a low window and scroll.
        setDetailPanel.Grow = isLandscape ? 0f : 1f;
    }

    /// <summary>The rewards under their caption, which hides with them, then the claim or the mark that it was made.</summary>
    private static Row RewardRow(TextLabel rewards, PushButton claim, Row claimed) =>
        new()
        {
            Gap = Theme.SmallGap,
            Children =
            [
                new Row("Part - Reward")
                {
                    // RefreshSetDetail hides this row through the Parent of the rewards label, so
                    // the label must stay its direct child. An extra wrapper between them would
                    // leave the caption showing after the claim.
                    Gap = Theme.SmallGap,
                    Children = [new TextLabel(TextStyle.Caption, "Reward") { Align = Align.Start }, rewards],
                },
                new Widget { Grow = 1f },
                claim,
                claimed,
            ],
        };

    /// <summary>
    /// Starts hidden; a refresh shows it in place of the claim button once the reward is taken.
    /// </summary>
    private static Row Collected(string name) =>
        new(name)
        {
            Gap = 8f,
            Active = false,
            Children =
            [
                new Image("check", 56f),
                new TextLabel(TextStyle.Value with { Color = Theme.Gain }, "Collected"),
            ],
        };

    /// <summary>Keeps an arrow's room when it is hidden, so that the page does not shift.</summary>
    private static Widget Holder(IconButton arrow) => new() { Width = ArrowSize + 8f, Children = [arrow] };
}
