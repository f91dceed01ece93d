using static Brixo.Core.Currency;

namespace Brixo.Monetization;

/// <summary>What each product contains.</summary>
public static class IAPHandler
{
    /// <summary>Grants the product. An unknown id is logged, and its receipt is empty.</summary>
    public static PurchaseReceipt Process(string id)
    {
        var isX3 = PlayerData.IAP.IsX3PromoActive;
        var isX2 = !isX3 && PlayerData.IAP.IsX2SapphireActive;
        var receipt = new PurchaseReceipt(isX3, isX2);
        if (
            Grant(
                id,
                receipt,
                multiplier: isX3 ? 3
                    : isX2 ? 2
                    : 1
            )
            is null
        )
            Log.Error($"Product \"{id}\" not found in the catalog");
        return receipt;
    }

    /// <summary>What the product holds outside a promotion, without granting it.</summary>
    public static IReadOnlyList<PurchaseRewardItem> Preview(string id) =>
        Grant(id, new PurchaseReceipt(false, false) { IsPreview = true }, multiplier: 1)?.Items ?? [];

    private static PurchaseReceipt? Grant(string id, PurchaseReceipt receipt, int multiplier) =>
        id switch
        {
            "diamonds_01" or "diamonds_01_sale" => receipt.AddCurrency(Diamonds, 80 * multiplier),
            "diamonds_02" or "diamonds_02_sale" => receipt.AddCurrency(Diamonds, 500 * multiplier),
            "diamonds_03" or "diamonds_03_sale" => receipt.AddCurrency(Diamonds, 1200 * multiplier),
            "diamonds_04" or "diamonds_04_sale" => receipt.AddCurrency(Diamonds, 2500 * multiplier),
            "diamonds_05" or "diamonds_05_sale" => receipt.AddCurrency(Diamonds, 6500 * multiplier),
            "diamonds_06" or "diamonds_06_sale" => receipt.AddCurrency(Diamonds, 14000 * multiplier),
            "coupon_01" or "coupon_01_sale" => receipt.AddCurrency(Coupons, 15 * multiplier),
            "coupon_02" or "coupon_02_sale" => receipt.AddCurrency(Coupons, 40 * multiplier),
            "coupon_03" or "coupon_03_sale" => receipt.AddCurrency(Coupons, 100 * multiplier),
            "manager_01" or "manager_01_sale" => receipt.Managers(1),
            "manager_02" or "manager_02_sale" => receipt.Managers(2),
            "manager_03" or "manager_03_sale" => receipt.Managers(3),
            "architecture_01" or "architecture_01_sale" => receipt.Architectures(1),
            "architecture_02" or "architecture_02_sale" => receipt.Architectures(2),
            "piggy_bank_02" or "piggy_bank_03" or "piggy_bank_04" => receipt.AddCurrency(
                Diamonds,
                PlayerData.PiggyBank.Amount
            ),
            "pack_welcome" => receipt
                .Currencies((Diamonds, 100), (Keys1, 3), (Keys2, 2), (Keys3, 1))
                .Mark(PurchaseKeys.WelcomeBonus),
            "pack_starter" or "pack_starter_sale" => receipt
                .AddCurrency(Diamonds, 800)
                .Architectures(1)
                .Managers(1)
                .Mark(PurchaseKeys.PackStarter),
            "pack_advanced" => receipt.AddCurrency(Diamonds, 1800).Architectures(2).Managers(2),
            "pack_deal" => receipt
                .Currencies(
                    PlayerData.General.IsLegacyPlayer
                        ? [(Diamonds, 2500), (Coupons, 100)]
                        : [(Diamonds, 1000), (Coupons, 50)]
                )
                .AddNoAds()
                .Mark(PurchaseKeys.PackDeal),
            "pack_special" => receipt
                .Currencies((Money, 50000), (Diamonds, 500), (Coupons, 10), (Keys1, 5), (Keys2, 3))
                .AddNoAds(),
            "pack_managers" => receipt.AddCurrency(Diamonds, 3500).Managers(1, 2, 3),
            "pack_master" => receipt
                .Currencies((Diamonds, 10000), (Coupons, 100), (Keys3, 3))
                .Managers(1, 2, 3)
                .Architectures(1, 2),
            "pack_cheater" or "pack_cheater_sale" => receipt
                .Currencies((Diamonds, 25000), (Coupons, 200), (Keys1, 10), (Keys2, 10), (Keys3, 10))
                .Managers(1, 2, 3, 4)
                .Architectures(0, 1, 2, 3),
            _ => null,
        };

    private static PurchaseReceipt Currencies(
        this PurchaseReceipt receipt,
        params (Currency Currency, int Amount)[] sums
    ) => sums.Aggregate(receipt, (list, sum) => list.AddCurrency(sum.Currency, sum.Amount));

    private static PurchaseReceipt Managers(this PurchaseReceipt receipt, params int[] numbers) =>
        numbers.Aggregate(receipt, (list, number) => list.AddManager($"manager_{number:D2}"));

    private static PurchaseReceipt Architectures(this PurchaseReceipt receipt, params int[] numbers) =>
        numbers.Aggregate(receipt, (list, number) => list.AddArchitecture($"architecture_{number:D2}"));
}
