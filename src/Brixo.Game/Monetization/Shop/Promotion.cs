namespace Brixo;

/// <summary>A spell in which the diamond and coupon packs hold a multiple of their amounts.</summary>
internal sealed record Promotion(
    string Name,
    int Multiplier,
    string Icon,
    Color Color,
    string TitleTerm,
    string TipTerm,
    string TipShownKey
)
{
    public static Promotion Ruby =>
        new("Ruby", 3, "ruby", Color.Hex(0xF0426A), "RubyPromotion", "RubyPromotionTip", "brixo_tutorial_ruby_x3_shown")
        {
            IsActive = () => PlayerData.IAP.IsX3PromoActive,
            Deadline = () => PlayerData.IAP.X3PromoDeadline,
            AnnounceExpiry = () => GameEvents.Instance.X3PromoExpired(),
        };

    public static Promotion Sapphire =>
        new(
            "Sapphire",
            2,
            "sapphire",
            Color.Hex(0x4A6CF0),
            "SapphirePromotion",
            "SapphirePromotionTip",
            "brixo_tutorial_sapphire_x2_shown"
        )
        {
            IsActive = () => PlayerData.IAP.IsX2SapphireActive,
            Deadline = () => PlayerData.IAP.X2SapphireDeadline,
            AnnounceExpiry = () => GameEvents.Instance.X2SapphireExpired(),
        };

    public required Func<bool> IsActive { get; init; }

    public required Func<DateTime> Deadline { get; init; }

    public required Action AnnounceExpiry { get; init; }
}
