using Brixo.UI.Popups;

namespace Brixo;

/// <summary>One step's card in the offer chain: its rewards, and a claim button, a buy button or a locked price.</summary>
public sealed class OfferStepRow : Widget
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string RaysImage = "Image - Rays";
        public const string ClaimButton = "Button - Claim";
    }

    public const float CardWidth = 400f;
    public const float ItemSize = 112f;
    public const float CardRadius = 34f;

    public OfferStepRow(int step)
        : base($"Card - Step {step + 1}")
    {
        (Width, Height, Anchor, Floats) = (CardWidth, OfferChain.BlockHeight, Anchor.Top, true);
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
        Purchaser = new Purchaser();
        BuyButton = AddChild(Footed(new PushButton("Button - Buy", Role.Main, Purchaser)));
        Purchaser.PriceText = BuyButton.Label;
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

    private static PushButton Footed(PushButton button)
    {
        (button.Floats, button.Anchor, button.Width) = (true, Anchor.Bottom, CardWidth - 76f);
        button.Margin = new Edges(Bottom: 24f);
        return button;
    }

    private static Image Padlock() =>
        new("lock", 58f)
        {
            Name = "Image - Lock",
            Floats = true,
            Anchor = Anchor.TopRight,
            Margin = new Edges(Top: -22f, Right: -22f),
        };
}
