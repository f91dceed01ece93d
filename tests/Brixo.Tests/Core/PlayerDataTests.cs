/*
 * Checks the player's saved data: balances, builds, levels, promotions, offers and stickers. The
 * tests work at two levels, calling PlayerData for the rules and reading or writing Store.Prefs
 * for the exact keys and text on disk. Several damage a value and restart the game, because repair
 * happens while a save loads. Ask goes around the game and runs SQL on a database file in the data
 * folder. All tests share the game field, which is new for each case.
 */
using Brixo.Engine.Storage;

namespace Brixo.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartState();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Income_raises_its_events_in_order_and_a_refusal_its_own()
    {
        var (general, events) = (PlayerData.General, new List<string>());
        general.OnMoneyChanged.Add(() => events.Add("changed"));
        general.OnMoneyIncreased.Add(amount => events.Add($"+{amount}"));
        general.OnMoneyNotEnough.Add(() => events.Add("short"));
        GameEvents.Instance.OnKeyCountChanged.Add(() => events.Add("keys"));

        // Income raises "changed", then the amount, then the key count if the currency is a key.
        // Spending raises no amount. A check that succeeds is silent, and the one for 6 of 5
        // coupons adds "short".
        general.IncreaseMoney(Currency.Keys2, 1);
        general.IncreaseMoney(Currency.Coupons, 5);
        general.DecreaseMoney(Currency.Keys2, 1);
        Assert.True(general.IsEnoughMoney(Currency.Coupons, 5));
        Assert.False(general.IsEnoughMoney(Currency.Coupons, 6));

        Assert.Equal(["changed", "+1", "keys", "changed", "+5", "changed", "keys", "short"], events);
    }

    [Theory]
    [InlineData("'abc'", true)]
    [InlineData("NULL", true)]
    [InlineData("'abc'", false)]
    [InlineData("NULL", false)]
    public void A_balance_that_cannot_be_read_comes_from_a_backup_or_is_kept_aside_before_it_is_zero(
        string damage,
        bool isBackedUp
    )
    {
        const string Key = "brixo_general_currency_money";
        PlayerData.General.SetMoney(Currency.Money, 1_000_000_000);
        // The game must be closed before the row is damaged from outside. Quitting also leaves the
        // backup that the first two cases rely on.
        game.Quit();
        // Without backups there is nothing to restore from, which leads to the other outcome: the
        // damaged database is kept aside and the balance becomes zero.
        if (!isBackedUp)
            Directory.Delete(Path.Combine(game.DataFolder, "backups"), recursive: true);
        Ask($"UPDATE entries SET text = {damage} WHERE key = '{Key}'", Store.FileName);
        game.Restart();
        // The game runs on a little before the database is asked, and by then the row holds the
        // repaired balance.
        game.Run(1);
        var kept = Path.Combine(game.DataFolder, "damaged-1.db");

        Assert.Equal(isBackedUp ? 1_000_000_000 : 0, PlayerData.General.GetMoney(Currency.Money));
        Assert.Contains(isBackedUp ? StoreNotice.ValueRestored : StoreNotice.ValueLost, Store.Notices);
        Assert.Equal(
            isBackedUp ? "1000000000" : "0",
            Ask($"SELECT text FROM entries WHERE key = '{Key}'", Store.FileName)
        );
        Assert.Equal(!isBackedUp, File.Exists(kept));
        // The copy must still hold the damage as it was. SQL NULL is turned into the word, so that
        // both kinds of damage compare as text.
        if (!isBackedUp)
            Assert.Equal(damage.Trim('\''), Ask($"SELECT ifnull(text, 'NULL') FROM entries WHERE key = '{Key}'", kept));
    }

    [Fact]
    public void A_build_ends_by_game_time_across_a_restart()
    {
        PlayerData.Upgrade.IncreaseLevel(ZoneElement.Supermarket, 0);
        PlayerData.Upgrade.Build(ZoneElement.Supermarket, 120);
        Assert.Equal(120, PlayerData.Upgrade.GetBuildTime(ZoneElement.Supermarket, 0));
        Assert.True(Store.Prefs.HasKey("brixo_upgrade_supermarket_0_build_0"));

        game.Restart();
        // The remaining time is worked out from a saved moment, so the restart uses up a second of
        // it: 119 of 120.
        Assert.Equal(119, PlayerData.Upgrade.GetBuildTime(ZoneElement.Supermarket, 0));
        PlayerData.SkipTime(60);
        // After 60 of the 119 seconds, 59 are left. Skipping exactly those ends the build, so the
        // last second is not counted twice.
        Assert.False(PlayerData.Upgrade.IsBuilt(ZoneElement.Supermarket, 0));
        PlayerData.SkipTime(59);
        Assert.True(PlayerData.Upgrade.IsBuilt(ZoneElement.Supermarket, 0));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("12.5")]
    public void A_damaged_value_reads_as_missing_with_one_warning_and_nothing_else_lost(string text)
    {
        // The keys cover different kinds of value: a balance, two moments and a build. Each has
        // its own way of reading as missing.
        string[] keys =
        [
            "brixo_general_currency_money",
            "brixo_general_first",
            "brixo_upgrade_entrance_0_build_0",
            "brixo_daily_bonus_last_claim",
        ];
        foreach (var key in keys)
            Store.Prefs.SetString(key, text);
        Store.Prefs.SetString("brixo_promo_x2_deadline", "4611686018427387903"); // A number, but no date.

        // The second pass must give the same results without a second warning, which the
        // Assert.Single below checks for each key.
        for (var read = 0; read < 2; read++)
        {
            Assert.Equal(0, PlayerData.General.GetMoney(Currency.Money));
            Assert.Equal(Clock.UtcNow, PlayerData.General.First);
            // An unreadable end of a build counts as finished, so damage cannot leave an element
            // under construction for ever.
            Assert.True(PlayerData.Upgrade.IsBuilt(ZoneElement.Entrance, 0));
            Assert.Equal(DateTime.MinValue, PlayerData.DailyBonus.LastClaim);
            Assert.False(PlayerData.IAP.IsX2SapphireActive);
        }

        Assert.All(keys, key => Assert.Single(game.Log.Warnings, warning => warning.Contains($"'{key}'")));
        // An intact balance beside the damaged one keeps its starting 10.
        Assert.Equal(10, PlayerData.General.GetMoney(Currency.Diamonds));
    }

    [Theory]
    [InlineData("1.0.1", 4)]
    [InlineData("1.0.3", 5)]
    public void Levels_beyond_the_table_are_repaired_as_their_version_needs_and_clamped_in_any_other(
        string version,
        int level
    )
    {
        Store.Prefs.SetString("brixo_app_version", version);
        // Without this mark the restart has to work out whether the save is new. It writes "old",
        // since the save already names a version.
        Store.Prefs.DeleteKey("brixo_general_first_build");
        // Level 12 is beyond the table. What it becomes at the restart depends on the saved
        // version: 4 for the first case, 5 for the second.
        PlayerData.Upgrade.SetLevel(ZoneElement.TicketMachine, 2, 12);

        game.Restart();

        Assert.Equal(level, PlayerData.Upgrade.GetLevel(ZoneElement.TicketMachine, 2));
        Assert.Equal("old", Store.Prefs.GetString("brixo_general_first_build"));
    }

    [Theory]
    [InlineData(7, 20, 7)] // A Sunday.
    [InlineData(8, 0, 14)]
    public void The_weekly_promotion_ends_with_its_week(int day, int hour, int lastDay)
    {
        game.Clock.UtcNow = new DateTime(2027, 3, day, hour, 30, 0, DateTimeKind.Utc);
        // The game reads the device clock once a step, so the new date counts from here on.
        game.Step();

        PlayerData.IAP.ActivateX2Sapphire(9);

        // The week ends on Sunday night, whatever the 9 asks for: activated on Sunday the 7th it
        // ends that evening, on Monday the 8th it lasts until the 14th.
        Assert.Equal(new DateTime(2027, 3, lastDay, 23, 59, 59), PlayerData.IAP.X2SapphireDeadline);
    }

    [Fact]
    public void The_offer_logs_keep_their_newest_days()
    {
        var (offers, today) = (PlayerData.Offers, new DateTime(2027, 3, 20));
        // Sixteen days are logged from the oldest to today, then today and the day six days ago
        // once more, to show how repeats are treated.
        foreach (var daysAgo in Enumerable.Range(0, 16).Reverse().Append(0).Append(6))
        {
            offers.LogSessionDay(today.AddDays(-daysAgo));
            offers.LogRewardedAd(today.AddDays(-daysAgo));
        }

        var sessions = Store.Prefs.GetString("brixo_offers_session_log").Split(',');
        // Fourteen days stay, the 7th to the 20th. A repeated day moves to the end instead of
        // being added, so the 14th comes last and the 7th is not pushed out.
        Assert.Equal((14, "20270307", "20270314"), (sessions.Length, sessions[0], sessions[^1]));
        // A window of n days includes today, and repeated ads count. Six days give 6 and today's
        // repeat, 7; seven give 7 and both repeats, 9. Thirty gives 12: the ten newest days and
        // the two repeats.
        Assert.Equal([0, 7, 9, 12], new[] { 0, 6, 7, 30 }.Select(days => offers.GetRewardedAdsInWindow(today, days)));

        offers.IncrementPopupsToday(today.AddDays(-1));
        offers.IncrementPopupsToday(today);
        offers.SetStepGranted("deal", 7, 8);
        offers.SetExpires("deal", today);
        // The popup count belongs to one date: yesterday's popup is not carried into today's.
        Assert.Equal(1, offers.GetPopupsToday(today));

        offers.ClearAll(["deal"]);
        Assert.DoesNotContain(Store.Prefs.Keys, key => key.StartsWith("brixo_offer", StringComparison.Ordinal));
    }

    [Fact]
    public void The_pack_queue_forgives_odd_text()
    {
        Store.Prefs.SetString(StickerPlayerData.PackQueueKey, ",a|x|y,,b");
        PlayerData.Stickers.EnqueuePack("c");

        // Empty entries are skipped, and the split is at the first bar, so the rest of "x|y" stays
        // in the source.
        Assert.Equal(new("a", "x|y"), PlayerData.Stickers.DequeuePackWithSource());
        // An entry without a source is written back with "unknown", whether it was read that way
        // or queued without one.
        Assert.Equal("b|unknown,c|unknown", Store.Prefs.GetString(StickerPlayerData.PackQueueKey));
    }

    [Fact]
    public void The_album_s_badge_boost_and_locks_follow_the_save()
    {
        var set = new StickerSetData(
            "s",
            "",
            "",
            [new("a", "", 1, 1, ""), new("b", "", 1, 1, "")],
            [],
            StickerLockType.Rank,
            LockedToRank: 27
        );
        // The static album methods read the album on the stage, so it must be added before they
        // are asked.
        Stage.Active.Add("Album", new StickerAlbumData(new StickerAlbum { Sets = [set], FirstSetBoostId = "s" }));
        var stickers = PlayerData.Stickers;

        stickers.SetCollected("s", "a", true);
        // With one of two stickers collected and no reward claimed, the boost still runs. The set
        // asks for rank 27, which this station does not meet.
        Assert.True(
            stickers.HasAnyUnseenStickers
                && StickerAlbumData.IsFirstSetBoostActive()
                && StickerAlbumData.IsSetLocked(set)
        );
        stickers.SetCollected("s", "b", true);
        stickers.SetSetRewardClaimed("s", true);
        // Claiming the reward ends the boost, and the same set at rank 26 is open, so the lock
        // changes between those two ranks.
        Assert.False(
            stickers.HasAnyUnseenStickers
                || StickerAlbumData.IsFirstSetBoostActive()
                || StickerAlbumData.IsSetLocked(set with { LockedToRank = 26 })
        );
        // The curve flattens: 50 gives 2.5, but 200 gives 5 and not the 10 that a straight line
        // would reach.
        Assert.Equal([0f, 2.5f, 5f], new[] { 0f, 50f, 200f }.Select(StickerAlbumData.NewCardBonusCurve));
    }

    /// <summary>
    /// Returns the first column of the first row, or null when a statement yields no row, as the
    /// UPDATE does. Pooling is off so that no idle connection keeps the file open when the game
    /// restarts.
    /// </summary>
    private object? Ask(string sql, string file)
    {
        var path = Path.Combine(game.DataFolder, file);
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new Microsoft.Data.Sqlite.SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
