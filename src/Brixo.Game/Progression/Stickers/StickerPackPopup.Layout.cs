/*
 * Builds the pack result screen: a dimmed background with a sunburst, the pack's image, and a
 * column with the header, the count, the stickers and the buttons. Layout nests the widget fields
 * and ties their signals to the popup's handlers. Collecting can come from the button or from a
 * tap anywhere, and both run OnClickCollect; a reroll can be had for an ad or for diamonds, and
 * each way has its own handler.
 */
using StickerItem = Brixo.UI.Items.Sticker;

namespace Brixo.Progression.Stickers;

public sealed partial class StickerPackPopup
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string HeaderText = "Text - Header";
        public const string CollectButton = "Button - Collect";
        public const string Popup = "Popup - Sticker Pack";
    }

    private const float CellWidth = 184f;

    private readonly Widget backgroundImage = new("Part - Background")
    {
        Floats = true,
        Anchor = Anchor.Fill,
        Skin = new Flat(Theme.Ink.Darker(0.3f)),
    };
    private readonly Image packImage = new(size: 420f)
    {
        Name = "Image - Pack",
        Floats = true,
        Anchor = Anchor.Center,
    };
    private readonly TextLabel headerText = new(TextStyle.Title, "New Stickers") { Name = Names.HeaderText };
    private readonly TextLabel stickerCountText = new(TextStyle.Number) { Name = "Text - Count" };
    private readonly Row stickersContent = new("Part - Stickers") { Gap = Theme.SmallGap, Justify = Align.Center };
    private readonly Widget cellsGroup = new("Group - Stickers");
    private readonly TextLabel tapToCollectText = new(TextStyle.Number, "Tap to collect") { Name = "Text - Tap" };
    private readonly Row buttonsPanel = new("Panel - Reroll") { Gap = Theme.Gap, Justify = Align.Center };
    private readonly PushButton collectButton = new(Names.CollectButton, Role.Main)
    {
        Term = "Collect",
        MinWidth = 420f,
    };
    private readonly AdButton rerollButton = new("Button - Reroll", RewardType.StickerReroll) { MinWidth = 400f };
    private readonly PriceButton rerollDiamondButton = new("Button - Reroll Diamonds", Role.Second)
    {
        CaptionTerm = "Reroll",
        MinWidth = 400f,
    };

    /// <summary>
    /// Covers the whole screen and collects on a tap, so it starts inactive: a stray tap does
    /// nothing until it is switched on.
    /// </summary>
    private readonly Button tapArea = new("Button - Tap Anywhere")
    {
        Floats = true,
        Anchor = Anchor.Fill,
        Active = false,
    };

    protected override Widget Layout()
    {
        tapArea.OnClick = OnClickCollect;
        collectButton.OnClick = OnClickCollect;
        // Tied to the completed reward and not to the click, so pressing the button does not by
        // itself start a reroll.
        rerollButton.Rewarded.OnCompleted.Add(OnClickReroll);
        rerollButton.Rewarded.SetPrefix(Translations.Get("Reroll"));
        // Likewise waits for the purchase to succeed, so a failed payment does not reach the
        // reroll handler.
        rerollDiamondButton.Purchaser.OnSuccess.Add(OnClickRerollDiamond);
        // The price is read once, when the layout is built.
        rerollDiamondButton.SetPrice(Currency.Diamonds, StickerAlbumData.RerollDiamondPrice);
        cellsGroup.AddChild(stickersContent);
        buttonsPanel.AddChildren([rerollButton, rerollDiamondButton]);
        Background = backgroundImage;

        // Under the dimming's own alpha, so that it fades with it.
        backgroundImage.AddChild(new Sunburst(1300f, Theme.Sun.WithAlpha(0.7f)) { Anchor = Anchor.Center });

        // The order of the children matters: tapArea comes before the result column, so the
        // column's buttons lie over it and keep their own taps. The root catches the pointer,
        // which keeps taps from the screen beneath even while tapArea is inactive. The last column
        // has a fixed height of 300 and fills from its start, so hiding the reroll panel or a
        // button moves up what follows in it without shifting the stickers above.
        return new Widget(Names.Popup)
        {
            Anchor = Anchor.Fill,
            CatchesPointer = true,
            Children =
            [
                backgroundImage,
                tapArea,
                packImage,
                new Column("Part - Result")
                {
                    Anchor = Anchor.Center,
                    MaxWidth = Theme.ColumnWidth,
                    Gap = Theme.Margin,
                    Justify = Align.Center,
                    Children =
                    [
                        headerText,
                        stickerCountText,
                        new Widget { Height = 24f },
                        cellsGroup,
                        new Widget { Height = 60f },
                        new Column
                        {
                            Height = 300f,
                            Gap = Theme.Gap,
                            Justify = Align.Start,
                            Children = [buttonsPanel, collectButton, tapToCollectText],
                        },
                    ],
                },
            ],
        };
    }
}
