/*
 * Checks what buying a product puts into the save against a table written by hand, under different
 * promotions, and that an unknown id grants nothing. Contents describes each grant as text, Parse
 * turns one item of it into a name and an amount, and Saved reads the stored amount of the same
 * item. The receipt and the save are compared separately, so a grant that is only reported, or
 * stored wrongly, fails.
 */
using Brixo.Engine.Storage;

namespace Brixo.Tests;

public sealed class GrantTests
{
    private const string AllManagers = "manager_01 manager_02 manager_03";

    /// <summary>A star marks an amount that promotions multiply; after the bar comes the key that is also stored.</summary>
    private static readonly Dictionary<string, string> Contents = new()
    {
        ["diamonds_01"] = "diamonds:80*",
        ["diamonds_02"] = "diamonds:500*",
        ["diamonds_03"] = "diamonds:1200*",
        ["diamonds_04"] = "diamonds:2500*",
        ["diamonds_05"] = "diamonds:6500*",
        ["diamonds_06"] = "diamonds:14000*",
        ["coupon_01"] = "coupons:15*",
        ["coupon_02"] = "coupons:40*",
        ["coupon_03"] = "coupons:100*",
        ["manager_01"] = "manager_01",
        ["manager_02"] = "manager_02",
        ["manager_03"] = "manager_03",
        ["architecture_01"] = "architecture_01",
        ["architecture_02"] = "architecture_02",
        ["piggy_bank_02"] = "diamonds:77",
        ["piggy_bank_03"] = "diamonds:77",
        ["piggy_bank_04"] = "diamonds:77",
        ["pack_welcome"] = "diamonds:100 keys1:3 keys2:2 keys3:1|brixo_general_welcome_bonus",
        ["pack_starter"] = "diamonds:800 architecture_01 manager_01|pack_starter",
        ["pack_advanced"] = "diamonds:1800 architecture_02 manager_02",
        ["pack_deal"] = "diamonds:2500 coupons:100 noads|pack_deal",
        ["pack_special"] = "money:50000 diamonds:500 coupons:10 keys1:5 keys2:3 noads",
        ["pack_managers"] = $"diamonds:3500 {AllManagers}",
        ["pack_master"] = $"diamonds:10000 coupons:100 keys3:3 {AllManagers} architecture_01 architecture_02",
        ["pack_cheater"] =
            $"diamonds:25000 coupons:200 keys1:10 keys2:10 keys3:10 {AllManagers} manager_04 architecture_00 architecture_01 architecture_02 architecture_03",
    };

    /// <summary>
    /// Promotions do not stack: with both active the factor is 3, so the 80 diamonds of diamonds_01
    /// become 80, 160 or 240 over the three cases.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 3)]
    public void Every_product_grants_what_the_table_says(bool x3, bool x2, int multiplier)
    {
        using var game = HeadlessGame.StartState();
        string[] ids =
        [
            .. ProductData
                .ReadCatalogue()
                .Select(product => product.Id)
                .Where(id => !id.StartsWith("offer_", StringComparison.Ordinal)),
        ];
        // A fixed count makes a product added to or dropped from the catalogue fail here until the
        // test is revisited.
        Assert.Equal(41, ids.Length);

        foreach (var id in ids)
        {
            // Wiping the save for each product keeps amounts from adding up, so a stored value
            // equals one grant. The piggy bank and the promotions are set up again afterwards.
            Store.Prefs.DeleteAll();
            PlayerData.PiggyBank.Amount = 77;
            if (x3)
                PlayerData.IAP.ActivateX3Promo();
            if (x2)
                PlayerData.IAP.ActivateX2Sapphire(isoWeek: 9);
            // A sale id is held to the row of its base product. An id without a row throws here,
            // so no product goes unchecked.
            var row = Contents[id.Replace("_sale", "")].Split('|');
            var expected = row[0].Split(' ').Select(item => Parse(item, multiplier)).ToArray();

            var receipt = IAPHandler.Process(id);

            Assert.Equal(expected, receipt.Items.Select(item => (item.ItemId, item.Amount)));
            Assert.Equal(expected, receipt.Items.Select(item => (item.ItemId, Saved(item))));
            Assert.All(row.Skip(1), key => Assert.True(PrefWrapper.HasKey(key), key));
        }
    }

    /// <summary>
    /// An item that exists only inside a pack, different casing, a sale form absent from the
    /// catalogue and an empty id are all refused.
    /// </summary>
    [Theory]
    [InlineData("manager_04")]
    [InlineData("PACK_DEAL")]
    [InlineData("pack_deal_sale")]
    [InlineData("")]
    public void Any_other_id_grants_nothing(string id)
    {
        using var game = HeadlessGame.StartState();

        Assert.Empty(IAPHandler.Process(id).Items);
        game.Log.ExpectError("not found in the catalog");
    }

    /// <summary>
    /// With a multiplier of 3, "diamonds:80*" gives 240, "keys1:3" stays 3 for want of a star, and
    /// a bare "manager_01" counts as 1.
    /// </summary>
    private static (string, int) Parse(string item, int multiplier) =>
        item.Split(':') is [var name, var amount]
            ? (name, int.Parse(amount.TrimEnd('*'), null) * (amount.EndsWith('*') ? multiplier : 1))
            : (item, 1);

    /// <summary>
    /// Currencies are read as balances and noads under its own key; other items use a prefixed key,
    /// such as brixo_iap_manager_01.
    /// </summary>
    private static int Saved(PurchaseRewardItem item) =>
        item.RewardType switch
        {
            PurchaseRewardType.Currency => (int)PlayerData.General.GetMoney(item.Currency),
            PurchaseRewardType.NoAds => PrefWrapper.GetInt("noads"),
            _ => PrefWrapper.GetInt("brixo_iap_" + item.ItemId),
        };
}
