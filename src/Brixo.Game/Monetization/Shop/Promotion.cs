/*
 * Describes each promotion as plain data plus three delegates, so that a banner can treat both
 * alike. Ruby and Sapphire fill the same record from constants and bind it to their own flag and
 * deadline in the save and their own expiry event on the hub. The record itself keeps no running
 * state.
 */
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
    /// <param name="saved">The purchases' section, where each promotion's deadline is kept.</param>
    public static Promotion Ruby(IAPPlayerData saved, GameEvents hub) =>
        new("Ruby", 3, "ruby", Color.Hex(0xF0426A), "RubyPromotion", "RubyPromotionTip", "brixo_tutorial_ruby_x3_shown")
        {
            IsActive = () => saved.IsX3PromoActive,
            Deadline = () => saved.X3PromoDeadline,
            AnnounceExpiry = hub.X3PromoExpired,
        };

    public static Promotion Sapphire(IAPPlayerData saved, GameEvents hub) =>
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
            IsActive = () => saved.IsX2SapphireActive,
            Deadline = () => saved.X2SapphireDeadline,
            AnnounceExpiry = hub.X2SapphireExpired,
        };

    /// <summary>
    /// A delegate and not a value, so that each call reads the save as it is then, although the
    /// record is built once.
    /// </summary>
    public required Func<bool> IsActive { get; init; }

    public required Func<DateTime> Deadline { get; init; }

    public required Action AnnounceExpiry { get; init; }
}
