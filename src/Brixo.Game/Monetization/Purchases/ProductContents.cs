/*
 * Maps a product id to the list of things it brings, as plain values: nothing is granted or saved
 * here. Of builds a fresh list on each call, and the lines keep the order in which they are
 * written. A multiplier of 3 turns the 500 of "diamonds_02" into 1500, but leaves the 800 diamonds
 * of "pack_starter" alone. The piggy banks and "pack_deal" depend on the player's state at the
 * time of the call, so the same id can give different contents later.
 */
using static Brixo.Core.Currency;
using static Brixo.PurchaseRewardItem;

namespace Brixo;

/// <summary>What a product holds, in the order of its receipt.</summary>
internal sealed record ProductContents(params PurchaseRewardItem[] Items)
{
    /// <summary>Stored when the product is granted, and not listed.</summary>
    public string? Key { get; private init; }

    /// <summary>Null for an id that is no product.</summary>
    /// <param name="multiplier">A promotion's. It counts for the diamond and coupon packs alone.</param>
    public static ProductContents? Of(string id, int multiplier = 1) =>
        id switch
        {
            "diamonds_01" or "diamonds_01_sale" => new(Sum(Diamonds, 80 * multiplier)),
            "diamonds_02" or "diamonds_02_sale" => new(Sum(Diamonds, 500 * multiplier)),
            "diamonds_03" or "diamonds_03_sale" => new(Sum(Diamonds, 1200 * multiplier)),
            "diamonds_04" or "diamonds_04_sale" => new(Sum(Diamonds, 2500 * multiplier)),
            "diamonds_05" or "diamonds_05_sale" => new(Sum(Diamonds, 6500 * multiplier)),
            "diamonds_06" or "diamonds_06_sale" => new(Sum(Diamonds, 14000 * multiplier)),
            "coupon_01" or "coupon_01_sale" => new(Sum(Coupons, 15 * multiplier)),
            "coupon_02" or "coupon_02_sale" => new(Sum(Coupons, 40 * multiplier)),
            "coupon_03" or "coupon_03_sale" => new(Sum(Coupons, 100 * multiplier)),
            "manager_01" or "manager_01_sale" => new(Managers(1)),
            "manager_02" or "manager_02_sale" => new(Managers(2)),
            "manager_03" or "manager_03_sale" => new(Managers(3)),
            "architecture_01" or "architecture_01_sale" => new(Architectures(1)),
            "architecture_02" or "architecture_02_sale" => new(Architectures(2)),
            "piggy_bank_02" or "piggy_bank_03" or "piggy_bank_04" => new(Sum(Diamonds, PiggyBankManager.Amount)),
            "pack_welcome" => new(Sum(Diamonds, 100), Sum(Keys1, 3), Sum(Keys2, 2), Sum(Keys3, 1))
            {
                Key = PurchaseKeys.WelcomeBonus,
            },
            "pack_starter" or "pack_starter_sale" => new([Sum(Diamonds, 800), .. Architectures(1), .. Managers(1)])
            {
                Key = PurchaseKeys.PackStarter,
            },
            "pack_advanced" => new([Sum(Diamonds, 1800), .. Architectures(2), .. Managers(2)]),
            "pack_deal" => PlayerData.General.IsLegacyPlayer ? Deal(2500, 100) : Deal(1000, 50),
            "pack_special" => new(
                Sum(Money, 50000),
                Sum(Diamonds, 500),
                Sum(Coupons, 10),
                Sum(Keys1, 5),
                Sum(Keys2, 3),
                NoAds
            ),
            "pack_managers" => new([Sum(Diamonds, 3500), .. Managers(1, 2, 3)]),
            "pack_master" => new([
                Sum(Diamonds, 10000),
                Sum(Coupons, 100),
                Sum(Keys3, 3),
                .. Managers(1, 2, 3),
                .. Architectures(1, 2),
            ]),
            "pack_cheater" or "pack_cheater_sale" => new([
                Sum(Diamonds, 25000),
                Sum(Coupons, 200),
                Sum(Keys1, 10),
                Sum(Keys2, 10),
                Sum(Keys3, 10),
                .. Managers(1, 2, 3, 4),
                .. Architectures(0, 1, 2, 3),
            ]),
            _ => null,
        };

    /// <summary>
    /// Both sizes of "pack_deal" come through here, so they differ only in their sums: 2500
    /// diamonds and 100 coupons for a legacy player, 1000 and 50 for others. No-ads and the stored
    /// key are the same for both.
    /// </summary>
    private static ProductContents Deal(int diamonds, int coupons) =>
        new(Sum(Diamonds, diamonds), Sum(Coupons, coupons), NoAds) { Key = PurchaseKeys.PackDeal };

    /// <summary>
    /// D2 pads the number to two digits, so 1 becomes "manager_01", the form
    /// PurchaseReceipt.AddManager compares with. An id in another form would be listed on the
    /// receipt but grant nothing. The items keep the order of the numbers.
    /// </summary>
    private static PurchaseRewardItem[] Managers(params int[] numbers) =>
        [.. numbers.Select(number => Manager($"manager_{number:D2}"))];

    /// <summary>
    /// Same padding as for managers, with ids that PurchaseReceipt.AddArchitecture knows. Zero is a
    /// valid number here and gives "architecture_00".
    /// </summary>
    private static PurchaseRewardItem[] Architectures(params int[] numbers) =>
        [.. numbers.Select(number => Architecture($"architecture_{number:D2}"))];
}
