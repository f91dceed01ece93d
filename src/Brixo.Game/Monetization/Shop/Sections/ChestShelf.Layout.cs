/*
 * Builds the three chest tiles and connects their buttons to the unlock methods. The basic tile
 * holds three buttons, for a price, for free and for an ad, and Redraw leaves one of them active;
 * the other tiles have just a price. A price button unlocks through its purchaser's success, and a
 * failure leads to the offer of diamonds.
 */
using Brixo.UI.Pages;

namespace Brixo;

internal sealed partial class ChestShelf
{
    private const string OpenButton = Store.Names.OpenButton;

    private readonly Badge amountBadge = new("Badge - Chests Left");
    private readonly TimerPill countdownPill = new("Text - Next Free");
    private readonly PriceButton chestBasicButton = ChestPrice();
    private readonly PriceButton chestAdvancedButton = ChestPrice();
    private readonly PriceButton chestExpertButton = ChestPrice();
    private readonly PushButton chestBasicFree = new(OpenButton, Role.Main) { CaptionTerm = "Open", Term = "FREE" };
    private readonly AdButton chestBasicRewarded = new("Button - Ad Chest", RewardType.FreeChest)
    {
        CaptionTerm = "Open",
    };

    protected override Widget Layout()
    {
        Bind(chestBasicButton, () => UnlockBasicChest(Paid));
        Bind(chestAdvancedButton, UnlockAdvancedChest);
        Bind(chestExpertButton, UnlockExpertChest);
        // No purchaser stands behind this button, so a click unlocks at once. Redraw shows it only
        // when a free chest is due.
        chestBasicFree.OnClick = () => UnlockBasicChest(Free);
        chestBasicRewarded.Rewarded.OnCompleted.Add(() => UnlockBasicChest(ForAd));

        return new ShelfPanel("Section - Chests", "Chests", "chest", Theme.Coral)
        {
            Tools = [countdownPill],
            Tiles =
            [
                ChestTile("Basic", Chest.All[0], Theme.Green, chestBasicButton, chestBasicFree, chestBasicRewarded)
                    .Marked(amountBadge),
                ChestTile("Advanced", Chest.All[1], Theme.Sky, chestAdvancedButton),
                ChestTile("Expert", Chest.All[2], Theme.Violet, chestExpertButton),
            ],
        };
    }

    /// <summary>
    /// The purchaser leaves the label alone because ShowPrice writes it, with the number of keys
    /// held in place of the price.
    /// </summary>
    private static PriceButton ChestPrice() => new(OpenButton, Role.Second) { Purchaser = { LabelRendering = false } };

    private static ShopTile ChestTile(string name, Chest chest, Color color, params Widget[] buttons) =>
        new(Store.Names.Chest(name), chest.Icon, color, chest.NameTerm)
        {
            Motion = ShopGemAnimator.AnimationType.ChestBreathe,
            Children = [OddsTable(chest), .. buttons],
        };

    /// <summary>
    /// The place in Odds is the rarity, so the index is taken before the zeros are dropped: odds of
    /// 0, 70 and 30 give lines for rarities 1 and 2, not 0 and 1.
    /// </summary>
    private static Well OddsTable(Chest chest) =>
        new("Odds")
        {
            Height = 128f,
            Gap = 0f,
            Justify = Align.Center,
            Margin = new Edges(Bottom: 8f),
            Padding = new Edges(14f, 4f, 14f),
            Children =
            [
                .. chest
                    .Odds.Index()
                    .Where(odds => odds.Item > 0)
                    .Select(odds => OddsLine(Rarity.Of(odds.Index), odds.Item)),
            ],
        };

    private static Row OddsLine(Rarity rarity, int percent) =>
        new()
        {
            Gap = 8f,
            Children =
            [
                new Widget { Skin = new PillSkin(rarity.Color), Size = new Vector2(26f) },
                new TextLabel(TextStyle.Caption, rarity.Term) { Align = Align.Start, Grow = 1f },
                new TextLabel(TextStyle.Caption with { Color = Theme.Ink }) { Text = $"{percent}%" },
            ],
        };

    /// <summary>
    /// Adds handlers without removing earlier ones, so a button must be bound once, or one purchase
    /// would unlock twice.
    /// </summary>
    private void Bind(PriceButton button, Action unlock)
    {
        button.Purchaser.OnSuccess.Add(unlock);
        button.Purchaser.OnFailure.Add(store.OfferDiamonds);
    }
}
