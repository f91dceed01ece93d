/*
 * Tests the piggy bank's rules without its popups: filling, mission rewards, tiers, purchases and
 * unlocking. Start builds a small scene with just the home state, the bank's data and its manager,
 * and tests then set the saved tier and amount directly. A take, free or paid, ends in the next
 * tier with an empty bank.
 */
namespace Brixo.Tests;

public sealed class PiggyBankTests
{
    private static PiggyBankPlayerData Saved => PlayerData.PiggyBank;

    private static PiggyBankManager Bank => PiggyBankManager.Instance!;

    [Fact]
    public void Missions_fill_the_bank_to_its_capacity_and_report_the_threshold_and_the_full_bank_once()
    {
        using var game = Start(unlocked: true);
        var reports = new Reports();
        Saved.Amount = 18;

        // AddGems returns what really went in. From 18, the first 4 make 22, the next 4 are cut to
        // 3 by the capacity of 25, and a full bank takes 0.
        Assert.Equal(4, Bank.AddGems(4));
        Assert.Equal(3, Bank.AddGems(4));
        Assert.Equal(0, Bank.AddGems(4));

        Assert.Equal(25, Saved.Amount);
        Assert.Single(reports.Named("piggy_bank_threshold_reached"));
        Assert.Single(reports.Named("piggy_bank_full"));
    }

    /// <summary>
    /// Tier 0 shows the bare curve: the reward changes at missions 4, 14, 30 and 92, among others,
    /// and is the same at 92 and 500. Tier 2 multiplies it by 2.5, and halves go to the even
    /// number, so 12.5 gives 12 and not 13.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0, 3, 2)]
    [InlineData(0, 4, 3)]
    [InlineData(0, 13, 4)]
    [InlineData(0, 14, 5)]
    [InlineData(0, 29, 7)]
    [InlineData(0, 30, 8)]
    [InlineData(0, 58, 12)]
    [InlineData(0, 91, 17)]
    [InlineData(0, 92, 18)]
    [InlineData(0, 500, 18)]
    [InlineData(2, 5, 8)] // 3 x 2.5 = 7.5, to the even 8
    [InlineData(2, 14, 12)] // 5 x 2.5 = 12.5, to the even 12
    [InlineData(2, 25, 18)] // 7 x 2.5 = 17.5
    public void A_mission_drops_in_the_curves_diamonds_times_the_tiers_multiplier(int tier, int mission, int diamonds)
    {
        using var game = Start(unlocked: true);
        Saved.TierIndex = tier;

        Assert.Equal(diamonds, PiggyBankManager.GetMissionGems(mission));
    }

    [Fact]
    public void A_free_take_empties_the_bank_into_the_next_tier_and_the_last_tier_repeats()
    {
        using var game = Start(unlocked: true);
        Saved.Amount = 19;
        // The first tier can be taken from 20 on, before it is full at 25; with 19 nothing is
        // paid.
        Assert.Equal(0, Bank.ClaimFree());

        Saved.Amount = 20;
        Assert.Equal(20, Bank.ClaimFree());
        Assert.Equal((1, 0), (Saved.TierIndex, Saved.Amount));
        Saved.Amount = 200;
        // Tier index 1 has to be bought, so even 200 diamonds cannot be taken for free.
        Assert.Equal(0, Bank.ClaimFree());

        for (var take = 0; take < 3; take++)
            PiggyBankManager.AdvanceTier();
        // The index goes on counting, 1 + 3 = 4, while the tier looked up stays at the last one.
        // Code that reads the index must not use it as a direct position in the table.
        Assert.Equal(4, Saved.TierIndex);
        Assert.Equal(new PiggyBankTier(1800, 2000, "piggy_bank_04", 5f), PiggyBankManager.CurrentTier);
    }

    [Fact]
    public void Only_the_current_tiers_product_takes_the_bank_and_each_pays_its_amount()
    {
        using var game = Start(unlocked: true);
        Saved.TierIndex = 1;
        Saved.Amount = 185;
        var diamonds = PlayerData.General.GetMoney(Currency.Diamonds);

        // Processing pays the saved amount for either product, while the purchase event empties
        // the bank, and only for the current tier's product. Both purchases therefore pay 185,
        // together 370, but only the second moves the tier from 1 to 2.
        Assert.Equal(185, IAPHandler.Process("piggy_bank_03").Items.Single().Amount);
        IAPManager.OnProductPurchased.Raise("piggy_bank_03");
        Assert.Equal((1, 185), (Saved.TierIndex, Saved.Amount));

        IAPHandler.Process("piggy_bank_02");
        IAPManager.OnProductPurchased.Raise("piggy_bank_02");
        Assert.Equal((2, 0), (Saved.TierIndex, Saved.Amount));
        Assert.Equal(diamonds + 370, PlayerData.General.GetMoney(Currency.Diamonds));
    }

    [Theory]
    [InlineData(false, 23.9, false, "")]
    [InlineData(false, 24.1, true, "install_time")]
    [InlineData(true, 0, true, "first_purchase")]
    public void The_bank_unlocks_a_day_after_the_first_launch_or_once_the_player_has_paid(
        bool paying,
        double hours,
        bool unlocked,
        string trigger
    )
    {
        using var game = Start(unlocked: false);
        var reports = new Reports();
        // A locked bank has no cycle to measure, which is given as -1, and it accepts no diamonds.
        Assert.Equal(-1, PiggyBankManager.HoursInCycle());
        Assert.Equal(0, Bank.AddGems(5));

        PlayerData.IAP.IsPayingUser = paying;
        game.PassTime(TimeSpan.FromHours(hours));
        // Lets the manager run long enough to notice the new time or the payment.
        game.Run(61);

        Assert.Equal(unlocked, PiggyBankManager.IsUnlocked);
        Assert.Equal(
            unlocked ? [trigger] : [],
            reports.Named("piggy_bank_unlocked").Select(report => $"{report.Parameters["trigger"]}")
        );
    }

    private static HeadlessGame Start(bool unlocked)
    {
        var game = HeadlessGame.StartScene(scene =>
        {
            StationScene.AddState(scene, Location.Home);
            scene.Add("Piggy Bank Data", new PiggyBankData(PiggyBankData.Table.Read()));
            scene.Add("Piggy Bank Manager", new PiggyBankManager());
        });
        Analytics.IsInitialized = true;
        if (unlocked)
            PiggyBankManager.TryUnlock();
        // Sets the flag in both cases, so the requested state holds whatever TryUnlock decided for
        // this new player.
        Saved.IsUnlocked = unlocked;
        return game;
    }
}
