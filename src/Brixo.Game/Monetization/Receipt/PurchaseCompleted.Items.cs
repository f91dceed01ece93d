/*
 * Translates a granted item into a sprite name and a display name. GetIcon and GetLabel choose by
 * the item's type and pass its currency or id on to the matching lookup, which other screens can
 * also call directly. The two differ on values they do not know: an icon is then null, while a
 * label falls back to the raw id or name, so that the card still says something.
 */
namespace Brixo.UI.Popups;

// How granted things are pictured and named, here and on other screens.
public sealed partial class PurchaseCompleted
{
    /// <summary>
    /// The currency counts only for currency items. Managers, architectures and no-ads all carry
    /// Currency.Money as a filler, so the type has to be checked first.
    /// </summary>
    public static string? GetIcon(PurchaseRewardItem item) =>
        item.RewardType switch
        {
            PurchaseRewardType.Currency => GetCurrencyIcon(item.Currency),
            PurchaseRewardType.Manager => GetManagerIcon(item.ItemId),
            PurchaseRewardType.Architecture => GetArchitectureIcon(item.ItemId),
            PurchaseRewardType.NoAds => "no_ads",
            _ => null,
        };

    /// <summary>
    /// The translation is looked up at the time of the call, so a label already on screen has to be
    /// fetched again after a language change.
    /// </summary>
    public static string GetLabel(PurchaseRewardItem item) =>
        item.RewardType switch
        {
            PurchaseRewardType.Currency => GetCurrencyLabel(item.Currency),
            PurchaseRewardType.Manager => GetManagerLabel(item.ItemId),
            PurchaseRewardType.Architecture => GetArchitectureLabel(item.ItemId),
            PurchaseRewardType.NoAds => "No Ads",
            _ => item.ItemId,
        };

    /// <summary>
    /// The check keeps a number outside the enum, which a cast can produce, from reaching
    /// ButtonPurchaser.
    /// </summary>
    public static string? GetCurrencyIcon(Currency currency) =>
        Enum.IsDefined(currency) ? ButtonPurchaser.GetCurrencyIcon(currency) : null;

    /// <summary>
    /// A known manager's id doubles as its sprite name.
    /// </summary>
    public static string? GetManagerIcon(string id) =>
        id is "manager_01" or "manager_02" or "manager_03" or "manager_04" ? id : null;

    /// <summary>
    /// The sprite name has one digit where the id has two, so only the last character is kept:
    /// "architecture_02" gives "thumb/Models/architecture_2". That works for numbers up to 9.
    /// </summary>
    public static string? GetArchitectureIcon(string id) =>
        id is "architecture_00" or "architecture_01" or "architecture_02" or "architecture_03"
            ? "thumb/Models/architecture_" + id[^1]
            : null;

    public static string GetCurrencyLabel(Currency currency) =>
        currency switch
        {
            Currency.Money => Translations.Get("cash"),
            Currency.Diamonds => Translations.Get("Diamonds"),
            Currency.Coupons => Translations.Get("Ad Coupons"),
            Currency.Keys1 => Translations.Get("Bronze Key"),
            Currency.Keys2 => Translations.Get("Silver Key"),
            Currency.Keys3 => Translations.Get("Gold Key"),
            _ => $"{currency}",
        };

    public static string GetManagerLabel(string id) =>
        id switch
        {
            "manager_01" => Translations.Get("Offline Manager 1h"),
            "manager_02" => Translations.Get("Offline Manager 3h"),
            "manager_03" => Translations.Get("Offline Manager 7h"),
            "manager_04" => Translations.Get("Offline Manager 12h"),
            _ => id,
        };

    public static string GetArchitectureLabel(string id) =>
        id switch
        {
            "architecture_00" => Translations.Get("Retail Stall"),
            "architecture_01" => Translations.Get("Bus Model - Vintage Coach"),
            "architecture_02" => Translations.Get("Bus Sculpture 2.0"),
            "architecture_03" => Translations.Get("The Huge Bus"),
            _ => id,
        };
}
