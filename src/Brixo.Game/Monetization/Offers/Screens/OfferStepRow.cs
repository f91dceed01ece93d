/*
 * Builds all of a card's widgets once, in the constructor, and lets Show switch them on and off as
 * the step moves from locked to usable to claimed. OfferChain creates one card per step, fills
 * ItemsContainer with the widgets that Item makes, attaches the click handlers and calls Show at
 * each redraw. The claim, buy and price buttons share one place at the foot, and Show activates at
 * most one of them.
 */
using Brixo.UI.Popups;

namespace Brixo;

/// <summary>One step's card in the offer chain: its rewards, and a claim button, a buy button or a locked price.</summary>
public sealed class OfferStepRow : Widget
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        /// <summary>
        /// Item gives its rays this name and Show finds them by it, so both must use the constant.
        /// </summary>
        public const string RaysImage = "Image - Rays";
        public const string ClaimButton = "Button - Claim";
    }

    /// <summary>
    /// The chain sets its columns at 224 either side of the middle, so cards of 400 leave a gap of
    /// 448 - 400 = 48, the same as between rows.
    /// </summary>
    public const float CardWidth = 400f;
    public const float ItemSize = 112f;
    public const float CardRadius = 34f;

    private static readonly Color ActiveTint = new(1f, 1f, 1f);
    private static readonly Color LockedCardTint = new(0.62f, 0.62f, 0.66f);
    private static readonly Color UnderlayCurrent = new(0.46f, 0.24f, 0.02f, 0.5f);
    private static readonly Color UnderlayClaimed = new(0.13f, 0.3f, 0.08f, 0.5f);
    private static readonly Color UnderlayFuture = new(0.2f, 0.07f, 0.28f, 0.5f);
    private static readonly Color RaysCurrent = new(1f, 0.8f, 0.35f, 0.45f);
    private static readonly Color RaysClaimed = new(0.45f, 0.85f, 1f, 0.4f);
    private static readonly Color RaysFuture = new(0.8f, 0.45f, 0.95f, 0.4f);

    /// <summary>
    /// The step counts from 0 and the widget's name from 1.
    /// </summary>
    public OfferStepRow(int step)
        : base($"Card - Step {step + 1}")
    {
        (Width, Height, Anchor, Floats) = (CardWidth, OfferChain.BlockHeight, Anchor.Top, true);
        // Added first, so that the widgets added after it are drawn over it.
        Background = AddChild(new Widget("Image - Background") { Skin = new CardSkin(CardRadius), Floats = true });
        ItemsUnderlay = AddChild(
            new Widget("Image - Underlay")
            {
                Floats = true,
                Anchor = Anchor.TopEdge,
                Height = 176f,
                Margin = new Edges(18f, 18f, 18f, 0f),
            }
        );
        ItemsContainer = ItemsUnderlay.AddChild(
            new Row("Items")
            {
                Anchor = Anchor.Center,
                Gap = Theme.SmallGap,
                Justify = Align.Center,
            }
        );
        ClaimButton = AddChild(Footed(new PushButton(Names.ClaimButton, Role.Main) { Term = "Claim" }));
        // Made before the buy button, which takes it as an argument; its price text can be set
        // only afterwards, when the button's label exists.
        Purchaser = new Purchaser();
        BuyButton = AddChild(Footed(new PushButton("Button - Buy", Role.Main, Purchaser)));
        Purchaser.PriceText = BuyButton.Label;
        // Looks disabled but still takes taps: OfferChain answers them with the flyout that says
        // why the step is locked.
        PriceTag = AddChild(Footed(new PushButton("Button - Price", Theme.Disabled)));
        PriceTagText = PriceTag.Label;
        ClaimLockIcon = ClaimButton.AddChild(Padlock());
        PriceLockIcon = PriceTag.AddChild(Padlock());
        ClaimedCheck = AddChild(
            new Image("check", 96f)
            {
                Name = "Image - Claimed",
                Floats = true,
                Anchor = Anchor.Bottom,
                Margin = new Edges(Bottom: 22f),
            }
        );
        LockTimerBg = AddChild(new Tag(Theme.Ink) { Name = "Lock Timer" }.HangFromTop());
        LockTimerText = LockTimerBg.Label;
    }

    public Widget Background { get; }

    public Widget ItemsUnderlay { get; }

    public Row ItemsContainer { get; }

    public TextLabel LockTimerText { get; }

    public Tag LockTimerBg { get; }

    public PushButton ClaimButton { get; }

    public Image ClaimedCheck { get; }

    public Purchaser Purchaser { get; }

    public PushButton BuyButton { get; }

    public PushButton PriceTag { get; }

    public TextLabel PriceTagText { get; }

    public Image ClaimLockIcon { get; }

    public Image PriceLockIcon { get; }

    /// <summary>A reward: rays behind its picture, and its amount below.</summary>
    /// <summary>Draws the card for how far the player is with its step.</summary>
    /// <param name="isCurrent">The first step not yet claimed.</param>
    /// <param name="isUsable">It can be claimed or bought now.</param>
    /// <param name="lockTime">The countdown to the step's unlock, asked only while the current step is locked.</param>
    public void Show(
        OfferStep step,
        bool isClaimed,
        bool isCurrent,
        bool isUsable,
        string priceLabel,
        Func<string> lockTime
    )
    {
        var free = step.Kind == OfferStepKind.Free;
        // Claimed is tested before current, so a claimed step gets the claimed colours whatever
        // isCurrent says.
        var (underlay, rays) =
            isClaimed ? (UnderlayClaimed, RaysClaimed)
            : isCurrent ? (UnderlayCurrent, RaysCurrent)
            : (UnderlayFuture, RaysFuture);
        Background.Color = isClaimed || isCurrent ? ActiveTint : LockedCardTint;
        ItemsUnderlay.Skin = new Flat(underlay, 26f);
        // Items are added from outside and not kept in fields, so their rays are searched for at
        // each call. Items added after Show keep their old tint until the next one.
        foreach (var item in ItemsContainer.Children.OfType<Widget>())
        {
            if (item.FindNamed(Names.RaysImage) is Widget ray)
                ray.Color = rays;
        }

        ClaimedCheck.Active = isClaimed;
        ClaimButton.Active = free && !isClaimed;
        // A locked free step keeps its claim button, greyed and with a padlock, while a locked
        // paid step swaps the buy button for the price tag.
        ClaimButton.Tint = isUsable ? Role.Main : Theme.Disabled;
        ClaimLockIcon.Active = free && !isClaimed && !isUsable;
        BuyButton.Active = !free && !isClaimed && isUsable;
        // The purchaser gets its product only while the button shows, and before its refresh,
        // which would otherwise run with the product of an earlier call.
        if (BuyButton.Active)
        {
            Purchaser.SetProductId(step.Sku);
            Purchaser.ForceUpdate();
        }

        PriceTag.Active = !free && !isClaimed && !isUsable;
        PriceTagText.Text = priceLabel;
        PriceLockIcon.Active = PriceTag.Active;
        // Later steps show a padlock but no timer, since they also wait for the steps before them.
        // OfferChain reads this Active flag each second to choose which countdown to move on.
        LockTimerBg.Active = !isClaimed && !isUsable && isCurrent;
        if (LockTimerBg.Active)
            LockTimerBg.Text = $"{Markup.Sprite("time")} {lockTime()}";
        Alpha = 1f;
    }

    /// <summary>
    /// The picture is 112 * 0.78 = 87.36 high and starts 12.32 from the top, which centres it in
    /// the upper 112; the 28 below are left for the amount.
    /// </summary>
    public static Widget Item(string icon, string amount) =>
        new("Item")
        {
            Width = ItemSize,
            Height = ItemSize + 28f,
            Children =
            [
                new Sunburst(ItemSize * 1.1f)
                {
                    Name = Names.RaysImage,
                    Floats = true,
                    Anchor = Anchor.Top,
                },
                new Image(icon, ItemSize * 0.78f)
                {
                    Name = "Image - Icon",
                    Floats = true,
                    Anchor = Anchor.Top,
                    Margin = new Edges(Top: ItemSize * 0.11f),
                },
                new TextLabel(TextStyle.Number, null)
                {
                    Name = "Text - Amount",
                    Text = amount,
                    Floats = true,
                    Anchor = Anchor.Bottom,
                },
            ],
        };

    /// <summary>
    /// Changes the button it is given and returns the same one, so that the call fits inside
    /// AddChild. The width comes to 400 - 76 = 324.
    /// </summary>
    private static PushButton Footed(PushButton button)
    {
        (button.Floats, button.Anchor, button.Width) = (true, Anchor.Bottom, CardWidth - 76f);
        button.Margin = new Edges(Bottom: 24f);
        return button;
    }

    /// <summary>
    /// Makes a new image at each call, because the claim button and the price tag each need their
    /// own. The negative margins push it 22 beyond the button's top right corner.
    /// </summary>
    private static Image Padlock() =>
        new("lock", 58f)
        {
            Name = "Image - Lock",
            Floats = true,
            Anchor = Anchor.TopRight,
            Margin = new Edges(Top: -22f, Right: -22f),
        };
}
