/*
 * Starts a headless game with its analytics and collects each record as the journal appends it, so
 * the tests can check what every service was sent and in which order. One event can reach the app,
 * game and custom services, in that order. The app service gets nothing until
 * Analytics.IsInitialized is set, which shifts the indices in the record list: without it the
 * game's record comes first, with it the app's does.
 */
namespace Brixo.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartScene(_ => Services.GameAnalytics.Initialize());
    private readonly List<AnalyticsRecord> records = [];

    /// <summary>
    /// Field initialisers run before this body, so the game has already started and records
    /// appended during its start are not in the list.
    /// </summary>
    public AnalyticsTests() => AnalyticsJournal.Appended.Add(records.Add);

    private string Journal => File.ReadAllText(Path.Combine(game.DataFolder, AnalyticsJournal.FileName));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Null marks a name that the game service refuses. Names that lack their last part can still
    /// pass with a filler, such as "unknown" or "step_0".
    /// </summary>
    [Theory]
    [InlineData("unlock_chest_basic_ad", "unlock_chest:basic:ad")]
    [InlineData("unlock_city_03", "unlock_city:city_03")]
    [InlineData("player_reach_rating_40", "player_reach_rating:rating_40")]
    [InlineData("station_progress_25", "station_progress:pct_25")]
    [InlineData("zone_built", "zone_built:unknown")]
    [InlineData("iap_pack_deal_open", "iap_pack:deal:open")]
    [InlineData("iap_pack_deal_purchase_success", "iap_pack:deal:purchase_success")]
    [InlineData("loading_step", "loading:step_0")]
    [InlineData("ad_reward_fast_line", "rewarded_video")]
    [InlineData("ad_impression", "ad_impression")]
    [InlineData("unlock_chest_basic", null)]
    [InlineData("iap_pack_deal_purchase", null)]
    public void Names_are_translated_for_the_game_service_or_refused(string name, string? expected)
    {
        AnalyticsEvent.Create(name).Send();

        // The custom service gets the event under any name and comes last. A refused name
        // therefore leaves one record and a logged error, an accepted one leaves two.
        Assert.IsType<CustomEvent>(records[^1]);
        if (expected is null)
            game.Log.ExpectError(name);
        else
            Assert.Contains($"= {expected}", records[0].ToString());
        Assert.Equal(expected is null ? 1 : 2, records.Count);
    }

    [Fact]
    public void The_app_service_gets_early_events_once_in_order_and_then_the_deferred_calls()
    {
        // Logged first but expected last: direct calls wait until the queued events have gone out.
        // The ad impression is sent too, yet must not reach the app service.
        Analytics.Log("iap_part", ("part", 1));
        AnalyticsEvent.Create("tutorial").AddParameter("event_name", "tutorial_start").Send();
        AnalyticsEvent.Create("ad_impression").Send();
        AnalyticsEvent.Create("loading_step").AddParameter("index", 3).Send();
        Assert.Empty(records.OfType<AppEvent>());

        Analytics.IsInitialized = true;
        // The second assignment must not send the queue again.
        Analytics.IsInitialized = true;

        // The names are built from parameters: "tutorial" gives way to its event_name, and
        // "loading_step" with index 3 becomes "loading_step_3".
        Assert.Equal(
            ["tutorial_start", "loading_step_3", "iap_part"],
            records.OfType<AppEvent>().Select(sent => sent.Name)
        );
    }

    [Fact]
    public void A_purchase_is_rounded_to_the_cent_and_its_receipt_never_written_down()
    {
        Analytics.IsInitialized = true;
        AnalyticsEvent
            .Create("iap_store_purchase_success")
            .AddParameter("price", 19.99)
            .AddParameter("purchase_token", "secret-1")
            .AddParameter("purchase_signature", "secret-2")
            .Send();

        // In floating point 19.99 * 100 falls just short of 1999, so cutting off instead of
        // rounding would lose a cent.
        Assert.Equal(new BusinessEvent("USD", 1999, "iap", "unknown", "shop", "secret-1", "secret-2"), records[1]);
        Assert.DoesNotContain("purchase_token", ((AppEvent)records[0]).Parameters.Keys);
        Assert.Equal("secret-1", ((CustomEvent)records[2]).Parameters["purchase_token"]);
        // The records in memory still carry the receipt for two services; only the written journal
        // and the log must be free of it.
        Assert.DoesNotContain("secret", Journal + string.Concat(game.Log.Lines));
    }

    [Theory]
    [InlineData("app", "game custom")]
    [InlineData("collection", "game custom")]
    [InlineData("game", "app custom app")]
    [InlineData("custom", "app game app")]
    public void A_service_that_is_down_or_switched_off_costs_the_others_nothing(string lost, string heardBy)
    {
        Analytics.IsInitialized = true;
        Services.AppAnalytics.IsCollecting = lost != "collection";
        Shared<LocalAppAnalytics>.Value.IsDown = lost == "app";
        Shared<LocalGameAnalytics>.Value.IsDown = lost == "game";
        Shared<LocalCustomEvents>.Value.IsDown = lost == "custom";

        AnalyticsEvent.Create("fps").Send();
        // A user property goes to the app service alone, hence the second "app" in the rows where
        // that service works.
        Analytics.SetUserProperty("attribution_campaign", "spring");

        Assert.Equal(heardBy.Split(' '), records.Select(record => record.Sink));
    }

    [Fact]
    public void The_journal_drops_its_oldest_lines_whole()
    {
        // About a million characters in all, to push the journal past its limit.
        for (var i = 0; i < 200; i++)
            AnalyticsJournal.Append(new DesignEvent($"{new string('x', 5000)}:{i}"));

        // The lower bound catches a trim that throws away too much. The next two checks show that
        // the cut falls at the start of a line and that the newest line survives.
        Assert.InRange(Journal.Length, AnalyticsJournal.MaxBytes / 4, AnalyticsJournal.MaxBytes);
        Assert.StartsWith("{\"time\"", Journal);
        Assert.EndsWith(":199\"}\n", Journal);
    }

    [Fact]
    public void New_players_are_followed_for_three_real_days_with_saturating_counters()
    {
        // 2.9 days is just inside the three. The 30 days skipped next are game time and must not
        // use up that span.
        PlayerData.General.First = Clock.UtcNow.AddDays(-2.9);
        PlayerData.SkipTime(30 * 86400);
        // Three billion is more than an int holds, so the counter must stop at 2147483647, and
        // adding 1 must not wrap it round.
        PlayerData.General.IncreaseMoney(Currency.Money, 3_000_000_000);
        PlayerData.General.IncreaseMoney(Currency.Money, 1);
        // Two starts and one resume must together give a single event and session number 2, so not
        // every call counts as a new session.
        NewPlayerAnalytics.OnSessionStart();
        NewPlayerAnalytics.OnSessionStart();
        game.Minimise(TimeSpan.FromHours(3));
        NewPlayerAnalytics.OnResumeSession();

        Assert.Equal("2147483647", Assert.Single(records.OfType<CustomEvent>()).Parameters["prev_money_received"]);
        Assert.Equal(2, NewPlayerAnalytics.SessionNumber);
    }
}
